/*
 * Show takes an effect id, has Describe choose its picture, wording and display factor, and fills
 * the offer and both choices from value and adsValue. The buttons hand the remembered id to one of
 * two callbacks, and the owner gives the gift. Hide drops the callbacks, so they must be set for
 * each showing.
 */
using Morwick.Ads;

namespace Morwick;

/// <summary>Offers a gift of the robot: the plain amount at once, or the larger one after a video.</summary>
public sealed class CollectRobotWindow : ClosableWindow
{
    private RobotOfferView offer = null!;
    private RobotChoiceView plainChoice = null!;
    private RobotChoiceView videoChoice = null!;
    /// <summary>
    /// Kept because the button handlers are built once in Layout and must report the effect on show
    /// at the time of the click.
    /// </summary>
    private int robotEffectId;

    public Action<int>? onClickCollectButton { get; set; }
    public Action<int>? onClickWatchAdsButton { get; set; }

    public void Show(int effectId, bool animation)
    {
        Show(animation);
        robotEffectId = effectId;
        var effect = DataCenter.Instance.RobotEffectManager.RobotEffects[effectId];
        var (picture, textType, factor) = Describe(effect);
        // Null for the other effects, which makes RobotChoiceView turn its icon off.
        var currency = effectId == RobotEffect.Crystals ? Art.Icon(E_CurrencyType.Crystals) : null;
        offer.Set(effect, Art.Icon(picture), hasBorder: effectId == RobotEffect.SupporterLevels);
        plainChoice.Set(Amount(effect.value), currency);
        videoChoice.Set(Amount(effect.adsValue), currency);
        // Read once per showing: a video that becomes ready later does not enable the button.
        videoChoice.Interactable = RewardedVideo.IsReady;

        string Amount(float value)
        {
            // A negative activeSkillId means the effect is tied to no skill, so its value is just
            // scaled: a Damage value of 0.05 shows as 5, and a value of 600 under the default
            // factor of 1/60 shows as 10. A skill's value goes through GetPowerFactor instead and
            // ignores the factor.
            var amount = effect.activeSkillId < 0 ? value * factor : ActiveSkill.GetPowerFactor((int)value, ActiveSkill.RobotBoost);
            return Localization.Format("robot_window_reward_type_" + textType, Math.Round(amount, 2));
        }
    }

    public override void Hide(bool animation)
    {
        (onClickCollectButton, onClickWatchAdsButton) = (null, null);
        base.Hide(animation);
    }

    protected override Element Layout() => new Dialog("robot_window_title", OnClickCloseButton)
    {
        new RobotOfferView().As(out offer),
        new Row(Space.Wide)
        {
            new RobotChoiceView(isVideo: false, () => Answer(() => onClickCollectButton?.Invoke(robotEffectId))).Grow().As(out plainChoice),
            new RobotChoiceView(isVideo: true, () => Answer(() => onClickWatchAdsButton?.Invoke(robotEffectId))).Grow().As(out videoChoice),
        },
    };

    /// <summary>
    /// TextType completes the localization key that words the amount, so a new number here needs a
    /// text of its own. Factor affects only the display, not what the callbacks are given.
    /// </summary>
    private static (string Picture, int TextType, double Factor) Describe(RobotEffect effect) => effect.id switch
    {
        RobotEffect.Crystals => ("RobotCrystals", 0, 1),
        RobotEffect.Damage => ("RobotDps", 1, 100),
        RobotEffect.FirstSkill or RobotEffect.SecondSkill => ("ActiveSkillIcon_" + effect.activeSkillId, 4, 1),
        RobotEffect.SupporterLevels => ("SupporterIcon_" + DataCenter.Instance.SupporterManager.GetSupporterHighestDamage(), 2, 1),
        _ => ("RobotBuff_" + effect.id, 3, 1 / 60.0),
    };
}
