namespace Morwick;

/// <summary>A bonus under the minutes of play that earn it.</summary>
public sealed class UiActivityBonusView : UiRewardTile
{
    public void Show(ActivityBonus bonus, bool isCollected, bool isAvailable) => Show(
        Localization.Format("activity_bonus_min", bonus.condition / 60),
        bonus.gift.GetSpriteName(),
        bonus.gift.GetValueString(),
        isCollected,
        isAvailable);
}
