/*
 * Crafts an item through the server and hands the skin over. CraftItem sends the request, and its
 * reply goes to ReceiveCraftedSkin, which books the balances left. When no reply comes,
 * ResumeCraft asks for the user's record to learn whether the craft went through. Both ways end in
 * HandOverCraftedSkin, which adds the copy and announces it.
 */
namespace Morwick;

public sealed partial class GameController
{
    public IEnumerator CraftItem(E_CraftType craftType, int itemId) =>
        ServerCall.Of<Response.CraftResponse>(
                (success, fail) => NetworkController.Instance.CraftItem((int)craftType, itemId, success, fail))
            .Busy().RetryOnErrorOk(StatusCode.Resend).OnErrorOk(StatusCode.NotEnough, FetchCurrencies)
            .OnErrorOk(StatusCode.NoReply, () => StartRoutine(ResumeCraft(craftType, itemId)))
            .Then(left => ReceiveCraftedSkin(Data.SkinManager.Skins[itemId], left));

    /// <summary>
    /// Balances and resources are set before the events fire, so that listeners which redraw at
    /// once, as the workshop tab does, read what is left.
    /// </summary>
    private static void ReceiveCraftedSkin(Skin skin, Response.CraftResponse left)
    {
        (Data.BookedCrystals, Data.BookedEventPoint) = (left.crystals, left.medals);
        Data.InventoryManager.SetResources(left.resources);
        onCrystalsChanged.Invoke(0);
        onEventPointChanged.Invoke(0);
        HandOverCraftedSkin(skin);
    }

    private static void HandOverCraftedSkin(Skin skin)
    {
        skin.AddCopy();

        var window = WindowManager.Get<RewardWindow>();
        window.onClickGetButton = () => window.Hide(true);
        window.Show(skin, Localization.Get("craft_complete"), 1, true);
        onCraftComplete.Invoke();
    }

    // If only the reply was lost, the ledger has one copy more than the device, and a resend would use up a second recipe.
    private IEnumerator ResumeCraft(E_CraftType craftType, int itemId)
    {
        var skin = Data.SkinManager.Skins[itemId];
        // Judged against the count before AddCopy: with 2 held here, a record of 3 means the craft
        // went through, and a record of 2 that it didn't.
        var isCrafted = false;
        var question = ServerCall.Of<Response.UserData>(NetworkController.Instance.GetUser).Busy().ResendOn476()
            .OnErrorOk(StatusCode.NoReply, () => StartRoutine(ResumeCraft(craftType, itemId)))
            .Then(user => isCrafted = Array.Exists(user.skins, owned => owned.id == itemId && owned.count > skin.Count));
        yield return question;
        if (isCrafted)
        {
            yield return ReceivengCurrencies();
            HandOverCraftedSkin(skin);
        }
        else if (question.Succeeded)
        {
            // Sent again only once the server has answered and shown no extra copy; a failed
            // question proves nothing, so it crafts nothing.
            yield return CraftItem(craftType, itemId);
        }
    }
}
