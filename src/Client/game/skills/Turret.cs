namespace Morwick;

/// <summary>The wind-up gun that stands beside the hero while its skill runs.</summary>
public sealed class Turret : Figure
{
    private const int MostDigits = 3;

    private bool isShowAnimation;

    public Turret() : base(Art.Template(nameof(Turret)))
    {
        (Layer, Order) = (Layers.Hero, 1);
        Animator.On(nameof(OnShowEndAnimation), OnShowEndAnimation).On(nameof(OnHideEndAnimation), OnHideEndAnimation);
    }

    public bool IsAttak { get; private set; }

    /// <summary>The share of the hero's damage that one shot deals.</summary>
    public float DamageModifier { get; private set; }

    /// <summary>How many flying digits a shot is shown as.</summary>
    public float DamageEffectCount { get; private set; }

    /// <param name="power">In hits of the hero a second.</param>
    public void Show(float power)
    {
        AudioManager.Instance.PlaySound("TurretShow");
        DamageModifier = power / GameConfig.Instance.slashAttackMax;
        DamageEffectCount = Math.Min(MostDigits, MathF.Round(DamageModifier));
        (Active, isShowAnimation, IsAttak) = (true, true, false);
        Animator.Play("ShowAnimation");
    }

    public void Hide()
    {
        if (IsActiveInHierarchy)
            AudioManager.Instance.PlaySound("TurretHide");
        (isShowAnimation, IsAttak) = (false, false);
        Animator.Play("HideAnimation");
    }

    public void OnShowEndAnimation() => IsAttak = isShowAnimation;

    public void OnHideEndAnimation() => Active = isShowAnimation;

    protected override void Update()
    {
        // It must not be seen firing while the fight is on hold.
        var state = DataCenter.Instance.IsAttackAllowed ? "FireAnimation" : IdleState;
        if (IsAttak && Animator.State != state)
            Animator.Play(state);
    }
}
