/*
 * Brings the asset bundles up to date and drives the progress bar. QueryBundleSize must run before
 * DownloadBundles, which reads the sizes it stores. DownloadBundles fetches the manifest first, as
 * that names the bundles, then passes each one through Download, which repeats a failed download
 * after its message is closed.
 */
namespace Morwick;

public sealed partial class LoadingControlller
{
    /// <summary>
    /// Takes a function rather than a download, so that each try starts a new one.
    /// </summary>
    private static IEnumerator Download(string name, Func<BundleDownload> start, Action<float>? onProgress = null)
    {
        while (true)
        {
            // A bundle that the cache holds is opened at once, without a frame of its own; a download shows its progress.
            var download = start();
            if (download.IsCached)
                yield break;
            do
            {
                onProgress?.Invoke(download.Progress);
                yield return null;
            }
            while (!download.IsDone);

            if (!download.IsError)
                yield break;
            Messages.Show(Localization.Format("error_download_assets_bundle", name), animation: true);
            yield return Wait.While(() => Messages.IsShown);
        }
    }

    private IEnumerator QueryBundleSize() =>
        ServerCall.Of<Response.BundleSizes>(Network.GetBundleSize).UntilSuccess().WithoutAnimation()
            .Then(sizes => allBundlesSizes = sizes.android);

    private IEnumerator DownloadBundles()
    {
        var (config, manager) = (GameConfig.Instance, BundleManager.Instance);
        manager.Init($"{config.bundleUrl}/{BundleManager.GetPlatformName()}/", ++GameConfig.AssetBundleVersion, timeoutWebRequest: 0);
        uiProgressBar.Progress = 0;
        ShowStatus("check_assets");
        yield return Download("manifest", manager.DownloadAssetBundleManifest);

        var missing = manager.IsBundleCached();
        // The counting text shows only when the listed sizes of the missing bundles add up to more
        // than 0.
        var isDownloading = allBundlesSizes.Where(entry => missing.Contains(entry.bundle)).Sum(entry => entry.size) > 0;
        var bundles = manager.AssetBundleManifest!.bundles;
        foreach (var (index, (name, hash)) in bundles.Index())
        {
            if (isDownloading)
                dowloadingText.Text = Localization.Format("dowloading_assets", index + 1, bundles.Length);
            // Each bundle has an equal share of the bar, whatever its size: the third of four,
            // half done, gives (2 + 0.5) / 4 = 0.625.
            yield return Download(
                name, () => manager.DownloadAssetBundle(name, hash), share => uiProgressBar.Progress = (index + share) / bundles.Length);
        }

        uiProgressBar.Progress = 1;
    }
}
