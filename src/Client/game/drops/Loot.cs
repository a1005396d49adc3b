/*
 * Carries one reward from the moment it is granted until the player has it. DropController books
 * the whole amount first, then either credits it at once or splits it into copies, one for each
 * piece, and every piece is credited when it reaches its counter. The pieces must therefore add up
 * to what was booked: 10 crystals in 3 pieces are booked as 10 and credited as 4, 3 and 3.
 */
namespace Morwick;

/// <summary>An amount of something that drops. Letters, quest items and resources say which by <paramref name="ItemId"/>.</summary>
public readonly record struct Loot(E_DropType Currency, double Value, int ItemId = -1)
{
    /// <summary>
    /// Zero is a valid id, so -1 marks a plain currency. A default Loot skips that -1 and reads as
    /// item 0.
    /// </summary>
    public bool IsItem => ItemId >= 0;

    /// <summary>
    /// Looked up anew on each read and independent of Value, so BossDrop can ask for a picture with
    /// an amount of 0. The three item kinds index the inventory, so they need a real ItemId.
    /// </summary>
    public Sprite? Icon => Currency switch
    {
        E_DropType.Gold => Art.Icon(E_CurrencyType.Gold),
        E_DropType.Crystal => Art.Icon(E_CurrencyType.Crystals),
        E_DropType.Fragment => Art.Icon(E_CurrencyType.Fragments),
        E_DropType.EventPoint => Art.Icon(E_CurrencyType.EventPoint),
        E_DropType.TimeTravelPotion => Art.Icon(E_CurrencyType.TimeTravelPotion),
        E_DropType.Like => Art.Icon("Icon_Like"),
        E_DropType.Letter => Data.InventoryManager.Letters[ItemId].SmallIcon,
        E_DropType.QuestItem => Data.InventoryManager.QuestItems[ItemId].SmallIcon,
        E_DropType.Resource => Data.InventoryManager.Resources[ItemId].SmallIcon,
        _ => null,
    };

    private static DataCenter Data => DataCenter.Instance;

    /// <summary>Stores a currency as granted but not yet picked up, so that the end of the scene loses none of it.</summary>
    public void BookAsPending()
    {
        // Items have no case and leave nothing pending, which is why BossDrop adds a resource
        // straight to the inventory when there is no game scene.
        switch (Currency)
        {
            case E_DropType.Gold:
                Data.GoldWallet.Drop(Value);
                break;
            case E_DropType.Crystal:
                // The casts cut off any fraction, so amounts should be whole before they get here.
                Data.CachedCrystals += (long)Value;
                break;
            case E_DropType.Fragment:
                Data.CachedFragments += (long)Value;
                break;
            case E_DropType.EventPoint:
                Data.CachedEventPoint += (int)Value;
                break;
            case E_DropType.TimeTravelPotion:
                Data.CachedTimeTravelPotion += (int)Value;
                break;
            case E_DropType.Like:
                Data.CachedLikes += (int)Value;
                break;
        }
    }

    public void Credit(GameController game)
    {
        switch (Currency)
        {
            case E_DropType.Gold:
                game.ChangeGold(Value);
                break;
            case E_DropType.Crystal:
                game.ChangeCrystals((long)Value);
                break;
            case E_DropType.Fragment:
                game.ChangeFragments((long)Value);
                break;
            case E_DropType.EventPoint:
                game.ChangeEventPoint((int)Value);
                break;
            case E_DropType.TimeTravelPotion:
                game.ChangeTimeTravelPotion((int)Value);
                break;
            case E_DropType.Like:
                game.ChangeLike((int)Value);
                break;
            case E_DropType.Letter:
                game.CollectLetter(ItemId);
                break;
            case E_DropType.QuestItem:
                game.CollectQuestItem(ItemId);
                break;
            case E_DropType.Resource:
                // The amount is passed along because a resource falls as a single piece, however
                // many it holds.
                game.CollectResource(ItemId, (int)Value);
                break;
        }
    }
}
