namespace Morwick.Server;

/// <summary>What the server tells anyone: its time, the oldest game that it accepts, the news and the skin catalogue.</summary>
internal sealed class ServiceEndpoints : IFeature
{
    public void Map(Routes routes)
    {
        routes.Get("services/getAppVersion", GetAppVersion);
        routes.Get("services/getTime", call => new Response.Time { time = WireText.Of(call.Now) });
        routes.Get<NewsFields>("services/getNews", GetNews);
        routes.Get("services/getSkins", call => call.Data.ToSkinInfo());
    }

    private static Response.Version GetAppVersion(Call call) =>
        new() { version_android = call.World.Options.MinimumVersion, version_ios = call.World.Options.MinimumVersion };

    // An empty language is the game's default, Russian.
    private static Response.News GetNews(Call call, NewsFields fields) =>
        new() { news = BuiltInText.Read(call.World, fields.Language.ToUpperInvariant() is "RU" or "" ? "news-RU.txt" : "news-EN.txt") };

    private sealed record NewsFields(string Language);
}
