namespace Morwick.Server;

/// <summary>
/// One timed event a day, reckoned from the clock: a wait, then the event runs. Its id is its day's number from a fixed start, so ids
/// never come back, even on a new database, and the kinds take turns. Nothing ends an event: the first request that finds the next
/// one settles it, inside that request, so the results exist before anyone hears the new id.
/// </summary>
internal static class EventSchedule
{
    public static readonly TimeSpan WaitTime = TimeSpan.FromHours(2);
    public static readonly TimeSpan RunTime = TimeSpan.FromHours(22);

    // Never to be moved back: the devices keep scores by event id.
    private static readonly DateTime Epoch = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // Asked only for a given moment, the request's own, so its clock is never read.
    private static readonly Rounds Days = new(TimeProvider.System, Epoch, WaitTime, RunTime);

    public static ScheduledEvent At(DateTime moment)
    {
        var round = Days.At(moment);
        var id = (int)Math.Min(round.Id, int.MaxValue);
        var type = (E_EventType)(((id - 1 + 3) % 3) + 1);
        var status = round.Phase == 1 ? E_EventStatus.Start : E_EventStatus.Wait;
        return new ScheduledEvent(id, type, status, Days.EndOf(round, 0), Days.EndOf(round, 1));
    }

    /// <summary>Ranks every event before the current one that still has unranked members, and books their clans' points.</summary>
    public static void SettleBefore(SignedCall call, int currentId)
    {
        var unsettled = call.Db.Set<EventMember>().Where(member => member.Rank == 0 && member.EventId < currentId)
            .Select(member => member.EventId).Distinct().ToList();
        foreach (var eventId in unsettled)
        {
            var members = call.Db.Set<EventMember>().Where(member => member.EventId == eventId).ToList();
            foreach (var league in members.GroupBy(member => member.League))
            {
                var table = call.Data.GetEventLeague(league.Key);
                foreach (var (position, member) in InRankOrder(league).Index())
                {
                    member.Rank = position + 1;
                    ClanPoints.Book(call.Db, member.PlayerId, table.BandOf(member.Rank)?.clanPoints ?? 0, E_DonationType.Event, call.Now);
                }
            }
        }

        // Within the request's transaction, so that its own queries see the ranks.
        if (unsettled.Count > 0)
            call.Db.SaveChanges();
    }

    /// <summary>Higher scores first; of equal scores, the one reached earlier, then the one who joined first.</summary>
    public static IOrderedEnumerable<EventMember> InRankOrder(IEnumerable<EventMember> members) =>
        members.OrderByDescending(member => member.Score).ThenBy(member => member.ScoredAt).ThenBy(member => member.Id);
}

/// <summary>An event of the schedule; <see cref="Status"/> is never End, since by then the next event is current.</summary>
internal readonly record struct ScheduledEvent(int Id, E_EventType Type, E_EventStatus Status, DateTime StartTime, DateTime EndTime);
