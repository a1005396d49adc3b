namespace Morwick.Server;

/// <summary>
/// The sieges follow each other from a fixed epoch, each of a wait for registrations, the fight and a rest; a round's number is its
/// siege's id. During the rest the siege that clans hear of is already the next one, waiting: a settled siege is never reported as over.
/// </summary>
internal static class SiegeSchedule
{
    private static readonly DateTime Epoch = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static Rounds Of(Call call) => Of(call.World.Options);

    public static Rounds Of(ServerOptions options) => new(options.Clock, Epoch, options.SiegeWait, options.SiegeFight, options.SiegeRest);

    /// <summary>The siege open to clans at the request's moment: registering while it waits, attacking while it runs.</summary>
    public static OpenSiege Open(Call call)
    {
        var options = call.World.Options;
        var rounds = Of(call);
        var round = rounds.At(call.Now);
        var (id, start, status) = round.Phase switch
        {
            _ when round.Id == 0 => (1L, Epoch, E_SiegeStatus.Wait),
            2 => (round.Id + 1, round.Start + rounds.Length, E_SiegeStatus.Wait),
            var phase => (round.Id, round.Start, (E_SiegeStatus)phase),
        };
        var fightStart = start + options.SiegeWait;
        return new OpenSiege(id, status, fightStart, fightStart + options.SiegeFight);
    }

    /// <summary>When a siege's fight ended.</summary>
    public static DateTime EndOf(Call call, long siegeId) =>
        Epoch + (Of(call).Length * (siegeId - 1)) + call.World.Options.SiegeWait + call.World.Options.SiegeFight;
}

/// <summary>A siege's id, its phase, and when its fight starts and ends.</summary>
internal readonly record struct OpenSiege(long Id, E_SiegeStatus Status, DateTime Start, DateTime End);
