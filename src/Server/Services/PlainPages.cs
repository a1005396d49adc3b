/*
 * Maps the about page to the root and each page to a path of its own name, building the reply at
 * each request from a shared frame and the page's text.
 */
namespace Morwick.Server;

/// <summary>The pages that the game's outside links open unless they are pointed elsewhere.</summary>
internal sealed class PlainPages : IFeature
{
    public void Map(Routes routes)
    {
        Serve(routes, "/", ServerSettings.AboutPage);
        string[] pages =
        [
            ServerSettings.AboutPage, ServerSettings.PrivacyPage, ServerSettings.TermsPage, ServerSettings.CommunityPage,
            ServerSettings.ChannelPage, ServerSettings.GamesPage, ServerSettings.CataloguePage,
        ];
        foreach (var page in pages)
            Serve(routes, "/" + page, page);
    }

    private static void Serve(Routes routes, string path, string page) => routes.App.MapGet(path, http =>
    {
        // The replacement goes over the frame alone, so a {page} within the page's own text stays
        // as it is.
        var html = BuiltInText.Read(routes.World, "frame.html").Replace("{page}", BuiltInText.Read(routes.World, page + ".html"));
        http.Response.ContentType = "text/html; charset=utf-8";
        return http.Response.WriteAsync(html);
    });
}
