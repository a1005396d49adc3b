/*
 * Connects the store to the rest of the game through the overrides of Feature. Wipe, Save and Load
 * move the store's state between DataCenter and Progress, and the other methods hand over its
 * effects, sync steps, HUD buttons and windows. A value that should survive a reload from Progress
 * needs a line in both Save and Load.
 */
using Morwick.Ads;

namespace Morwick;

/// <summary>The store, its offers and premium, and the interstitials between scenes.</summary>
internal sealed class StoreFeature : Feature
{
    /// <summary>
    /// Resets permanent purchases and premium. Scrolls and Gorvask are kept unless the user is
    /// wiped too, and the boosts for one run are left alone in either case.
    /// </summary>
    public override void Wipe(bool withUser)
    {
        // These are factors, so 1 and not 0 is the value without effect; 0 would wipe out all
        // damage in StoreBonuses.
        Data.StoreDamagePermanentModifier = 1;
        Data.StoreGoldPermanentModifier = 1;
        Data.StoreFragmentsPermanentModifier = 1;
        Data.IsPremium = false;
        Data.PremiumEndingTime = DateTime.MinValue;
        Data.IsPremiumAccountPurchased = false;
        Data.IsNicknameChangedFree = false;
        Data.IsChangeNicknamePurchased = false;
        Data.IsClanCreationPurchased = false;
        Data.IsShowAds = true;
        if (withUser)
        {
            Data.PurchasedScrollsCount = 0;
            Data.IsGorvaskPurchased = false;
        }
    }

    /// <summary>
    /// Premium's running state and its end are not written; only the purchase flag is.
    /// </summary>
    public override void Save(Progress progress)
    {
        progress.storeDamageModifier = Data.StoreDamageModifier;
        progress.storeDamagePermanentModifier = Data.StoreDamagePermanentModifier;
        progress.storeGoldPermanentModifier = Data.StoreGoldPermanentModifier;
        progress.storeEnemyCountModifier = Data.StoreEnemyCountModifier;
        progress.storeFragmentsPermanentModifier = Data.StoreFragmentsPermanentModifier;
        progress.isShowAds = Data.IsShowAds;
        progress.freeItem = new Progress.FreeItem { changeNickname = Data.IsNicknameChangedFree };
        // The user object must already be there, as this method only fills it.
        var user = progress.user;
        user.purchasedScrollsCount = Data.PurchasedScrollsCount;
        user.isPremiumPurchased = Data.IsPremiumAccountPurchased;
        user.isClanCreationPurchased = Data.IsClanCreationPurchased;
        user.isChangeNicknamePurchased = Data.IsChangeNicknamePurchased;
        user.isGorvaskPurchased = Data.IsGorvaskPurchased;
    }

    public override void Load(Progress progress, bool isAll)
    {
        // A partial load leaves the store's values as they are.
        if (!isAll)
            return;
        Data.StoreDamageModifier = progress.storeDamageModifier;
        Data.StoreDamagePermanentModifier = progress.storeDamagePermanentModifier;
        Data.StoreGoldPermanentModifier = progress.storeGoldPermanentModifier;
        Data.StoreEnemyCountModifier = progress.storeEnemyCountModifier;
        Data.StoreFragmentsPermanentModifier = progress.storeFragmentsPermanentModifier;
        Data.IsShowAds = progress.isShowAds;
        // Reads the object that Save creates, so freeItem must not be null here.
        Data.IsNicknameChangedFree = progress.freeItem.changeNickname;
        var user = progress.user;
        Data.PurchasedScrollsCount = user.purchasedScrollsCount;
        Data.IsPremiumAccountPurchased = user.isPremiumPurchased;
        Data.IsClanCreationPurchased = user.isClanCreationPurchased;
        Data.IsChangeNicknamePurchased = user.isChangeNicknamePurchased;
        Data.IsGorvaskPurchased = user.isGorvaskPurchased;
    }

    /// <summary>
    /// The source reads DataCenter at each query, so a purchase takes effect without making a new
    /// one.
    /// </summary>
    public override IEnumerable<IEffectSource> EffectSources() => [new StoreBonuses(Data)];

    /// <summary>
    /// The methods are only passed on here; whoever runs the steps calls them.
    /// </summary>
    public override IEnumerable<SyncStep> SyncSteps(GameController game) =>
    [
        new(SyncSlot.Premium, game.ClaimPremium),
        new(SyncSlot.Interstitial, game.ShowSceneChangeInterstitial),
        new(SyncSlot.SpecialOffer, game.QuerySpecialOffer),
    ];

    /// <summary>
    /// Reading the two properties creates the buttons if nobody has asked for them yet.
    /// </summary>
    public override IEnumerable<UiFeatureButton> FeatureButtons(InterfaceController hud) => [hud.SpecialOfferButton, hud.PremiumButton];

    /// <summary>
    /// Only the game scene gets these windows, among them the three that InterfaceController opens;
    /// any other path gets none.
    /// </summary>
    public override IEnumerable<Window> Windows(string scenePath) => scenePath == Config.SCENE_GAME_PATH
        ? [new StoreWindow(), new TillWindow(), new PremiumWindow(), new SpecialOfferWindow(), new OpenPremiumChestWindow()]
        : [];

    public override void OnGameStart(GameController game) => AdsManager.Instance.Preload();
}
