namespace Morwick.Rules;

/// <summary>How weak points grow smaller, briefer, faster and rarer with the stage, and how far an artifact's bonus pushes back.</summary>
public readonly struct WeakPointCurves(GameConfig config, int stage)
{
    private const int SmallestStage = 150;
    private const int HardestStage = 200;
    private const float LongestDuration = 10;
    private const float SlowestSpeed = 0.1f;
    private const float HighestProbability = 0.8f;

    public float Size(float bonus) =>
        Clamp(SizeAt(stage) + bonus * config.baseWeakPointSize, SizeAt(SmallestStage), config.baseWeakPointSize);

    public float Duration() => Clamp(DurationAt(stage), DurationAt(HardestStage), LongestDuration);

    public float Speed(float bonus) => Clamp(SpeedAt(stage) / (1 + bonus), SlowestSpeed, SpeedAt(HardestStage));

    /// <summary>For each second.</summary>
    public float Probability(float bonus) =>
        Clamp(ProbabilityAt(stage) + bonus * config.baseWeakPointProbability, ProbabilityAt(HardestStage), HighestProbability);

    // The bounds come from content and may cross, which Math.Clamp would refuse.
    private static float Clamp(float value, float lower, float upper) => value < lower ? lower : Math.Min(value, upper);

    private float SizeAt(int x) => (1 - 0.04f * (x / 10)) * config.baseWeakPointSize;

    private float DurationAt(int x) => (1 - 0.03f * (x / 10)) * config.baseWeakPointDuration;

    private float SpeedAt(int x) => 0.08f * (x / 5) * config.baseWeakPointSpeed;

    private float ProbabilityAt(int x) => (1 - 0.04f * (x / 10)) * config.baseWeakPointProbability;
}
