/*
 * Holds the player's store state: boosts for one run, permanent multipliers, purchases still to be
 * used, and the ads and premium flags. Most properties pass straight through to a Stored field
 * with its own key, while the last few are plain properties held in memory. StoreGrant aside,
 * StoreFeature copies many of these values to and from Progress and resets some in Wipe, and
 * StoreBonuses turns the modifiers into effects.
 */
namespace Morwick;

public sealed partial class DataCenter
{
    /// <summary>
    /// A multiplier, so 1 means no boost. StoreBonuses multiplies it by the permanent one: 2 and 2
    /// give 4.
    /// </summary>
    private readonly Stored<float> storeDamageModifier = new("store_damage_modifier", 1);
    /// <summary>
    /// Given out by StoreBonuses as a share and not as a factor, so 0 is its neutral value.
    /// </summary>
    private readonly Stored<int> storeEnemyCountModifier = new("store_enemy_count_modifier");
    private readonly Stored<bool> isGuardianShield = new("is_guardian_shield");
    private readonly Stored<int> instaKillMobCount = new("instakill_mob_count");
    private readonly Stored<float> storeDamagePermanentModifier = new("store_damage_permanent_modifier", 1);
    private readonly Stored<float> storeGoldPermanentModifier = new("store_gold_permanent_modifier", 1);
    /// <summary>
    /// The key is worded differently from the field, so search for the string as well when tracing
    /// this value.
    /// </summary>
    private readonly Stored<float> storeFragmentsPermanentModifier = new("store_fragments_count_modifier", 1);
    private readonly Stored<int> purchasedScrollsCount = new("purchased_scrolls_count");
    private readonly Stored<bool> isPremiumAccountPurchased = new("premium_account_purchased");
    private readonly Stored<bool> isClanCreationPurchased = new("clan_creation_purchased");
    private readonly Stored<bool> isChangeNicknamePurchased = new("change_nickname_purchased");
    private readonly Stored<bool> isGorvaskPurchased = new("is_gorvask_purchased");
    /// <summary>
    /// True until a purchase for real money turns it off in CollectStoreItem; Wipe turns it on
    /// again.
    /// </summary>
    private readonly Stored<bool> isShowAds = new("is_show_ads", true);
    private readonly Stored<int> adsLimitCount = new("ads_limit_count");
    private readonly Stored<long> lastAdsLimit = new("last_ads_limit");
    private readonly Stored<bool> isPremium = new("is_premium");

    // Bought for one run.
    public float StoreDamageModifier { get => storeDamageModifier.Value; set => storeDamageModifier.Value = value; }
    public int StoreEnemyCountModifier { get => storeEnemyCountModifier.Value; set => storeEnemyCountModifier.Value = value; }
    /// <summary>
    /// While this is true, IsStoreItemAvailable refuses another SupportersDefense.
    /// </summary>
    public bool IsGuardianShield { get => isGuardianShield.Value; set => isGuardianShield.Value = value; }
    /// <summary>
    /// Goes into the price of an instant kill, see GetInstantlyKillEnemyPrice.
    /// </summary>
    public int InstaKillMobCount { get => instaKillMobCount.Value; set => instaKillMobCount.Value = value; }

    // Bought for good.
    public float StoreDamagePermanentModifier
    {
        get => storeDamagePermanentModifier.Value;
        set => storeDamagePermanentModifier.Value = value;
    }
    public float StoreGoldPermanentModifier { get => storeGoldPermanentModifier.Value; set => storeGoldPermanentModifier.Value = value; }
    public float StoreFragmentsPermanentModifier
    {
        get => storeFragmentsPermanentModifier.Value;
        set => storeFragmentsPermanentModifier.Value = value;
    }

    // Paid for and not yet used up.
    public int PurchasedScrollsCount { get => purchasedScrollsCount.Value; set => purchasedScrollsCount.Value = value; }
    /// <summary>
    /// This flag travels with the user's progress, whereas IsPremium is not part of StoreFeature's
    /// Save.
    /// </summary>
    public bool IsPremiumAccountPurchased { get => isPremiumAccountPurchased.Value; set => isPremiumAccountPurchased.Value = value; }
    public bool IsClanCreationPurchased { get => isClanCreationPurchased.Value; set => isClanCreationPurchased.Value = value; }
    public bool IsChangeNicknamePurchased { get => isChangeNicknamePurchased.Value; set => isChangeNicknamePurchased.Value = value; }
    public bool IsGorvaskPurchased { get => isGorvaskPurchased.Value; set => isGorvaskPurchased.Value = value; }

    public bool IsShowAds { get => isShowAds.Value; set => isShowAds.Value = value; }
    public int AdsLimitCount { get => adsLimitCount.Value; set => adsLimitCount.Value = value; }
    public long LastAdsLimit { get => lastAdsLimit.Value; set => lastAdsLimit.Value = value; }

    public bool IsPremium { get => isPremium.Value; set => isPremium.Value = value; }
    /// <summary>
    /// Not backed by a Stored field, so it begins at DateTime.MinValue, the value Wipe also gives
    /// it.
    /// </summary>
    public DateTime PremiumEndingTime { get; set; }
    public bool IsPremiumRequested { get; set; }
    public bool IsPremiumShowed { get; set; }
    public bool IsItemPurchased { get; set; }
}
