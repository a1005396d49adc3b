namespace Morwick;

/// <summary>Founding a clan from the clan tab: for crystals, or as a creation already paid for. Success reloads the clan scene.</summary>
public static class ClanCreation
{
    private const string ProductId = "clanCreate";

    private static DataCenter Data => DataCenter.Instance;
    private static NetworkController Network => NetworkController.Instance;

    public static void OpenWindow()
    {
        if (WindowManager.Instance?.GetWindow<CreateClanWindow>() is not { } window)
            return;

        window.onClickCreateButton = name =>
        {
            window.Hide(true);
            CreatingClan(name);
        };
        window.onClickPurchasedCreationButton = CreateClan;
        window.onClickCloseButton = () => window.Hide(true);
        window.Show(true);
    }

    /// <summary>The server takes the crystals; the device mirrors it. A failure takes nothing, and offers the window again.</summary>
    public static void CreatingClan(string clanName) =>
        ServerCall.Of((success, fail) => Network.ClansCreate(clanName, "", false, success, fail)).Busy().Silent().Catch(Refused).Then(() =>
        {
            Data.ChangeCrystals(-GameConfig.Instance.clanCreatePrice, false);
            ClanController.Reload();
        }).Send();

    /// <summary>The flag holds until a creation succeeds, so that a paid one that failed is still offered, even after a restart.</summary>
    public static void CreateClan(string clanName)
    {
        Data.IsClanCreationPurchased = true;
        Data.IsShowAds = false;
        var item = Data.StoreItemManager.GetByPoductId(ProductId);
        ServerCall.Of((success, fail) => Network.ClansCreate(clanName, "", true, success, fail)).Busy().Silent().Catch(Refused).Then(() =>
        {
            Data.IsClanCreationPurchased = false;
            Prefs.Save();
            var description = item is null ? "" : Localization.Format("store_item_desc_" + item.id, item.value);
            Messages.Show(Localization.Format("msg_store_buy_item", description), ClanController.Reload);
        }).Send();
    }

    // The message's OK offers the window again, with the name as it was typed.
    private static void Refused(int code) => Messages.ShowError(code, OpenWindow);
}
