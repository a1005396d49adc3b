/*
 * Replays on the server's ledger what the device did with artifacts, either as a log of buys,
 * sales and upgrades or as a single opened scroll. An artifact's ledger value is its level, and 0
 * means not owned. Both routes first ask LastScrollRequest whether the request repeats the one
 * before, so that a resend books nothing twice. Prices are worked out here from the ledger and the
 * definitions; the client sends only ids, kinds of change and target levels.
 */
namespace Morwick.Server;

/// <summary>Artifacts. The device draws and changes them at once, and the server books the same changes afterwards.</summary>
internal sealed class ScrollEndpoints : IFeature
{
    private const int MaxLogBytes = 16 * 1024;

    /// <summary>
    /// The runs of equal upgrade steps that one request may add up: under a millisecond of the writer's time, less than its commit. That
    /// prices any level of the content's flatter curves, and a sale of a hundred thousand levels on its steepest; a player's logs take few.
    /// </summary>
    private const int PriceRunsPerRequest = 8_000;

    public void Map(Routes routes)
    {
        routes.Signed.Post<SyncFields>("users/syncScrolls", SyncScrolls);
        routes.Signed.Post<OpenFields>("users/openScroll", OpenScroll);
    }

    private static Response.UserCurrencies SyncScrolls(SignedCall call, SyncFields fields)
    {
        var log = fields.ScrollsLog.scrolls_changes_history;
        Refusal.Unless(log is not null && log.All(change => change is not null));
        // A repeated log is skipped, yet still answered with the current currencies, so the client
        // gets the reply it lost.
        if (LastScrollRequest.IsNew(call, fields))
        {
            // One budget serves the whole log, so splitting an expensive change into many entries
            // gains no extra pricing work.
            var budget = new PriceBudget(PriceRunsPerRequest);
            foreach (var change in log)
                Replay(call, change, budget);
        }

        return call.Ledger.ToCurrencies();
    }

    private static void OpenScroll(SignedCall call, OpenFields fields)
    {
        Refusal.Unless(fields.ScrollType == E_ScrollType.Normal);
        if (!LastScrollRequest.IsNew(call, fields))
            return;
        // The scroll was paid for earlier, so opening it costs one bought scroll and no fragments.
        call.Ledger.Charge(Item.BoughtScrolls, 1);
        Acquire(call, fields.ScrollId);
    }

    /// <summary>
    /// Changes must be replayed in log order, since each price depends on the levels and the owned
    /// count left by the changes before it.
    /// </summary>
    private static void Replay(SignedCall call, ScrollChange change, PriceBudget budget)
    {
        switch (change.scroll_type, change.action_type)
        {
            case (E_ScrollType.Normal, E_ScrollChangeType.Buy):
                // Priced before Acquire, which raises the owned count: a player with 3 artifacts
                // pays the price for 3, not for 4.
                var price = call.Config.GetNextArtifactPrice(CountOwned(call), GetPriceModifier(call));
                Acquire(call, change.scroll_id);
                call.Ledger.Charge(Item.Fragments, price);
                break;
            case (E_ScrollType.Normal, E_ScrollChangeType.Sell):
                Sell(call, change.scroll_id, budget);
                break;
            case (E_ScrollType.Normal, E_ScrollChangeType.Upgrade):
                Upgrade(call, Item.Artifact(change.scroll_id), call.Data.Artifacts, change.result_lvl, Item.Fragments, budget);
                break;
            case (E_ScrollType.Portal, E_ScrollChangeType.Upgrade):
                var special = Item.SpecialArtifact(change.scroll_id);
                Upgrade(call, special, call.Data.SpecialArtifacts, change.result_lvl, Item.EventPoints, budget);
                break;
            default:
                // Portal artifacts can only be upgraded, so a logged buy or sale of one ends up
                // here.
                throw new Refusal(StatusCode.InvalidField);
        }
    }

    private static void Acquire(SignedCall call, int id)
    {
        // An artifact already owned is refused; setting it to 1 again would wipe out its upgrades.
        Refusal.Unless(call.Ledger[Item.Artifact(id)] == 0);
        call.Ledger.Set(Item.Artifact(id), 1);
    }

    private static void Sell(SignedCall call, int id, PriceBudget budget)
    {
        var level = (int)call.Ledger[Item.Artifact(id)];
        Refusal.Unless(level > 0);
        var (artifact, owned) = (call.Data.Artifacts[id], CountOwned(call));
        // The owned count still includes the artifact being sold, for the refund and for the
        // crystal price alike; its level is cleared only at the end.
        var refund = call.Config.GetArtifactReturnValue(level, owned, artifact.costCoX, artifact.costCoY, GetPriceModifier(call), budget);
        Refusal.Unless(refund is not null);
        call.Ledger.Charge(Item.Crystals, call.Config.GetArtifactSellPrice(owned));
        call.Ledger.Grant(Item.Fragments, refund.Value);
        call.Ledger.Set(Item.Artifact(id), 0);
    }

    private static void Upgrade(
        SignedCall call, Item item, IReadOnlyList<ArtifactDefinition> list, int targetLevel, Item currency, PriceBudget budget)
    {
        var level = (int)call.Ledger[item];
        var artifact = list[item.Id];
        // The target is a level to reach, not a number of steps, and must lie above the present
        // one; an artifact not owned cannot be upgraded.
        Refusal.Unless(level > 0 && targetLevel > level && artifact.AllowsLevel(targetLevel));

        // Priced no further than the player's money reaches: a level beyond it is refused before the steps are added up.
        var money = call.Ledger[currency];
        // Going from level 5 to 8 prices 3 steps starting at 5. A null price is refused, so
        // nothing has been charged or raised by then.
        var price = ArtifactCurves.GetPrice(level, targetLevel - level, artifact.costCoX, artifact.costCoY, money, budget);
        Refusal.Unless(price is not null);
        call.Ledger.Charge(currency, price.Value);
        call.Ledger.Set(item, targetLevel);
    }

    /// <summary>
    /// Special artifacts are not counted, so owning them does not change the buy or sell prices.
    /// </summary>
    private static int CountOwned(SignedCall call) => call.Data.Artifacts.Count(artifact => call.Ledger[Item.Artifact(artifact.id)] > 0);

    private static float GetPriceModifier(SignedCall call) => call.Ledger.GetWornEffect(E_EffectType.ScrollsBuyPriceModificator);

    private sealed record SyncFields([MaxLength(MaxLogBytes)] ScrollChangeHistory ScrollsLog);

    private sealed record OpenFields(int ScrollId, E_ScrollType ScrollType);
}
