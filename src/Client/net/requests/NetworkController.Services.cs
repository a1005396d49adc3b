/*
 * Fetches the app version, news, bundle sizes and skins with unsigned requests, so none of them
 * needs a signed-in player.
 */
namespace Morwick;

public sealed partial class NetworkController
{
    public PendingRequest GetAppVersion(Action<Response.Version>? success, Action<int, string>? fail) =>
        UnsignedGet("services/getAppVersion").Send((Response.VersionBody reply) => reply.data, success, fail);

    /// <summary>
    /// The text is taken from inside the record; if either is null the call fails.
    /// </summary>
    public PendingRequest GetNews(string language, Action<string>? success, Action<int, string>? fail) =>
        UnsignedGet("services/getNews").With("language", language).Send((Response.NewsBody reply) => reply.data?.news, success, fail);

    public PendingRequest GetBundleSize(Action<Response.BundleSizes>? success, Action<int, string>? fail) =>
        UnsignedGet("services/getBundleSize").Send((Response.BundleSizeBody reply) => reply.data?.size, success, fail);

    /// <summary>
    /// Stricter than the other picks: an empty skin list counts as a bad reply too, so success gets
    /// at least one skin.
    /// </summary>
    public PendingRequest GetSkins(Action<Response.SkinInfo>? success, Action<int, string>? fail) =>
        UnsignedGet("services/getSkins")
            .Send((Response.SkinInfoBody reply) => reply.data is { skins.Length: > 0 } ? reply.data : null, success, fail);
}
