/*
 * Sends bundle files from one folder under the content root and reports their sizes. The manifest
 * is the single source for both: Send looks a requested name up in it, and the size list is copied
 * from it. It is read from disk at each such request, so a change to it shows without a restart.
 */
namespace Morwick.Server;

/// <summary>Serves the built bundles. Every platform's folder holds the same files, and its manifest is named after the folder.</summary>
internal sealed class BundleFiles : IFeature
{
    public const string Prefix = "/bundles";
    private const string ManifestName = "manifest.json";

    public void Map(Routes routes)
    {
        var folder = Path.GetFullPath(Path.Combine(routes.World.Options.Content, "bundles"));
        // The platform is only compared with the name, and never becomes part of the path.
        routes.App.MapGet(Prefix + "/{platform}/{name}", http => Send(http, folder));
        routes.Get("services/getBundleSize", _ =>
        {
            var sizes = Array.ConvertAll(ReadManifest(folder), bundle => new Response.Size { bundle = bundle.name, size = bundle.size });
            return new Response.BundleSizeSize { size = { android = sizes, ios = sizes } };
        });
    }

    // Only a name that the manifest lists ever becomes a path.
    private static Task Send(HttpContext http, string folder)
    {
        var name = (string?)http.Request.RouteValues["name"];
        // A name equal to its platform asks for the manifest: /bundles/x/x sends manifest.json.
        var isManifest = name == (string?)http.Request.RouteValues["platform"];
        var listed = isManifest ? ManifestName : ReadManifest(folder).FirstOrDefault(bundle => bundle.name == name)?.name;
        var file = new FileInfo(Path.Combine(folder, listed ?? throw new Refusal(StatusCode.NotFound)));
        // Length throws when a listed file is missing, before anything is sent.
        http.Response.ContentLength = file.Length;
        http.Response.ContentType = isManifest ? "application/json" : "application/zip";
        http.Response.Headers.CacheControl = "no-cache";
        return http.Response.SendFileAsync(file.FullName, http.RequestAborted);
    }

    /// <summary>
    /// A manifest that can't be read, or has no list, throws instead of passing for an empty one.
    /// </summary>
    private static Entry[] ReadManifest(string folder) =>
        WireJson.TryRead<Manifest>(File.ReadAllText(Path.Combine(folder, ManifestName)))?.bundles
        ?? throw new InvalidDataException($"The {ManifestName} in {folder} is damaged.");

    private sealed record Manifest(Entry[] bundles);

    private sealed record Entry(string name, long size);
}
