/*
 * Fills the reward row from the activity bonuses and shows the time played today above it,
 * redrawing from the manager's state at each update.
 */
namespace Morwick;

/// <summary>The day's bonuses for time played.</summary>
public sealed class UiActivityBonusTabContent() : UiRewardTrack<UiActivityBonusView>(ActivityBonusDefinition.Count, "activity_bonus_desc")
{
    private static ActivityBonusManager Bonuses => DataCenter.Instance.ActivityBonusManager;

    public override void UpdateContent()
    {
        // Asked before the count is read, because the check may start a new day and set the count
        // to 0.
        var isDue = Bonuses.CheckActivityBonus();
        var next = Bonuses.CollectActiveBonusCount;
        foreach (var (i, tile) in Tiles.Index())
        {
            tile.Active = i < Bonuses.ActivityRewards.Count;
            // With a count of 2, tiles 0 and 1 are collected and tile 2 can be ready, while later
            // ones wait.
            if (tile.Active)
                tile.Show(Bonuses.ActivityRewards[i], isCollected: i < next, isAvailable: isDue && i == next);
        }

        ShowState(Localization.Format("activity_bonus_online_time", DataCenter.Instance.InGameTodayTime.ToTimeFormat()), isDue);
    }

    // Midnight may have passed since the button was lit.
    protected override void Collect()
    {
        if (Bonuses.CheckActivityBonus())
            GameController.Instance.CollectActivityBonus(Bonuses.CollectActiveBonusCount);
    }
}
