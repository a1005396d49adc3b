/*
 * Applies one granted gift by switching on its currency. Some kinds go through the game's own
 * Change and Drop methods, while the others write straight to the data. GameController.CollectGift
 * calls this for each gift and saves the preferences after the last, so a direct caller has to
 * save for itself. A currency without a case changes nothing.
 */
namespace Morwick;

/// <summary>What each kind of reward does. A fraction of something that is counted whole is dropped.</summary>
internal static class GiftCollector
{
    public static void Apply(GameController game, Gift gift, bool addToStatistics)
    {
        var data = DataCenter.Instance;
        // The cast cuts toward zero, so 2.9 gives 2. Crystals and fragments cast to long instead,
        // for amounts beyond an int, and gold and the modifiers keep their fraction.
        var count = (int)gift.value;
        switch (gift.currency)
        {
            case E_CurrencyType.Crystals:
                game.ChangeCrystals((long)gift.value, addToStatistics);
                break;
            case E_CurrencyType.Fragments:
                game.ChangeFragments((long)gift.value, addToStatistics);
                break;
            case E_CurrencyType.TimeTravelPotion:
                data.TimeTravelPotion += count;
                // Potions are counted whatever addToStatistics says; that flag reaches only
                // crystals and fragments.
                Statistics.CollectedTimeTravelPotions += count;
                Statistics.TimeTravelPotionsFromGifts += count;
                break;
            case E_CurrencyType.GainPoint:
                data.CachedGainPoint += count;
                break;
            case E_CurrencyType.EventPoint:
                game.ChangeEventPoint(count);
                break;
            case E_CurrencyType.Gold:
                game.DropGoldPile(gift.value);
                break;
            case E_CurrencyType.RemoveEnemy:
                // The modifier is raised before the refresh, so that the refresh for this effect
                // finds the new value.
                data.StoreEnemyCountModifier += count;
                data.RefreshData(E_EffectType.EnemysRemove);
                break;
            case E_CurrencyType.TotalDPS:
                // Shares add up rather than multiply: two gifts of 0.5 raise the modifier by 1.
                data.RobotDamageModifier += (float)gift.value;
                data.RefreshData(E_EffectType.TotalDamage);
                break;
            case E_CurrencyType.GoldMultipier:
                data.DailyRewardGoldModifier += (float)gift.value;
                break;
            case E_CurrencyType.Skin:
                // For skins, resources and chests, itemId picks the entry whose count grows, so it
                // must name an existing one; the other kinds ignore it.
                data.SkinManager.Skins[gift.itemId].Count += count;
                break;
            case E_CurrencyType.Resource:
                data.InventoryManager.Resources[gift.itemId].Count += count;
                break;
            case E_CurrencyType.Chest:
                data.InventoryManager.Chests[gift.itemId].Count += count;
                break;
        }
    }
}
