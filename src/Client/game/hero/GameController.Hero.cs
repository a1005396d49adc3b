namespace Morwick;

public sealed partial class GameController
{
    /// <summary>Buys levels for gold; false, with nothing changed, when the gold is short.</summary>
    public bool UpgradeHeroLevel(int amount)
    {
        var (data, hero) = (DataCenter.Instance, DataCenter.Instance.HeroData);
        var price = hero.GetPrice(amount);
        if (data.Gold < price)
            return false;

        AudioManager.Instance.PlaySound("Upgrade");
        var levelsToTimeTravel = GameConfig.Instance.timeTravelRequirementLevel - hero.Level;
        hero.Level += amount;
        if (levelsToTimeTravel > 0 && amount >= levelsToTimeTravel)
            onTimeTravelAvailable?.Invoke();

        data.RefreshData(E_EffectType.TapDamage);
        ChangeGold(-price);
        return true;
    }
}
