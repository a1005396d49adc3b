using System.Globalization;
using System.Text.Json;

namespace Morwick.Benchmarks;

/// <summary>
/// One player of the social mix, with the requests that the game sends for each of its habits. A habit may take several requests in
/// turn, as the game's do: the siege and the clan dungeon are asked for before each attack, and an owner reads the applicants before
/// accepting one.
/// </summary>
internal sealed class MixPlayer(ServerSettings server, MixAccount account, int index, int players)
{
    private const double SiegeDamage = 120;
    private const double DungeonDamage = 2_500;

    private static readonly int[] Buildings = [1, 2, 3, 4, 5, 6];

    private long counter;
    private int cursor;
    private int sent;
    private int score;
    private bool hasCoOwner;
    private bool hasApplied;

    public bool IsInClan => account.ClanId > 0;

    public bool IsOwner => account.IsOwner;

    public async Task Poll(MixClient http)
    {
        var reply = await http.Get("poll", Url("messages/getList") + $"&{Signature(Next())}&last_message_id={Volatile.Read(ref cursor)}" +
            "&is_premium_need_update=0");
        if (reply is null)
            return;
        ChatCursor.Follow(reply, ref cursor);
    }

    public Task Save(MixClient http, SaveText save)
    {
        var code = Next();
        return http.Post("save", Url("users/setProgress"), $"{Signature(code)}&progress={save.Escaped(code)}");
    }

    /// <summary>Three in five to the clan, one to the world and one in private; without a clan, the clan's go to the world.</summary>
    public Task Message(MixClient http)
    {
        var (type, to) = (++sent % 5) switch
        {
            0 => (E_ChatType.World, 0),
            1 => (E_ChatType.Private, 1 + (index * 31 + sent) % players),
            _ => (IsInClan ? E_ChatType.Clan : E_ChatType.World, 0),
        };
        var text = Uri.EscapeDataString($"Message {sent} of player {index}: the boss on the next stage needs more archers.");
        return Send(http, "message", "messages/send", $"type={(int)type}&to_user_id={to}&text={text}");
    }

    public Task Contribute(MixClient http) => Send(http, "clan", "clans/members/addRubies", "count=10");

    /// <summary>A clanless player applies to a clan once, and then looks at the application as the clan screen does.</summary>
    public async Task Apply(MixClient http)
    {
        if (hasApplied)
        {
            await http.Get("clan", Url("clans/pretenders/get") + $"&{Signature(Next())}");
            return;
        }

        hasApplied = true;
        await Send(http, "clan", "clans/pretenders/create", $"clan_id={1 + index % MixPopulation.Clans}");
    }

    public async Task Accept(MixClient http)
    {
        var reply = await http.Get("clan", Url("clans/owner/pretenders/getList") + $"&{Signature(Next())}");
        if (reply is not null && FirstId(reply, "pretenders") is { } applicant)
            await Send(http, "clan", "clans/owner/pretenders/accept", $"user_id={applicant}");
    }

    /// <summary>An owner names a co-owner and takes the role back the next time.</summary>
    public Task ChangeRoles(MixClient http)
    {
        hasCoOwner = !hasCoOwner;
        var member = account.PlayerId + 1 + sent++ % 3;
        return hasCoOwner
            ? Send(http, "clan", "clans/owner/setCoOwner", $"user_id={member}")
            : Send(http, "clan", "clans/owner/cancelCoOwner", "");
    }

    public Task Describe(MixClient http) =>
        Send(http, "clan", "clans/owner/setDescription",
            "description=" + Uri.EscapeDataString($"We meet at the castle. Edition {++sent}."));

    /// <summary>Asks for the siege as the siege scene does; an owner registers while it waits, a member attacks while it runs.</summary>
    public async Task Siege(MixClient http)
    {
        var reply = await http.Get("siege", Url("clans/members/siege/getCurrent") + $"&{Signature(Next())}");
        if (reply is null || Data(reply, "siege") is not { } siege || siege.GetProperty("id").GetInt32() == 0)
            return;
        var (id, status, isJoined) = (siege.GetProperty("id").GetInt32(), siege.GetProperty("status").GetInt32(),
            siege.GetProperty("is_join").GetBoolean());
        if (status == (int)E_SiegeStatus.Wait && IsOwner && !isJoined)
        {
            await Send(http, "siege", "clans/owner/siege/join",
                $"siege_id={id}&building_id={Buildings[index % Buildings.Length]}&currency_type={(int)E_CurrencyType.Crystals}");
        }
        else if (status == (int)E_SiegeStatus.Start && isJoined && siege.GetProperty("remains_attack").GetInt32() > 0
            && siege.GetProperty("attack_next").GetInt64() <= DateTimeOffset.UtcNow.ToUnixTimeSeconds())
        {
            await Send(http, "siege", "clans/members/siege/attack",
                $"siege_id={id}&damage={(SiegeDamage + index % 50).ToString(CultureInfo.InvariantCulture)}");
        }
    }

    /// <summary>An attack in the clan dungeon, reported when it ends; the game asks for the dungeon again once out of its scene.</summary>
    public async Task Dungeon(MixClient http)
    {
        var damage = (DungeonDamage + index % 100).ToString(CultureInfo.InvariantCulture);
        await Send(http, "dungeon", "clans/members/dungeon/attack", $"damage={damage}&is_interrupted=0");
        await http.Get("dungeon", Url("clans/members/dungeon/getCurrent") + $"&{Signature(Next())}");
    }

    /// <summary>Joins the running event once, and then sends its better score with each sync.</summary>
    public async Task Event(MixClient http)
    {
        var reply = await http.Get("event", Url("events/getCurrent") + $"&{Signature(Next())}");
        if (reply is null || Data(reply, null) is not { } current || current.GetProperty("event_id").GetInt32() is var id && id == 0)
            return;
        if (!current.GetProperty("is_member").GetBoolean())
            await Send(http, "event", "events/join", $"event_id={id}");

        score += 1 + index % 7;
        await Send(http, "event", "events/setScore", $"event_id={id}&score={score}");
    }

    private Task Send(MixClient http, string kind, string path, string form) =>
        http.Post(kind, Url(path), form.Length == 0 ? Signature(Next()) : $"{Signature(Next())}&{form}");

    private long Next() => Interlocked.Increment(ref counter);

    private string Url(string path) => $"{server.ApiUrl}{path}?api_key={server.ApiKey}";

    private string Signature(long code) =>
        $"session_key={account.SessionKey}&secret={RequestSigning.Sign(code, server.NetworkCode)}&code={code}";

    private static JsonElement? Data(string reply, string? inner)
    {
        using var document = JsonDocument.Parse(reply);
        if (!document.RootElement.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.Object)
            return null;
        return inner is null ? data.Clone() : data.TryGetProperty(inner, out var found) ? found.Clone() : null;
    }

    private static int? FirstId(string reply, string list) =>
        Data(reply, list) is { ValueKind: JsonValueKind.Array } rows && rows.GetArrayLength() > 0
            ? rows[0].GetProperty("id").GetInt32()
            : null;
}
