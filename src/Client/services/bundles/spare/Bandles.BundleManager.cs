using System.Text;

namespace Morwick.Bandles;

/// <summary>One line of a platform folder's "info.json".</summary>
public sealed record BundleInfo(string name, long size);

/// <summary>The whole of "info.json".</summary>
public sealed record BundleInfoCollection(List<BundleInfo> items);

/// <summary>A bundle manager that reports through <see cref="Request"/> handles and never replaces what it has loaded.</summary>
public sealed class BundleManager : BundleManagerBase<BundleManager>
{
    public BundleInfoCollection? BundleInfoCollection { get; private set; }

    public void Init(string bundleUrl, int bundleVersion, int timeoutWebRequest) => Configure(bundleUrl, bundleVersion, timeoutWebRequest);

    public Request DownloadAssetBundleManifest() => Add(new Request(FetchManifest()));

    public Request DownloadAssetBundle(string assetBundleName, string hash) =>
        Add(new Request(FetchBundle(assetBundleName, hash, replace: false)));

    public Request DownloadBundleInfoCollection() => Add(new Request(Download("/info.json", body =>
        (BundleInfoCollection = WireJson.TryRead<BundleInfoCollection>(Encoding.UTF8.GetString(body))) is not null)));
}
