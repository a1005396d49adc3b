/*
 * Plays the hero's blows and skill and dresses the figure in its five skins. PlayAttack starts a
 * clip only when isIdle is set; otherwise it raises isAttack, and the event at the clip's end
 * reads that flag to chain another blow or go idle. PlaySkill breaks into this cycle.
 */
namespace Morwick;

/// <summary>The hero's figure. Its blows are for show: the damage is dealt by whoever asks for one.</summary>
public sealed partial class Hero : Figure
{
    private const string Attack = "AttackAnimation";
    private const string Attack2 = "Attack2Animation";
    private const string AttackSound = "HeroAttack_0";

    private HeroData heroData = DataCenter.Instance.HeroData;
    private bool isIdle = true;
    private bool isAttack;

    public Hero() : base(Art.Template("Hero"))
    {
        Layer = Layers.Hero;
        // These clip events are the only way back to idle; without them PlayAttack would queue for
        // ever and start nothing.
        Animator.On(nameof(OnEndAttackAnimation), OnEndAttackAnimation).On(nameof(OnEndSkillAnimation), OnEndSkillAnimation);
    }

    public void Show()
    {
        Active = true;
        foreach (var id in (int[])[heroData.HeadSkinId, heroData.BodySkinId, heroData.WeaponSkinId, heroData.ArmSkinId, heroData.LegSkinId])
            ApplySkin(id);
    }

    public void ApplySkin(int id) => ApplySkin(DataCenter.Instance.SkinManager.Skins[id]);

    public void ApplySkin(Skin skin)
    {
        foreach (var name in SkinDefinition.GetSprites(skin.SkinType))
            FindPart(name)?.Sprite = BundleManager.Instance.GetAsset<Sprite>(GameConfig.Instance.bundleSkins, $"Set_{skin.SetId}_{name}");
    }

    /// <summary>During a blow, one more is queued.</summary>
    public void PlayAttack()
    {
        if (!isIdle)
        {
            // A flag and not a count: five taps during one blow still give a single further blow.
            isAttack = true;
            return;
        }

        isIdle = false;
        AudioManager.Instance.PlaySound(AttackSound);
        Animator.Play(Chance.Value > 0.7f ? Attack2 : Attack);
    }

    /// <summary>
    /// Cuts into a running blow without waiting for its end, and drops the queued one.
    /// </summary>
    public void PlaySkill()
    {
        (isIdle, isAttack) = (false, false);
        Animator.Play("SkillAnimation");
    }

    private void OnEndAttackAnimation()
    {
        // When a blow is queued, isIdle stays false, so taps during the chained blow queue again.
        if (!isAttack)
        {
            isIdle = true;
        }
        else if (Chance.Value > 0.9f)
        {
            Animator.Play(Attack2);
        }
        else
        {
            AudioManager.Instance.PlaySound(AttackSound);
            Animator.Play(Attack);
        }

        isAttack = false;
    }

    private void OnEndSkillAnimation() => isIdle = true;
}
