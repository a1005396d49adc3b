/*
 * Show looks up the gold effect, turns its adsValue into an amount of gold through GetStagesGold
 * and fills the two views that Layout created. The button passes the effect's id to
 * onClickWatchAdsButton, and the owner of that callback does the rest.
 */
namespace Morwick;

/// <summary>Offers the robot's gold, which comes with a video or not at all.</summary>
public sealed class CollectGoldRobotWindow : ClosableWindow
{
    private const int goldRobotEffectId = RobotEffect.Gold;

    private RobotOfferView offer = null!;
    private RobotChoiceView videoChoice = null!;

    public Action<int>? onClickWatchAdsButton { get; set; }

    public override void Show(bool animation)
    {
        base.Show(animation);
        // The id serves as the position in the list, so the effects must be stored in the order of
        // their ids.
        var effect = DataCenter.Instance.RobotEffectManager.RobotEffects[goldRobotEffectId];
        var gold = DataCenter.Instance.GetStagesGold(effect.adsValue);
        offer.Set(effect, Art.Icon(E_CurrencyType.Gold));
        videoChoice.Set(Localization.Format("robot_window_reward_type_0", gold.ToDecimalDisplay()), Art.Icon(E_CurrencyType.Gold));
    }

    public override void Hide(bool animation)
    {
        // Callbacks last for one showing, so the owner must set this again for the next.
        onClickWatchAdsButton = null;
        base.Hide(animation);
    }

    protected override Element Layout() => new Dialog("robot_window_title", OnClickCloseButton, DialogWidth.Narrow)
    {
        new RobotOfferView().As(out offer),
        new RobotChoiceView(isVideo: true, () => Answer(() => onClickWatchAdsButton?.Invoke(goldRobotEffectId))).As(out videoChoice),
    };
}
