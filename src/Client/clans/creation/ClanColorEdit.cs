namespace Morwick;

/// <summary>
/// The colour edit of the clan screen's control view: the owned colours and the price are fetched anew each time, and a colour is
/// bought from the treasury once, then worn at will. The server books both; the device mirrors them on the clan record.
/// </summary>
public static class ClanColorEdit
{
    private static NetworkController Network => NetworkController.Instance;
    private static ClanManager Clans => ClanManager.Instance;

    public static void OnClickEditClanColorButton() =>
        ServerCall.Of<Response.ClansColorListData>(Network.ClansOwnerGetColorList).Busy().Then(data =>
        {
            Clans.AvailableClanColorIds = [.. data.color_ids];
            Clans.ClanColorPrice = data.cost;
            if (WindowManager.Instance?.GetWindow<ClanColorsWindow>() is not { } window)
                return;

            window.onClickCloseButton = () => window.Hide(true);
            window.onClickBuyButton = colorId => Buy(window, colorId);
            window.onClickSelectButton = colorId => Select(window, colorId);
            window.Show(true);
        }).Send();

    private static void Buy(ClanColorsWindow window, int colorId) =>
        ServerCall.Of((success, fail) => Network.ClansOwnerBuyColor(colorId, success, fail)).Busy().Then(() =>
        {
            Clans.AvailableClanColorIds?.Add(colorId);
            Clans.ClanMember?.total_rubies -= Clans.ClanColorPrice;
            window.UpdateData();
            Messages.Show(Localization.Get("msg_clan_buy_color"));
        }).Send();

    private static void Select(ClanColorsWindow window, int colorId) =>
        ServerCall.Of((success, fail) => Network.ClansOwnerSetColor(colorId, success, fail)).Busy().Then(() =>
        {
            Clans.SetClanColorId(colorId);
            window.UpdateData();
            Messages.Show(Localization.Get("msg_clan_set_color"));
        }).Send();
}
