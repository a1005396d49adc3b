/*
 * StartGenerate launches the Roll routine, which rolls once a second and shows the single weak
 * point when it is hidden and the roll succeeds. Size, duration and speed are worked out anew at
 * each appearance, from the current stage's curves and, for size and speed, the artifacts.
 * BurstWeakPoint removes the point but leaves the routine running, so a later roll can bring it
 * back, whereas StopGenerate ends both.
 */
namespace Morwick;

/// <summary>Rolls for the scene's one weak point every second of a boss fight.</summary>
public sealed class WeakPointGenerator : PointGenerator
{
    /// <summary>
    /// Stands above any roll between 0 and 1, so the point comes back at the next roll after it is
    /// gone.
    /// </summary>
    private const float Certain = 2;

    private readonly WeakPoint weakPoint;
    private Routine? generatorRoutine;

    public WeakPointGenerator() : base(height: -0.8f, Palette.Shortfall) => weakPoint = Add(new WeakPoint());

    private static WeakPointCurves Curves => new(GameConfig.Instance, DataCenter.Instance.StageManager.CurrentStage);
    private static ArtifactManager Artifacts => DataCenter.Instance.ArtifactManager;
    private static bool IsLessonOver => TutorialController.HasReached(TutorialController.WEAK_POINT_SHOW_STEP + 1);

    private bool IsGenerate => generatorRoutine is { IsRunning: true };

    public static float GetSize() => Curves.Size(Artifacts.WeakPointAreaModifier);

    public static float GetDuration() => Curves.Duration();

    public static float GetSpeed() => Curves.Speed(Artifacts.WeakPointSpeedModifier);

    public static float GetProbability() => DataCenter.Instance.ActiveSkillManager.WeakPointDamageModifier > 0
        ? Certain
        : Curves.Probability(Artifacts.WeakPointFrequencyModifier);

    public WeakPoint GetWeakPoint() => weakPoint;

    /// <summary>
    /// The chance is fixed here for the whole routine: a base of 0.25 with a bonus of 0.1 rolls
    /// against 0.35 until StopGenerate. A skill or artifact that changes meanwhile counts only from
    /// the next start. A call while the routine runs is ignored, its bonus included.
    /// </summary>
    public void StartGenerate(float bonus)
    {
        if (!IsGenerate)
            generatorRoutine = StartRoutine(Roll(GetProbability() + bonus));
    }

    public void StopGenerate()
    {
        generatorRoutine?.Stop();
        HideWeakPoint();
    }

    public void GenerateWeakPoint()
    {
        // A call from outside the routine has no effect either unless the routine is running.
        if (IsGenerate && !weakPoint.IsShow)
            weakPoint.Show(GetPosition(), new Vector2(GetSize()), GetDuration(), GetSpeed(), changeColor: true);
    }

    public void HideWeakPoint() => weakPoint.Hide();

    /// <summary>Hides it in a shower of sparks.</summary>
    public void BurstWeakPoint()
    {
        Burst(weakPoint);
        HideWeakPoint();
    }

    private IEnumerator Roll(float probability)
    {
        while (true)
        {
            // The wait comes first, so no point appears in the first second of a fight.
            yield return Wait.Seconds(1);
            if (!weakPoint.IsShow && Chance.Value <= probability && IsLessonOver)
                GenerateWeakPoint();
        }
    }
}
