using System.Text;

namespace Morwick;

/// <summary>Downloads the bundles through the cache, keeps them by name and hands out their assets.</summary>
public abstract partial class BundleManagerBase<TSelf> : PersistentSingleton<TSelf> where TSelf : BundleManagerBase<TSelf>, new()
{
    private const string CacheHashKey = "asset_bundle_cash_hash_";

    private readonly Dictionary<string, Bundle> assetBundles = [];
    private readonly Dictionary<string, string> assetBundleVariants = [];
    private readonly BundleCache cache = new(System.IO.Path.Combine(Application.Platform.DataFolder, "bundles"));
    private int timeoutWebRequest;

    public string BaseURL { get; private set; } = "";
    public int BundleVersion { get; private set; }
    public BundleManifest? AssetBundleManifest { get; private set; }

    /// <summary>The names of the manifest's bundles that are not in the cache yet.</summary>
    public IReadOnlyList<string> IsBundleCached() =>
        [.. AssetBundleManifest!.bundles.Where(entry => !cache.Contains(entry.name, entry.hash)).Select(entry => entry.name)];

    public Bundle? GetAssetBundle(string assetBundleName) => assetBundles.GetValueOrDefault(GetAssetBundleVariantName(assetBundleName));

    /// <summary>None when the bundle is not loaded. An asset that a loaded bundle lacks is also reported as missing.</summary>
    public T? GetAsset<T>(string assetBundleName, string assetName) where T : class => GetAssetBundle(assetBundleName)?.Get<T>(assetName);

    public bool CheckAsset(string assetBundleName, string assetName) =>
        assetBundles.GetValueOrDefault(assetBundleName)?.Contains(assetName) == true;

    public void UnloadAll(bool unloadAllLoadedObjects) => assetBundles.Clear();

    public string GetAssetBundleVariantName(string name) =>
        !name.Contains('.') && assetBundleVariants.TryGetValue(name, out var variant) ? $"{name}.{variant}" : name;

    protected override void OnDestroy() => cache.Dispose();

    protected void Configure(string bundleUrl, int bundleVersion, int timeoutWebRequest) =>
        (BaseURL, BundleVersion, this.timeoutWebRequest) = (bundleUrl, bundleVersion, timeoutWebRequest);

    /// <summary>Always asks the server: the version grows with every start, so a cached manifest could never be used.</summary>
    protected BundleDownload FetchManifest() => Download(BundleManager.GetPlatformName(), body =>
    {
        var manifest = WireJson.TryRead<BundleManifest>(Encoding.UTF8.GetString(body));
        if (manifest is not { IsWellFormed: true })
            return false;
        AssetBundleManifest = manifest;
        return true;
    });

    protected BundleDownload FetchBundle(string assetBundleName, string hash, bool replace)
    {
        var name = GetAssetBundleVariantName(assetBundleName);
        return Register(cache.Open(name, hash))
            ? BundleDownload.Cached()
            : Download(Uri.EscapeDataString(assetBundleName), body => Register(cache.Store(name, hash, body)));

        bool Register(Bundle? bundle)
        {
            if (bundle is not null && (replace || !assetBundles.ContainsKey(name)))
                assetBundles[name] = bundle;
            return bundle is not null;
        }
    }

    protected BundleDownload Download(string file, Func<byte[], bool> accept)
    {
        var call = new HttpCall(BaseURL + file) { Timeout = TimeSpan.FromSeconds(timeoutWebRequest) };
        var download = new BundleDownload(Application.Platform.Http.Send(call));
        StartRoutine(download.Watch(accept));
        return download;
    }
}
