/*
 * Opens the shared download code of BundleManagerBase to callers, who need to call Init first,
 * since it stores the address and timeout that the downloads use.
 */
namespace Morwick;

/// <summary>The game's bundles, which every loading run drops and takes in afresh.</summary>
public sealed class BundleManager : BundleManagerBase<BundleManager>
{
    public static string GetPlatformName() => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Linux";

    public void Init(string bundleUrl, int bundleVersion, int timeoutWebRequest)
    {
        // Only the names are forgotten; the cache keeps its opened bundles.
        UnloadAll(true);
        Configure(bundleUrl, bundleVersion, timeoutWebRequest);
    }

    public BundleDownload DownloadAssetBundleManifest() => FetchManifest();

    public BundleDownload DownloadAssetBundle(string assetBundleName, string hash) => FetchBundle(assetBundleName, hash, replace: true);
}
