/*
 * Checks that a reward packed into the numeric fields of a server response can be unpacked into
 * the same currency and item index.
 */
namespace Morwick.Rules.Tests;

public sealed class ReceivedItemTests
{
    [Theory]
    [InlineData(E_CurrencyType.Crystals, 0)]
    [InlineData(E_CurrencyType.EventPoint, 0)]
    [InlineData(E_CurrencyType.Gold, 0)]
    [InlineData(E_CurrencyType.Skin, 7)]
    [InlineData(E_CurrencyType.Chest, 0)]
    [InlineData(E_CurrencyType.GainPoint, 0)]
    [InlineData(E_CurrencyType.ClanPoint, 0)]
    public void What_the_server_sends_is_read_back_as_the_same_reward(E_CurrencyType currency, int itemId)
    {
        var item = Response.ReceivedItem.Of(currency, 3, itemId);
        var type = (E_ReceivedItemType)item.type;

        // The type alone is not enough to decode: type_id helps to pick the currency and item_id
        // the index.
        Assert.Equal(
            (currency, itemId),
            (Response.ReceivedItem.CurrencyOf(type, item.type_id), Response.ReceivedItem.ItemIndexOf(type, item.item_id)));
    }
}
