namespace Morwick;

public abstract partial class BundleManagerBase<TSelf>
{
    // Unloading only forgets the name. The cache keeps the file open, since the same bundle nearly always comes back.
    public void Unload(string assetBundleName, bool unloadAllLoadedObjects) =>
        assetBundles.Remove(GetAssetBundleVariantName(assetBundleName));

    public void SetAssetBundleVariantName(string name, string variant) => assetBundleVariants[name] = variant;

    public string GetAssetBundleCacheHash(string name) => Prefs.Store.Get(CacheHashKey + name, "");

    public void SetAssetBundleCacheHash(string name, string hash) => Prefs.Store.Set(CacheHashKey + name, hash);
}
