/*
 * Carries out a purchase. Apply picks an effect by product id: it writes flags and modifiers to
 * DataCenter, starts a routine on the game controller or asks the server. Products without a case
 * of their own go through HandOverGoods, which collects the item's gifts one at a time and then
 * opens the gift window. HandOverGoods can also be called directly, which skips the choice by
 * product id. Nothing here records that a grant was made, so calling it twice collects the gifts
 * twice.
 */
namespace Morwick;

/// <summary>Hands over a product that has been paid for.</summary>
internal sealed class StoreGrant(GameController game, StoreItem item)
{
    private static DataCenter Data => DataCenter.Instance;

    public void Apply(Gift? syncReward)
    {
        switch (item.productId)
        {
            case Products.GoldX2 or Products.DamageX2 or Products.FragmentsX2 or Products.FragmentsX2Special or Products.AllPremiums:
                SetPermanentModifiers();
                break;
            case Products.EnemyKill:
                Data.InstaKillMobCount++;
                // The kill may have to wait for many frames, so Apply returns before it happens.
                game.StartRoutine(KillNextLivingEnemy());
                break;
            case Products.SupportersDefense:
                Data.IsGuardianShield = true;
                break;
            case Products.SkillsRefresh:
                foreach (var skill in Data.CoolingSkills)
                    skill.RefreshRollback();
                break;
            // Without a reward from the server the guard fails, and the product falls to the
            // default case, which hands over the catalogue's goods.
            case Products.Fragments when syncReward is not null:
                game.ChangeFragments((long)syncReward.value);
                GameController.onBuyingFragments.Invoke(syncReward.value);
                break;
            case Products.AdsCrystals:
                ClaimVideoCrystals();
                break;
            case Products.Scrolls:
                Data.PurchasedScrollsCount = (int)item.value;
                InterfaceController.Instance.ShowPurchasedScrolls();
                break;
            case Products.Premium:
                Data.IsPremiumAccountPurchased = true;
                game.StartRoutine(game.ClaimPremium());
                break;
            default:
                HandOverGoods();
                break;
        }
    }

    public void HandOverGoods()
    {
        foreach (var gift in item.GetGifts())
            Collect(gift);

        if (item.productId == Products.StarterPack)
            User.IsCollectStarterPack = true;

        // The list pattern needs at least one element, so a product with only hidden gifts opens
        // no window.
        if (item.GetGifts(isShownOnly: true) is [_, ..] shown)
            InterfaceController.Instance.ShowGotGiftWindow(shown);
    }

    // The fight went on while the server was asked, so the enemy that was paid for may be dead already, or held for a second try.
    private static IEnumerator KillNextLivingEnemy()
    {
        yield return Wait.Until(() => Data is { IsAttackAllowed: true, CurrentEnemy.EnemyStatus: E_EnemyStatus.Alive });
        Data.CurrentEnemy!.InstantlyKill();
    }

    // Bought damage stays clear of the robot's cap, and bought potions don't count as gifts.
    private void Collect(Gift gift)
    {
        switch (gift.currency)
        {
            case E_CurrencyType.TotalDPS:
                // Added, so purchases stack: 0.5 and then 0.25 raise the modifier by 0.75. The
                // refresh comes after the change so that it works with the new value.
                Data.StoreDamageModifier += (float)gift.value;
                Data.RefreshData(E_EffectType.TotalDamage);
                break;
            case E_CurrencyType.TimeTravelPotion:
                game.ChangeTimeTravelPotion((int)gift.value);
                break;
            default:
                GiftCollector.Apply(game, gift, addToStatistics: true);
                break;
        }
    }

    /// <summary>
    /// AllPremiums passes all three tests and writes its one value to each modifier, while GoldX2
    /// passes only the first. The value is assigned, not added, so applying the same product again
    /// doesn't stack.
    /// </summary>
    private void SetPermanentModifiers()
    {
        if (item.productId is Products.GoldX2 or Products.AllPremiums)
            Data.StoreGoldPermanentModifier = item.value;
        if (item.productId is Products.DamageX2 or Products.AllPremiums)
            Data.StoreDamagePermanentModifier = item.value;
        if (item.productId is Products.FragmentsX2 or Products.FragmentsX2Special or Products.AllPremiums)
            Data.StoreFragmentsPermanentModifier = item.value;

        Data.RefreshData(E_EffectType.TotalGold);
        Data.RefreshData(E_EffectType.TotalDamage);
    }

    /// <summary>
    /// The request leaves only with Send, at the end of the chain. The crystals are added in Then,
    /// so not before the server has answered with a reward.
    /// </summary>
    private void ClaimVideoCrystals() =>
        GameController.ReportVideo(E_WatchAdsType.StoreItem)
            .Busy()
            .OnErrorOk(StatusCode.NotEnough, game.FetchCurrencies)
            .Then(reward =>
            {
                game.ChangeCrystals((long)item.value);
                InterfaceController.Instance.ShowGotGiftWindow(new Gift((E_CurrencyType)reward.reward_type, reward.reward_value));
            })
            .Send();
}
