using System.Text.Json.Serialization;

namespace Morwick.Rules;

/// <summary>The game's tunable numbers, from config.json, and the formulas that client and server share.</summary>
public sealed partial class GameConfig : SingletonAsset<GameConfig>
{
    // These four belong to a deployment, not to the content: whoever starts the game sets them.
    [JsonIgnore]
    public string apiUrl { get; set; } = "";

    [JsonIgnore]
    public string bundleUrl { get; set; } = "";

    [JsonIgnore]
    public string apiKey { get; set; } = "";

    [JsonIgnore]
    public string networkCode { get; set; } = "";
}
