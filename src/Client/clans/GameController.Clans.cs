namespace Morwick;

// The clan's steps of the game scene's sync. Each sends one request and ends when it is done, whatever came of it.
public sealed partial class GameController
{
    private static ClanManager Clans => ClanManager.Instance;

    /// <summary>A failure leaves the standing as the last reply left it.</summary>
    public IEnumerator ReceivingClanMember() =>
        ServerCall.Of<Response.ClansMembersGetClanData>(NetworkController.Instance.ClansMembersGetClan).Silent().Then(Clans.SetClanData);

    public IEnumerator ReceivingAlliance() => AllianceManager.Instance.Fetch();

    /// <summary>Lights the clan's badge while players wait to be let in.</summary>
    public IEnumerator ReceivingClanPretenders() =>
        ServerCall.Of<Response.ClanMember[]>(NetworkController.Instance.ClansOwnerPretendersGetList).Silent()
            .Then(pretenders => onClanPretendersReceive.Invoke(pretenders.Length > 0));

    /// <summary>Each gift of the waiting set in its own window; each is booked by the server as it is taken, and only then counted.</summary>
    public IEnumerator ReceivingClanGift()
    {
        ClanGift? set = null;
        yield return ServerCall.Of<int>(NetworkController.Instance.ClansMembersGetClanGift).Silent()
            .Then(type => set = Data.ClanGiftManager.GetClanGift(type));
        if (set is null)
            yield break;

        var window = WindowManager.Get<GiftWindow>();
        foreach (var gift in set.gifts)
        {
            window.onClickGetButton = () => Claim(ServerCall.Of(NetworkController.Instance.ClansMembersGotClanGift), window, [gift]);
            window.Show(gift, Localization.Get("msg_clan_gift"), true);
            yield return Wait.While(window.IsShow);
        }
    }
}
