namespace Morwick;

/// <summary>A supporter's figure. It attacks for as long as it lives, and the clip's event is what deals the hit.</summary>
public sealed partial class Supporter : Figure
{
    /// <summary>Multiples of the golden ratio spread evenly over the one-second cycle, however many supporters there are.</summary>
    private const float PhaseStep = 0.618f;

    /// <summary>How far every attack clip moves the part "shot". The joint "aim" carries it the rest of the way.</summary>
    private const float ClipFlight = 100;

    private const string DieState = "DieAnimation";

    private readonly FigurePart? aim;
    private readonly FigurePart? shot;
    private SupporterData supporterData = null!;
    private Vector2 extraFlight;

    public Supporter(int id) : base(Art.Figure(GameConfig.Instance.bundleSupporters, "Supporter_" + id))
    {
        AttackSound = "SupporterAttack_" + id;
        Layer = Layers.Supporter;
        (aim, shot) = (FindPart("aim"), FindPart("shot"));
        Animator
            .On(nameof(OnAttack), OnAttack)
            .On("OnEndAttackAnimation", () => PlayAttack())
            .On("OnEndDieAnimation", () => Tint = GameConfig.Instance.iconDisableColor.ToColor());
    }

    public event Action<int, double>? onAttack;

    public string AttackSound { get; }

    public void SetSupporterData(SupporterData data) => supporterData = data;

    /// <summary>Makes its shots end at a point of the world. It must stand in its place already.</summary>
    public void AimAt(Vector2 target)
    {
        if (aim is null)
            return;

        var flight = ToPixels((target - Position) * Scale) - aim.Pivot;
        aim.Pose.Rotation = float.RadiansToDegrees(MathF.Atan2(flight.Y, flight.X));
        extraFlight = flight - Vector2.Normalize(flight) * ClipFlight;
    }

    public void Show()
    {
        var data = DataCenter.Instance;
        Active = true;
        if (supporterData.id > data.SupporterManager.HighestSupporterId)
        {
            data.SupporterManager.HighestSupporterId = supporterData.id;
            ObjectManager.Instance.UpdateBackgroundPlatforms();
        }

        if (supporterData.IsAlive)
        {
            PlayAttack(from: supporterData.id * PhaseStep % 1);
            return;
        }

        // The stored time must not shift: the server knows a wound by it, and so never charges for one twice.
        Animator.Play(DieState);
        supporterData.ResumeDeadTimer();
    }

    public void Die(float deadTime)
    {
        // The clip comes first: a time that has already run out may revive the supporter within the call.
        Animator.Play(DieState);
        supporterData.StartDeadTimer(deadTime);
    }

    public void Recover()
    {
        supporterData.Revive();
        Tint = GameConfig.Instance.iconActiveColor.ToColor();
        PlayAttack();
    }

    protected override void LateUpdate() => aim?.Pose.Offset = extraFlight * (shot?.Pose.Offset.X ?? 0) / ClipFlight;

    protected override void OnDisable() => supporterData.StopDeadTimer();

    private void PlayAttack(float from = 0) => Animator.Play(Chance.Value > 0.7f ? "Attack2Animation" : "Attack1Animation", from);

    private void OnAttack()
    {
        if (DataCenter.Instance is { CurrentEnemy: { } enemy, IsAttackAllowed: true })
            onAttack?.Invoke(supporterData.id, enemy.EnemyType == E_EnemyType.Boss ? supporterData.BossDamage : supporterData.Damage);
    }
}
