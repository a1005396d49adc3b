/*
 * Each change is written to the stored balance at once and then noted in that currency's batch,
 * along with the event for its listeners. AnnounceGains goes through the batches on one frame in
 * thirty, so it relies on being called in every frame. Time travel potions have no batch, and
 * changing them raises no event here.
 */
namespace Morwick;

/// <summary>Changes the balances and tells the game scene. It refuses nothing: whoever spends checks the price first.</summary>
public sealed class Purse
{
    private const int FramesPerBatch = 30;

    private readonly GainBatch<double> gold = new("GoldCollect");
    private readonly GainBatch<long> crystals = new("CrystalsCollect");
    private readonly GainBatch<long> fragments = new("FragmentsCollect");
    private readonly GainBatch<int> eventPoints = new();

    private static DataCenter Data => DataCenter.Instance;

    public static void ChangeTimeTravelPotion(int value)
    {
        Data.TimeTravelPotion += value;
        Statistics.CollectedTimeTravelPotions += value;
        Statistics.TimeTravelPotionsFromDrop += value;
        // Only a gain comes off the pending amount; spending leaves it alone. The floor covers a
        // gain larger than what is pending: 5 gained with 3 pending leaves 0, not -2.
        if (value > 0)
            Data.CachedTimeTravelPotion = Math.Max(0, Data.CachedTimeTravelPotion - value);
    }

    public void ChangeGold(double value)
    {
        // The wallet lowers its own pending gold and counts the statistics, so neither is repeated
        // here.
        Data.GoldWallet.Change(value);
        gold.Note(value, GameController.onGoldChanged);
    }

    public void ChangeCrystals(long value, bool addToStatistics)
    {
        Data.ChangeCrystals(value, addToStatistics);
        crystals.Note(value, GameController.onCrystalsChanged);
    }

    public void ChangeFragments(long value, bool addToStatistics)
    {
        Data.ChangeFragments(value, addToStatistics);
        fragments.Note(value, GameController.onFragmentsChanged);
    }

    public void ChangeEventPoint(int value)
    {
        Data.EventPoint += value;
        if (value > 0)
            Data.CachedEventPoint = Math.Max(0, Data.CachedEventPoint - value);
        eventPoints.Note(value, GameController.onEventPointChanged);
    }

    /// <summary>Called at the end of every frame.</summary>
    public void AnnounceGains()
    {
        // Lets frames 0, 30, 60 and so on through.
        if (Time.Frame % FramesPerBatch != 0)
            return;
        gold.Announce(GameController.onGoldChanged);
        crystals.Announce(GameController.onCrystalsChanged);
        fragments.Announce(GameController.onFragmentsChanged);
        eventPoints.Announce(GameController.onEventPointChanged);
    }
}
