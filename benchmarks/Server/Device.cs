/*
 * Draws one player's requests at random, in the proportions of a busy hour. Next chooses a path,
 * and Make signs it and adds the body that FormOf builds. The counter, the previous path and the
 * artifact's state carry over from one request to the next without any locking, so a Device must
 * have one caller at a time.
 */
namespace Morwick.Benchmarks;

/// <summary>One player's game as the server sees it, with the waits between its requests left out.</summary>
internal sealed class Device(ServerSettings server, string sessionKey, SaveText save, GameData data, int seed)
{
    public const string Save = "users/setProgress";

    private const string Travel = "users/checkTimeTravel";
    private const int SceneStarts = 3;
    private const int FirstQuestId = 1000;

    /// <summary>The requests of a busy hour: an autosave every 30 s, a hundred stages, a dungeon run and a time travel.</summary>
    private static readonly (string Path, int Count)[] Hour =
    [
        (Save, 120 + SceneStarts), ("users/getBossDrop", 20), ("users/updateDailyQuest", 6), ("users/watchAds", 3),
        ("users/syncScrolls", 2), (Travel, 1), ("users/getSecret", 1), ("users/getProgress", 1), ("services/getSkins", 1),
        ("services/getAppVersion", SceneStarts), ("users/get", SceneStarts), ("users/getCurrency", SceneStarts),
        ("users/getDungeonTime", SceneStarts), ("users/getSpecialOffer", SceneStarts), ("gifts/get", SceneStarts),
        ("users/getDailyQuests", 1), ("users/getDailyLoginReward", 1), ("users/getDailyActivityReward", 1),
    ];

    /// <summary>
    /// Each path is repeated by its count, so an even draw is a weighted one: a save has 123 of the
    /// 179 places.
    /// </summary>
    private static readonly string[] Mix = [.. Hour.SelectMany(entry => Enumerable.Repeat(entry.Path, entry.Count))];

    private readonly Random chance = new(seed);
    private long counter;
    private int bosses;
    private bool hasArtifact;
    private string? previous;

    /// <summary>
    /// The first request is fixed, whatever was drawn. A time travel drawn after anything but a
    /// save is replaced by a save and not made up for later.
    /// </summary>
    public Request Next() => Make((previous, Mix[chance.Next(Mix.Length)]) switch
    {
        (null, _) => "users/getDailyQuests",
        (not Save, Travel) => Save,
        (_, var drawn) => drawn,
    });

    private Request Make(string path)
    {
        previous = path;
        var url = $"{server.ApiUrl}{path}?api_key={server.ApiKey}";
        // The increment must come first: the code beside it and the body from FormOf read the same
        // new value.
        var signature = $"session_key={sessionKey}&secret={RequestSigning.Sign(++counter, server.NetworkCode)}&code={counter}";
        return FormOf(path) is { } form ? new Request(url, $"{signature}&{form}", path == Save) : new Request($"{url}&{signature}");
    }

    /// <summary>Null for a GET.</summary>
    private string? FormOf(string path) => path switch
    {
        Save => "progress=" + save.Escaped(counter),
        Travel => "fragments_modifier=1&potions_amount=0&total_fragments=500",
        "users/getBossDrop" => $"stage={10 + bosses++ % 200 * 5}&multiplier=1",
        "users/updateDailyQuest" => $"quest_id={FirstQuestId}&value={counter}&gotReward=0",
        "users/watchAds" => "type=0",
        "users/syncScrolls" => "scrolls_log=" + Uri.EscapeDataString(WireJson.Write(new ScrollChangeHistory([BuyOrSell()]))),
        _ => null,
    };

    /// <summary>
    /// Begins with a buy and then alternates, so a sale follows a purchase of the same artifact.
    /// </summary>
    private ScrollChange BuyOrSell()
    {
        hasArtifact = !hasArtifact;
        return new ScrollChange(data.Artifacts[^1].id, E_ScrollType.Normal, hasArtifact ? E_ScrollChangeType.Buy : E_ScrollChangeType.Sell);
    }
}
