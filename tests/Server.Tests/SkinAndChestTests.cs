/*
 * Drives the skin and chest routes of a real server as a player would, and compares each reply
 * with the balances and equipment that the server then reports. One test follows a skin from
 * purchase to sale, one lists refusals, and one opens many chests and adds up what the replies
 * promised. Balances are granted through Player.Give first, so the amount left at the end shows
 * exactly what a request took or paid.
 */
namespace Morwick.Server.Tests;

public sealed class SkinAndChestTests : ServerTest
{
    private const int CraftedHood = 5;
    private const int StoreHelm = 10;

    [Fact]
    public async Task A_bought_skin_is_worn_and_a_sold_one_is_taken_off()
    {
        var price = Server.Data.Skins[StoreHelm].price;
        // Exactly the price is given, so the purchase empties the balance and the crystals counted
        // at the end can come from the sale alone.
        await Player.Give(Item.Crystals, price);
        await Player.Post("users/buySkin", ("id", StoreHelm)).Ok();
        Assert.Equal(StoreHelm, (await Player.User()).equipped_skins.head_id);

        var paid = await Player.Post("users/sellSkin", ("id", StoreHelm)).Data<Response.DropReward>();
        // Integer division rounds the refund down: a price of 250 would pay back 62.
        Assert.Equal(((int)E_CurrencyType.Crystals, price / 4), (paid.reward_type, paid.reward_value));
        Assert.Equal((0, price / 4), ((await Player.User()).equipped_skins.head_id, await Player.Amount(Item.Crystals)));
    }

    [Theory]
    [InlineData("users/buySkin", "id", StoreHelm, StatusCode.NotEnough)]
    [InlineData("users/buySkin", "id", CraftedHood, StatusCode.InvalidField)]
    [InlineData("users/setSkin", "skin_id", StoreHelm, StatusCode.InvalidField)]
    [InlineData("users/sellSkin", "id", StoreHelm, StatusCode.NotEnough)]
    [InlineData("users/sellSkin", "id", 0, StatusCode.InvalidField)]
    [InlineData("users/craftItem", "item_id", StoreHelm, StatusCode.InvalidField)]
    [InlineData("users/craftItem", "item_id", CraftedHood, StatusCode.NotEnough)]
    [InlineData("users/openChest", "type_chest_id", 0, StatusCode.InvalidField)]
    [InlineData("users/openChest", "type_chest_id", 1, StatusCode.NotEnough)]
    public async Task What_is_not_owned_or_not_on_offer_is_refused(string path, string field, int id, int status)
    {
        await Player.Give(Item.EventPoints, 1000);
        await Player.Post(path, (field, id), ("craft_type", E_CraftType.Skin)).Is(status);
    }

    [Fact]
    public async Task Chests_hold_what_the_ledger_gains()
    {
        const int Opened = 30;
        // Item.Chest counts from 0 and the route from 1, so Chest(1) is opened as type 2. One
        // chest more than is opened shows that each request takes a single one.
        await Player.Give(Item.Chest(1), Opened + 1);
        var items = new List<Response.ReceivedItem>();
        for (var i = 0; i < Opened; i++)
            items.AddRange((await Player.Post("users/openChest", ("type_chest_id", 2)).Data<Response.ReceivedItems>()).received_items);
        var owned = await Player.Currencies();
        // An entry counts when all three numbers match. Entries without an item number carry 0,
        // hence the default.
        double Sum(int type, int typeId, int number = 0) =>
            items.Where(item => (item.type, item.type_id, item.item_id) == (type, typeId, number)).Sum(item => item.count);

        Assert.Equal(Opened * 6, items.Count);
        Assert.Equal([(1, 0), (2, 1)], owned.chests.Select(chest => (chest.type, chest.count)));
        Assert.Equal((Sum(1, 2), Sum(1, 3), Sum(1, 4)), (owned.fragments, owned.potions, owned.medals));
        // Resource ids start at 0 in the ledger and at 1 in the reply, so ledger id 0 is matched
        // with item 1. The skins below shift in the same way.
        Assert.All(owned.resources, resource => Assert.Equal(Sum(2, 2, resource.id + 1), resource.count));
        Assert.All((await Player.User()).skins.Where(skin => skin.id > 4), skin => Assert.Equal(Sum(2, 1, skin.id + 1), skin.count));
    }
}
