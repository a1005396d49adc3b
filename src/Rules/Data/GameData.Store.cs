/*
 * Reads the store's tables during construction and looks up products in them.
 */
namespace Morwick.Rules;

public sealed partial class GameData
{
    public IReadOnlyList<StoreItemDefinition> StoreItems { get; } =
        files.Table<StoreItemDefinition>("store-items.json", StoreItemDefinition.CheckAll);

    public IReadOnlyList<InterstitialReward> InterstitialRewards { get; } =
        files.Table<InterstitialReward>("interstitial-rewards.json", InterstitialReward.CheckAll);

    /// <summary>
    /// Scans in list order: the first exact, case-sensitive match wins, and an unknown id gives
    /// null.
    /// </summary>
    public StoreItemDefinition? FindProduct(string productId) => StoreItems.FirstOrDefault(item => item.productId == productId);
}
