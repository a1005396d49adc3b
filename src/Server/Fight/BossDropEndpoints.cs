/*
 * A boss is claimed in PaidBoss before anything is rolled, so a stage pays once per run and a
 * repeated request gets amount 0. A single random number then picks the kind of drop, each kind
 * owning a range of it, and the ledger books the result and forms the reply.
 */
namespace Morwick.Server;

/// <summary>Decides what a boss leaves in place of its gold. An amount of 0 tells the client to drop the gold after all.</summary>
internal sealed class BossDropEndpoints : IFeature
{
    private const double FragmentsShare = 0.5;
    private const double ResourceShare = 0.25;
    private const double CrystalsShare = 0.1;
    private const int StagesPerFragment = 15;
    private const int MostCrystals = 3;

    public void Map(Routes routes) => routes.Signed.Post<DropFields>("users/getBossDrop", GetBossDrop);

    private static Response.DropReward GetBossDrop(SignedCall call, DropFields fields)
    {
        Refusal.Unless(fields.Stage >= 1 && fields.Stage <= call.Config.maxStage);
        var (item, amount) = PaidBoss.TryClaim(call, fields.Stage) ? Roll(call, fields) : (Item.Crystals, 0);
        return call.Ledger.GrantDrop(item, amount);
    }

    private static (Item Item, long Amount) Roll(SignedCall call, DropFields fields)
    {
        // Whole-number division adds a fragment every 15 stages: stage 30 with multiplier 1.5
        // gives 3 * 1.5 = 4.5, rounded up to 5.
        var fragments = (Item.Fragments, (long)Math.Ceiling((1 + fields.Stage / StagesPerFragment) * fields.Multiplier));
        var gold = (Item.Crystals, 0);
        var roll = call.Chance.NextDouble();
        if (!call.Config.IsServerDropStage(fields.Stage))
            return roll < call.Ledger.GetWornEffect(E_EffectType.ChanceFragmentsFromEveryBoss) ? fragments : gold;

        // The tutorial has the player buy scrolls with the first drops.
        var isTutorialDrop = call.Player.Run == 0 && fields.Stage < call.Config.tutorialFragmentsLevel;
        if (isTutorialDrop || roll < FragmentsShare)
            return fragments;
        // Without worn effects, 0.5 to 0.75 is a resource, 0.75 to 0.9 gold and the rest crystals.
        // The effect widens the resource range into gold and, above 0.15, into crystals, because
        // this test comes first.
        if (roll < FragmentsShare + ResourceShare + call.Ledger.GetWornEffect(E_EffectType.ResourceDropChance))
            return (ResourceRoll.Draw(call), 1);
        // Next excludes its upper bound, so the added 1 makes 3 crystals possible.
        return roll >= 1 - CrystalsShare ? (Item.Crystals, call.Chance.Next(1, MostCrystals + 1)) : gold;
    }

    private sealed record DropFields(int Stage, [Range(0, TimeTravelEndpoints.MaxFragmentModifier)] double Multiplier);
}
