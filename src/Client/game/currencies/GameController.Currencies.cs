namespace Morwick;

public sealed partial class GameController
{
    private readonly Purse purse = new();

    public void ChangeGold(double value) => purse.ChangeGold(value);

    public void ChangeCrystals(long value, bool addToStatistics = true) => purse.ChangeCrystals(value, addToStatistics);

    public void ChangeFragments(long value, bool addToStatistics = true) => purse.ChangeFragments(value, addToStatistics);

    public void ChangeEventPoint(int value) => purse.ChangeEventPoint(value);

    public void ChangeTimeTravelPotion(int value) => Purse.ChangeTimeTravelPotion(value);

    public void CollectGift(Gift gift, bool addToStatistics = true) => CollectGift([gift], addToStatistics);

    /// <summary>Applies rewards that have been granted, and writes the preferences.</summary>
    public void CollectGift(IEnumerable<Gift> gifts, bool addToStatistics = true)
    {
        foreach (var gift in gifts)
            GiftCollector.Apply(this, gift, addToStatistics);
        Prefs.Save();
    }

    /// <summary>What lay on the ground when the last scene ended.</summary>
    private void CreditPendingDrops()
    {
        if (Data.GoldWallet.Dropped > 0)
            ChangeGold(Data.GoldWallet.Dropped);
        if (Data.CachedCrystals > 0)
            Data.ChangeCrystals(Data.CachedCrystals, addToStatistics: true);
        if (Data.CachedFragments > 0)
            ChangeFragments(Data.CachedFragments);
        // A fresh start knows no event yet: the likes wait for the event fetch, which scores them once.
        if (Data.EventManager.CurrentEvent is not null)
            ChangeLike(Data.CachedLikes);
        else
            likesAwaitingEvent = Data.CachedLikes;
        if (Data.CachedEventPoint > 0)
            ChangeEventPoint(Data.CachedEventPoint);
    }
}
