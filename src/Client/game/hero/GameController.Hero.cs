/*
 * Sells hero levels for gold, announcing when time travel comes within reach.
 */
namespace Morwick;

public sealed partial class GameController
{
    /// <summary>Buys levels for gold; false, with nothing changed, when the gold is short.</summary>
    public bool UpgradeHeroLevel(int amount)
    {
        var hero = Data.HeroData;
        var price = hero.GetPrice(amount);
        if (Data.Gold < price)
            return false;

        AudioManager.Instance.PlaySound("Upgrade");
        // Taken before the level rises, so only the purchase that crosses the line announces it:
        // from 45 with 50 required, 5 levels do and 4 don't.
        var levelsToTimeTravel = GameConfig.Instance.timeTravelRequirementLevel - hero.Level;
        hero.Level += amount;
        if (levelsToTimeTravel > 0 && amount >= levelsToTimeTravel)
            onTimeTravelAvailable.Invoke();

        Data.RefreshData(E_EffectType.TapDamage);
        ChangeGold(-price);
        return true;
    }
}
