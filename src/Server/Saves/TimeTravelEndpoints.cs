namespace Morwick.Server;

/// <summary>Books a time travel. Its unlock isn't tested, since the tutorial and events travel too.</summary>
internal sealed class TimeTravelEndpoints : IFeature
{
    /// <summary>Far above any product of fragment bonuses that the game can reach.</summary>
    public const double MaxFragmentModifier = 100;

    // Leaves room for artifact levels that the device has bought and not yet reported.
    private const int Generosity = 10;

    public void Map(Routes routes) => routes.Signed.Post<TravelFields>("users/checkTimeTravel", CheckTimeTravel);

    private static void CheckTimeTravel(SignedCall call, TravelFields fields)
    {
        // The client saves before each travel, so a travel without a fresh save is the same one asked for twice.
        var saved = SavedGame.Find(call);
        Refusal.Unless(saved is { IsTravelled: false }, StatusCode.NothingToClaim);
        var progress = saved.Read();

        call.Ledger.Charge(Item.Potions, fields.PotionsAmount);
        Refusal.Unless(fields.TotalFragments <= MostFragments(call, progress, fields));
        call.Ledger.Grant(Item.Fragments, fields.TotalFragments);
        call.OwnRow(id => new TravelDay { PlayerId = id }).Add(call.Now);
        call.Player.Run++;

        // A linked device loads this record straight away, so it must hold what the device itself is about to do.
        WipeRun(progress);
        progress.statistic.collectedFragments += fields.TotalFragments;
        progress.statistic.usedTimeTravelPotions += fields.PotionsAmount;
        SavedGame.Store(call, WireJson.Write(progress), isTravelled: true);
    }

    private static double MostFragments(SignedCall call, Progress progress, TravelFields fields) =>
        (double)TravelWorth.AtBest(call, progress, (float)Math.Max(1, fields.FragmentsModifier), fields.PotionsAmount) * Generosity;

    private static void WipeRun(Progress progress)
    {
        progress.gold = 0;
        progress.robotRubiesGiven = 0;
        progress.robotDamageModifier = 1;
        progress.robotSupUpgradeCount = 0;
        progress.storeDamageModifier = 1;
        progress.storeEnemyCountModifier = 0;
        progress.isGuardianShield = false;
        progress.instakillMobCount = 0;
        progress.user.newbieBonus = 0; // It shares its stored value with the daily gold modifier, which a travel clears.
        progress.stage = new Progress.Stage { currentStage = 1, currentEnemyNumber = 1 };
        progress.hero.level = 1;
        progress.activeSkills = Array.ConvertAll(progress.activeSkills, _ => new Progress.ActiveSkill());
        progress.supporters = Array.ConvertAll(progress.supporters, supporter => new Progress.Supporter
        {
            gainPoint = supporter.gainPoint,
            isOpenPassiveSkills = new bool[supporter.isOpenPassiveSkills.Length],
        });
    }

    private sealed record TravelFields([Range(0, MaxFragmentModifier)] double FragmentsModifier, int PotionsAmount, long TotalFragments);
}
