/*
 * Takes one chest from the player's ledger, then makes as many independent draws as the chest's
 * definition asks for. Each draw picks a loot entry by weight, then an amount and an item, grants
 * them and reports them in the reply.
 */
namespace Morwick.Server;

/// <summary>Opens a chest of the inventory, and books what was in it.</summary>
internal sealed class ChestEndpoints : IFeature
{
    public void Map(Routes routes) => routes.Signed.Post<OpenFields>("users/openChest", OpenChest);

    private static Response.ReceivedItems OpenChest(SignedCall call, OpenFields fields)
    {
        // The request counts chest types from 1, the definitions from 0.
        var chestId = fields.TypeChestId - 1;
        call.Ledger.Charge(Item.Chest(chestId), 1);
        var chest = call.Data.Chests[chestId];
        return new Response.ReceivedItems { received_items = [.. Enumerable.Range(0, chest.itemCount).Select(_ => Draw(call, chest))] };
    }

    private static Response.ReceivedItem Draw(SignedCall call, ChestDefinition chest)
    {
        var left = call.Chance.Next(chest.loot.Sum(entry => entry.weight));
        // With weights 70 and 30, a roll of 69 leaves -1 and takes the first entry; a roll of 70
        // leaves 0, then -30, and takes the second.
        var loot = chest.loot.First(entry => (left -= entry.weight) < 0);
        var amount = call.Chance.Next(loot.min, loot.max + 1);
        var itemId = loot.itemIds.Count > 0 ? loot.itemIds[call.Chance.Next(loot.itemIds.Count)] : 0;
        call.Ledger.GrantReward(Item.Of(loot.currency, itemId), amount);
        return Response.ReceivedItem.Of(loot.currency, amount, itemId);
    }

    private sealed record OpenFields(int TypeChestId);
}
