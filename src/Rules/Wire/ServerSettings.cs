using System.Text.Json.Serialization;

namespace Morwick.Rules;

/// <summary>What a game needs in order to join a server: the contents of the server's client.json.</summary>
/// <param name="ApiUrl">Ends with a slash, as paths are appended to it.</param>
/// <param name="BundleUrl">Ends without one.</param>
public sealed record ServerSettings(
    [property: JsonPropertyName("apiUrl"), JsonRequired] string ApiUrl,
    [property: JsonPropertyName("bundleUrl"), JsonRequired] string BundleUrl,
    [property: JsonPropertyName("apiKey"), JsonRequired] string ApiKey,
    [property: JsonPropertyName("networkCode"), JsonRequired] string NetworkCode)
{
    public const string FileName = "client.json";
    public const string PrivacyPage = "privacy";
    public const string TermsPage = "terms";
    public const string AboutPage = "about";
    public const string CommunityPage = "community";
    public const string ChannelPage = "channel";
    public const string GamesPage = "games";
    public const string CataloguePage = "catalogue";

    public static ServerSettings Load(string path) =>
        WireJson.TryRead<ServerSettings>(File.ReadAllText(path)) ?? throw new InvalidDataException($"{path} is not a server's {FileName}.");

    /// <summary>The address of one of the server's plain pages, which lie beside the API.</summary>
    public string PageUrl(string page) => new Uri(new Uri(ApiUrl), "../" + page).AbsoluteUri;

    /// <summary>Leaves the keys out, so that the record is safe to log.</summary>
    public override string ToString() => ApiUrl;
}
