/*
 * Events aren't stored: the schedule computes the current one from the request's time, and only
 * the members' rows are kept. A player joins, raises a best score while the event runs, and is
 * ranked within a league. Final ranks are written by the first request that goes through Current
 * after the event has passed, so methods that depend on them call it first. Prizes come from the
 * rank's band in the member's league, and a flag on the row keeps them from being paid twice.
 */
namespace Morwick.Server;

/// <summary>The timed events: the schedule, joining, scores, the ranking of a league, and the prizes of finished events.</summary>
internal sealed class EventEndpoints : IFeature
{
    public void Map(Routes routes)
    {
        // Asking for the current event can write the ranks of earlier ones, hence the mapping as a
        // read that changes data.
        routes.Signed.GetAndChange("events/getCurrent", call => Describe(call, Current(call)));
        routes.Signed.Get<StatusFields>("events/get", ListByStatus);
        routes.Signed.Post<JoinFields>("events/join", Join);
        routes.Signed.Post<ScoreFields>("events/setScore", SetScore);
        routes.Signed.Post<EventFields>("events/getEventRewards", (call, fields) => PrizeTable(call, fields.EventId));
        routes.Signed.Get<RankFields>("events/getRanks", Ranks);
        routes.Signed.GetAndChange("events/getRewards", Results);
        routes.Signed.Post<EventFields>("events/gotReward", GotReward);
    }

    /// <summary>The event of this moment, after settling those before it.</summary>
    private static ScheduledEvent Current(SignedCall call)
    {
        var current = EventSchedule.At(call.Now);
        EventSchedule.SettleBefore(call, current.Id);
        return current;
    }

    private static EventMember? MemberOf(SignedCall call, int eventId) =>
        call.Owned<EventMember>().SingleOrDefault(member => member.EventId == eventId);

    /// <summary>
    /// League 0 with is_member false stands for a caller who hasn't joined.
    /// </summary>
    private static Response.Event Describe(SignedCall call, ScheduledEvent current)
    {
        var member = MemberOf(call, current.Id);
        return new Response.Event
        {
            event_id = current.Id,
            league = member?.League ?? 0,
            event_type = current.Type,
            is_member = member is not null,
            status = current.Status,
            start_time = WireText.Of(current.StartTime),
            end_time = WireText.Of(current.EndTime),
        };
    }

    /// <summary>
    /// Holds one event at most, the current one. Asking for End gives an empty list, since the
    /// schedule reports only Wait and Start.
    /// </summary>
    private static Response.EventsData ListByStatus(SignedCall call, StatusFields fields)
    {
        var current = EventSchedule.At(call.Now);
        return new Response.EventsData { events = current.Status == fields.Status ? [Describe(call, current)] : [] };
    }

    /// <summary>Only while the event runs, by a linked account; the league is the one the highest stage gives as it joins.</summary>
    private static void Join(SignedCall call, JoinFields fields)
    {
        Refusal.Unless(call.Player.IdentityId is not null, StatusCode.Forbidden);
        var current = Current(call);
        Refusal.Unless(fields.EventId == current.Id && current.Status == E_EventStatus.Start, StatusCode.Changed);
        // A repeated join succeeds without a change, so the league stays as first fixed; a second
        // row would break the unique index on event and player.
        if (MemberOf(call, current.Id) is not null)
            return;
        // The score starts at 0 with the time of joining, so among members who never score the
        // earlier one ranks higher.
        call.Db.Add(new EventMember
        {
            EventId = current.Id,
            PlayerId = call.Session.PlayerId,
            League = EventLeagues.Of(call.Player.HighStage),
            ScoredAt = call.Now,
        });
    }

    /// <summary>The field refuses a negative or fractional score; a lower one than the best is kept out.</summary>
    private static void SetScore(SignedCall call, ScoreFields fields)
    {
        var current = EventSchedule.At(call.Now);
        Refusal.Unless(fields.EventId == current.Id && current.Status == E_EventStatus.Start, StatusCode.Changed);
        var member = MemberOf(call, current.Id);
        Refusal.Unless(member is not null, StatusCode.Forbidden);
        // Only a strictly higher score moves ScoredAt. If 500 reached at 10:00 is sent again at
        // 11:00, it keeps 10:00 and with it its place among equals.
        if (fields.Score > member.Score)
            (member.Score, member.ScoredAt) = (fields.Score, call.Now);
    }

    /// <summary>The bands of the caller's league in that event: the league fixed as they joined, else the one they would join in.</summary>
    private static Response.EventRewards PrizeTable(SignedCall call, int eventId)
    {
        RequireHeld(call, eventId);
        var league = MemberOf(call, eventId)?.League ?? EventLeagues.Of(call.Player.HighStage);
        return new Response.EventRewards
        {
            league_id = league,
            event_rewards = [.. call.Data.GetEventLeague(league).bands.Select(band => new Response.EventReward
            {
                id = band.id,
                rank_min = band.rankMin,
                rank_max = band.rankMax,
                rewards = Prizes(band),
            })],
        };
    }

    /// <summary>
    /// A rank outside all bands has a null band and gives an empty list.
    /// </summary>
    private static Response.RewardInfo[] Prizes(EventRankBand? band) =>
        [.. (band?.rewards ?? []).Select(reward => new Response.RewardInfo { reward_type = (int)reward.rewardType, value = reward.value })];

    /// <summary>The first ten of the league; when the caller ranks below them, the first nine and the caller.</summary>
    private static Response.RanksData Ranks(SignedCall call, RankFields fields)
    {
        const int Rows = 10;
        RequireHeld(call, fields.EventId);
        Refusal.Unless(fields.LeagueId is >= 1 && fields.LeagueId <= call.Data.EventLeagues.Count);
        var league = call.Db.Set<EventMember>().Where(member => member.EventId == fields.EventId && member.League == fields.LeagueId);
        // The database sorts so that Take keeps the right ten rows; InRankOrder then puts them in
        // the order that settling uses. All three sort keys must agree with it, or the ranks shown
        // would differ from the final ones.
        var top = EventSchedule.InRankOrder(league.OrderByDescending(member => member.Score).ThenBy(member => member.ScoredAt)
            .ThenBy(member => member.Id).Take(Rows).ToList()).Select((member, position) => (member, rank: position + 1)).ToList();
        // A list shorter than ten already holds the whole league, so the caller is looked up only
        // when it is full. A caller from another league isn't found, and the list stays as it is.
        if (top.Count == Rows && !top.Any(row => row.member.PlayerId == call.Session.PlayerId)
            && league.SingleOrDefault(member => member.PlayerId == call.Session.PlayerId) is { } own)
        {
            // Counts the members ahead by the rule of InRankOrder, written out as a condition for
            // the database: score, then time, then id.
            var ahead = league.Count(other => other.Score > own.Score
                || (other.Score == own.Score && (other.ScoredAt < own.ScoredAt || (other.ScoredAt == own.ScoredAt && other.Id < own.Id))));
            // The caller takes the tenth row but keeps the true rank: with 13 members ahead, the
            // rows read 1 to 9 and then 14.
            top[^1] = (own, ahead + 1);
        }

        var ids = top.Select(row => row.member.PlayerId).ToList();
        // Both joins keep players without a clan, who get an empty short name. ToDictionary throws
        // on a repeated key, so this relies on one membership per player.
        var names = (
            from player in call.Db.Set<Player>()
            where ids.Contains(player.Id)
            join membership in call.Db.Set<Membership>() on player.Id equals membership.PlayerId into memberships
            from membership in memberships.DefaultIfEmpty()
            join clan in call.Db.Set<Clan>() on membership.ClanId equals clan.Id into clans
            from clan in clans.DefaultIfEmpty()
            select new { player.Id, player.ChosenName, ShortName = clan == null ? "" : clan.ShortName })
            .ToDictionary(row => row.Id);
        return new Response.RanksData
        {
            members = [.. top.Select(row => new Response.Member
            {
                id = row.member.PlayerId,
                name = names.GetValueOrDefault(row.member.PlayerId)?.ChosenName ?? Nicknames.Default(row.member.PlayerId),
                short_name = names.GetValueOrDefault(row.member.PlayerId)?.ShortName ?? "",
                score = row.member.Score,
                rank = row.rank,
            })],
        };
    }

    /// <summary>An event that the schedule has begun, running or past; a later one has no table or ranking yet.</summary>
    private static void RequireHeld(SignedCall call, int eventId) =>
        Refusal.Unless(eventId >= 1 && eventId <= EventSchedule.At(call.Now).Id, StatusCode.Changed);

    private static Response.RewardsData Results(SignedCall call)
    {
        // Called for its settling alone: until then a finished event's members have rank 0, and
        // the query below would miss them.
        Current(call);
        var waiting = call.Owned<EventMember>().Where(member => member.Rank > 0 && !member.IsRewardTaken)
            .OrderBy(member => member.EventId).ToList();
        return new Response.RewardsData
        {
            rewards = [.. waiting.Select(member => new Response.Reward
            {
                event_id = member.EventId,
                league = member.League,
                rank = member.Rank,
                rewards = Prizes(call.Data.GetEventLeague(member.League).BandOf(member.Rank)),
            })],
        };
    }

    /// <summary>Pays the band's prizes once; a confirmation sent again books nothing.</summary>
    private static void GotReward(SignedCall call, EventFields fields)
    {
        // Settles first, so a prize can be claimed even if no other request has ranked the event
        // yet.
        Current(call);
        var member = MemberOf(call, fields.EventId);
        // Refuses both a caller who never joined and one whose event isn't ranked yet.
        Refusal.Unless(member is { Rank: > 0 }, StatusCode.NothingToClaim);
        if (member.IsRewardTaken)
            return;
        member.IsRewardTaken = true;
        foreach (var reward in call.Data.GetEventLeague(member.League).BandOf(member.Rank)?.rewards ?? [])
            call.Ledger.GrantReward(reward.rewardType, reward.value);
    }

    private sealed record EventFields(int EventId);

    private sealed record JoinFields(int EventId);

    private sealed record ScoreFields(int EventId, int Score);

    private sealed record RankFields(int EventId, int LeagueId);

    private sealed record StatusFields(E_EventStatus Status);
}
