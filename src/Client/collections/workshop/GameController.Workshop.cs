namespace Morwick;

public sealed partial class GameController
{
    public IEnumerator CraftItem(E_CraftType craftType, int itemId) =>
        ServerCall.Of<Response.CraftResponse>(
                (success, fail) => NetworkController.Instance.CraftItem((int)craftType, itemId, success, fail))
            .Busy().RetryOnOk(StatusCode.NoReply, StatusCode.Resend).OnOk(StatusCode.NotEnough, FetchCurrencies)
            .Then(left => ReceiveCraftedSkin(Data.SkinManager.Skins[itemId], left));

    private static void ReceiveCraftedSkin(Skin skin, Response.CraftResponse left)
    {
        (Data.BookedCrystals, Data.BookedEventPoint) = (left.crystals, left.medals);
        Data.InventoryManager.SetResources(left.resources);
        onCrystalsChanged?.Invoke(0);
        onEventPointChanged?.Invoke(0);
        skin.AddCopy();

        var window = WindowManager.Get<RewardWindow>();
        window.onClickGetButton = () => window.Hide(true);
        window.Show(skin, Localization.Get("craft_complete"), 1, true);
        onCraftComplete?.Invoke();
    }
}
