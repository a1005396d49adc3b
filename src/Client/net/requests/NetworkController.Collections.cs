/*
 * Builds the signed requests for scrolls, skins, crafting and chests. Where a reply carries a
 * record, it is picked with no fallback, so a missing one ends in fail as a bad reply instead of
 * reading as empty. Opening a scroll and buying or equipping a skin read no record and report only
 * success.
 */
namespace Morwick;

public sealed partial class NetworkController
{
    /// <summary>
    /// The reply carries the player's currencies, so the caller can update them without a separate
    /// GetUserCurrencies.
    /// </summary>
    public PendingRequest SyncScrolls(string scrollsLog, Action<Response.UserCurrencies>? success, Action<int, string>? fail) =>
        Post("users/syncScrolls").With("scrolls_log", scrollsLog).Send((Response.UserCurrenciesBody reply) => reply.data, success, fail);

    public PendingRequest OpenScroll(int scrollId, int scrollType, Action? success, Action<int, string>? fail) =>
        Post("users/openScroll").With("scroll_id", scrollId).With("scroll_type", scrollType).Send(success, fail);

    /// <summary>
    /// The field is plain "id" here and in SellSkin, but "skin_id" in EquipSkin.
    /// </summary>
    public PendingRequest BuySkin(int itemId, Action? success, Action<int, string>? fail) =>
        Post("users/buySkin").With("id", itemId).Send(success, fail);

    public PendingRequest EquipSkin(int skinId, Action? success, Action<int, string>? fail) =>
        Post("users/setSkin").With("skin_id", skinId).Send(success, fail);

    public PendingRequest SellSkin(int itemId, Action<Response.DropReward>? success, Action<int, string>? fail) =>
        Post("users/sellSkin").With("id", itemId).Send((Response.DropRewardBody reply) => reply.data, success, fail);

    public PendingRequest CraftItem(int craftType, int itemId, Action<Response.CraftResponse>? success, Action<int, string>? fail) =>
        Post("users/craftItem").With("craft_type", craftType).With("item_id", itemId)
            .Send((Response.CraftResponseBody reply) => reply.data, success, fail);

    /// <summary>
    /// The argument is a type of chest, not the id of a single one.
    /// </summary>
    public PendingRequest OpenChest(int chestType, Action<Response.ReceivedItems>? success, Action<int, string>? fail) =>
        Post("users/openChest").With("type_chest_id", chestType).Send((Response.ReceivedItemBody reply) => reply.data, success, fail);
}
