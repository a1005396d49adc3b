namespace Morwick;

/// <summary>
/// The alliance's requests as the alliance tab sends them. A change of the alliance reloads the clan hall once its message is read;
/// only a removed clan is changed in place. A failure shows its code, and nothing is sent again.
/// </summary>
public static class AllianceFlows
{
    private static NetworkController Network => NetworkController.Instance;

    /// <summary>A clan's details, for a clan of the alliance or the founder of an inviting one.</summary>
    public static void ShowClanInfo(int clanId) =>
        ServerCall.Of<Response.Clan>((success, fail) => Network.ClansGet(clanId, success, fail)).Busy().Then(clan =>
        {
            if (WindowManager.Instance?.GetWindow<ClanInfoWindow>() is not { } window)
                return;
            window.onClickCloseButton = () => window.Hide(true);
            window.Show(clan, true);
        }).Send();

    public static void Create(string name) =>
        ServerCall.Of((success, fail) => Network.AllianceCreate(name, success, fail)).Busy()
            .Then(() => Messages.Show(Localization.Get("alliance_created"), ClanController.Reload)).Send();

    public static void Kick(Response.AllianceMember member, Action onKicked) =>
        Messages.Ask(Localization.Format("msg_alliance_kick_clan", RichText.Escape(member.name)), () =>
            ServerCall.Of((success, fail) => Network.AllianceKickClan(member.id, success, fail)).Busy().Then(onKicked).Send());

    /// <summary>The alliance is forgotten before the hall reloads, so that nothing reads it meanwhile.</summary>
    public static void Dismiss() => Messages.Ask(Localization.Get("msg_alliance_dismiss"), () =>
        ServerCall.Of(Network.AllianceDismiss).Busy().Then(() => Messages.Show(Localization.Get("msg_alliance_dismiss_success"), () =>
        {
            AllianceManager.Instance.SetAlliance(null);
            ClanController.Reload();
        })).Send());

    public static void Leave() => Messages.Ask(Localization.Get("msg_alliance_leave"), () =>
        ServerCall.Of(Network.AllianceLeave).Busy().Then(ClanController.Reload).Send());

    public static void Accept(int allianceId) =>
        ServerCall.Of((success, fail) => Network.AllianceAcceptInvite(allianceId, success, fail)).Then(ClanController.Reload).Send();

    /// <summary>Sent without the busy window, as the row has gone already.</summary>
    public static void Reject(int allianceId) =>
        ServerCall.Of((success, fail) => Network.AllianceRejectInvite(allianceId, success, fail)).Send();

    /// <summary>The clans invited already, then the ranking to invite from.</summary>
    public static void ShowInviting(UiAllianceTabContent tab, UiTopClanTabContent clans) =>
        ServerCall.Of<Response.AllianceSendedInvite>(Network.AllianceGetSentInvites).Busy().Then(sent =>
        {
            AllianceManager.Instance.SetAllianceSentInvites(sent);
            tab.Hide();
            clans.Show(true);
        }).Send();
}
