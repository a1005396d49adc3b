/*
 * A run is paid for only when no wait is left, and the next wait starts before any reward is
 * drawn. The wait is one stored row per player, measured against the request's own time, and the
 * answer to the time query comes from the same calculation that guards the payment. Crystals
 * follow the share of levels completed, while an artifact needs the whole dungeon.
 */
namespace Morwick.Server;

/// <summary>Pays for a solo dungeon run, and keeps the wait between two of them.</summary>
internal sealed class DungeonEndpoints : IFeature
{
    private const double ArtifactChance = 0.4;

    public void Map(Routes routes)
    {
        routes.Signed.Get("users/getDungeonTime", call => new Response.EventTime { time = SecondsLeft(call) });
        routes.Signed.Post<NoFields>("users/setDungeonTime", (call, _) => StartWait(call));
        routes.Signed.Post<RunFields>("users/dungeonComplete", DungeonComplete);
    }

    /// <summary>
    /// Rounds up, so 0.2 seconds left counts as 1 and 0 means that the wait is over.
    /// </summary>
    private static int SecondsLeft(SignedCall call) =>
        call.Owned<DungeonWait>().SingleOrDefault() is { } wait && wait.Until > call.Now
            ? (int)Math.Ceiling((wait.Until - call.Now).TotalSeconds)
            : 0;

    private static void StartWait(SignedCall call)
    {
        var wait = call.OwnRow(id => new DungeonWait { PlayerId = id });
        var until = call.Now.AddSeconds(call.Config.dungeonWaitTime);
        // Keeps the later moment, so starting again never shortens a wait.
        wait.Until = until > wait.Until ? until : wait.Until;
    }

    private static Response.DropReward[] DungeonComplete(SignedCall call, RunFields fields)
    {
        var (ledger, stageCount) = (call.Ledger, call.Config.dungeonStageCount);
        Refusal.Unless(fields.DungeonId < call.Data.Dungeons.Count && fields.LevelsComplete >= 1 && fields.LevelsComplete <= stageCount);
        Refusal.Unless(SecondsLeft(call) == 0, StatusCode.NothingToClaim);
        StartWait(call);

        var dungeon = call.Data.Dungeons[fields.DungeonId];
        // Rounds a partial reward up: 10 crystals for 2 of 3 levels is 6.67, paid as 7.
        var crystals = (long)Math.Ceiling((double)dungeon.reward * fields.LevelsComplete / stageCount);
        List<Response.DropReward> rewards = [ledger.GrantDrop(Item.Crystals, crystals), ledger.GrantDrop(ResourceRoll.Draw(call), 1)];
        if (fields.LevelsComplete == stageCount
            && dungeon.GetPrizeId(id => ledger[Item.SpecialArtifact(id)] > 0) is { } prizeId
            && call.Chance.NextDouble() < ArtifactChance)
        {
            rewards.Add(ledger.GrantDrop(Item.SpecialArtifact(prizeId), 1));
        }

        return [.. rewards];
    }

    private sealed record RunFields(int DungeonId, int LevelsComplete);
}
