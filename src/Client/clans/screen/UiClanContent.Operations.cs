using System.Globalization;

namespace Morwick;

// The leaders' operations. Each asks first or takes a text, sends one request under the busy window, and then either changes the
// screen and the clan in place or, for a change of structure, reloads the scene once its message is read. None sends again.
public sealed partial class UiClanContent
{
    private static NetworkController Network => NetworkController.Instance;
    private static GameConfig Config => GameConfig.Instance;

    public void OnClickPretendersAcceptButton(Response.ClanMember pretender) => Ask("msg_clan_pretender_accept", () =>
        Send(
            (success, fail) => Network.ClansOwnerPretendersAccept(pretender.id, success, fail),
            "msg_clan_pretender_accept",
            () =>
            {
                pretenders.Remove(pretender);
                clanMembers.Add(pretender);
                Clan.members_count++;
                UpdateClanMemberCells();
                ShowClanPanel();
            }));

    public void OnClickPretendersCancelButton(Response.ClanMember pretender) => Ask("msg_clan_pretender_cancel", () =>
        Send(
            (success, fail) => Network.ClansOwnerPretendersCancel(pretender.id, success, fail),
            "msg_clan_pretender_cancel",
            () =>
            {
                pretenders.Remove(pretender);
                UpdateClanMemberCells();
                ShowClanPanel();
            }));

    public void OnClickClansOwnerMembersKick(Response.ClanMember member) => Ask("msg_clan_members_kick", () =>
        Send(
            (success, fail) => Network.ClansOwnerMembersKick(member.id, success, fail),
            "msg_clan_members_kick",
            () =>
            {
                clanMembers.Remove(member);
                Clan.members_count--;
                UpdateClanMemberCells();
                ShowClanControlPanel();
            }));

    public void OnClickClansOwnerChange(Response.ClanMember member) => Ask("msg_clan_owner_change", () =>
        SendAndReload((success, fail) => Network.ClansOwnerChange(member.id, success, fail), "msg_clan_owner_change"));

    public void OnClickSelectCoOwnerButton(Response.ClanMember member) => Ask("msg_clan_owner_set_coowner", () =>
        SendAndReload((success, fail) => Network.ClansOwnerSetCoOwner(member.id, success, fail), "msg_clan_owner_set_coowner"));

    public void OnClickCancelCoOwner(Response.ClanMember member) => Ask("msg_clan_owner_cancel_coowner", () =>
        SendAndReload(Network.ClansOnwerCoOwnerCancel, "msg_clan_owner_cancel_coowner"));

    /// <summary>A clan in an alliance grows the alliance too, which may no longer hold it.</summary>
    public void OnClickLevelUpButton() => Ask("msg_clan_levelup", () =>
    {
        void LevelUp() => SendAndReload(Network.ClansOwnerLevelUp, "msg_clan_levelup");

        if (AllianceManager.Instance.Alliance is not { } alliance)
            LevelUp();
        else if (alliance.members.Sum(clan => clan.level) + 1 > Config.allianceMembersCount)
            Messages.Ask(Localization.Get("msg_clan_levelup_break_alliance"), LevelUp);
        else
            Messages.Ask(Localization.Get("msg_clan_can_leave_alliance"), LevelUp);
    });

    public void OnClickClanExitButton() => Ask("msg_clan_exit", () =>
        SendAndReload(Network.ClansMembersExit, "msg_clan_exit", isLeaving: true));

    /// <summary>Dismissing a clan that owns its alliance ends the alliance as well, and that is asked about too.</summary>
    public void OnClickDismissClanButton() => Ask("msg_clan_dismiss", () =>
    {
        void Dismiss() => SendAndReload(Network.ClansOwnerDismiss, "msg_clan_dismiss", isLeaving: true);

        if (AllianceManager.Instance.Alliance is { } alliance && alliance.owner_id == User.Id)
            Messages.Ask(Localization.Get("msg_clan_dismiss_break_alliance"), Dismiss);
        else
            Dismiss();
    });

    public void OnClickEditDescriptionButton() => Input(Clan.description, Config.clanDescriptionCharacterLimit, IsNotEmpty, text =>
        Send(
            (success, fail) => Network.ClansOwnerSetDescription(text, success, fail),
            "msg_clan_description",
            () => Edited(() => Clan.description = text)));

    public void OnClickEditClanMessageButton() => Input(Clan.message, Config.chatMessageCharacterLimit, IsNotEmpty, text =>
        Send(
            (success, fail) => Network.ClansOwnerSetMessage(text, success, fail),
            "msg_clan_message",
            () => Clans.SetClanMessage(text)));

    public void OnClickEditShortName() => Input(Clan.short_name, Config.clanShortNameCharacterMax, IsLongEnoughTag, text =>
        Send(
            (success, fail) => Network.ClansShortName(text, success, fail),
            "msg_clan_change_short_name",
            () => Edited(() => Clan.short_name = text)));

    /// <summary>The window closes before the number is read. A minus is dropped; a number with no positive twin is refused.</summary>
    public void OnClickEditPretenderMinLvlButton()
    {
        var window = WindowManager.GetClosable<InputWindow>();
        window.onClickOkButton = text =>
        {
            window.Hide(true);
            if (ParseMinStage(text) is not { } stage)
            {
                Messages.Show(Localization.Get("msg_clan_set_pretenders_min_stage_parse"));
                return;
            }

            Send(
                (success, fail) => Network.ClansOwnerSetPretendersHighestStage(stage, success, fail),
                "msg_clan_set_pretenders_min_stage",
                () => Edited(() => Clan.pretender_min_stage = stage));
        };
        window.Show("", 0, null, true);
    }

    public void OnClickOpenButton(bool value) => Send(
        (success, fail) => Network.ClansOwnerSetOpen(value, success, fail),
        value ? "msg_clan_open" : "msg_clan_close",
        () => Edited(() => Clan.is_open = value));

    /// <summary>Blanks around it and a sign are allowed.</summary>
    public static int? ParseMinStage(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture, out var stage) && stage != int.MinValue
            ? Math.Abs(stage)
            : null;

    private static string? IsNotEmpty(string text) => text == "" ? "msg_input_text_empty" : null;

    private static string? IsLongEnoughTag(string text) =>
        text.Length < Config.clanShortNameCharacterMin ? "msg_clan_short_name_characters_min" : null;

    private static void Ask(string key, Action onOk) => Messages.Ask(Localization.Get(key + "_q"), onOk);

    /// <summary>A refused text leaves the window open with it, under the reason.</summary>
    private static void Input(string text, int limit, Func<string, string?> check, Action<string> onAccepted)
    {
        var window = WindowManager.GetClosable<InputWindow>();
        window.onClickOkButton = value =>
        {
            if (check(value) is { } refusal)
            {
                Messages.Show(Localization.Get(refusal));
                return;
            }

            window.Hide(true);
            onAccepted(value);
        };
        window.Show(text, limit, null, true);
    }

    /// <param name="apply">The change that the server has accepted, made before its message shows.</param>
    private static void Send(Func<Action, Action<int, string>, PendingRequest> send, string resultKey, Action apply, Action? onRead = null) =>
        ServerCall.Of(send).Busy().Then(() =>
        {
            apply();
            Messages.Show(Localization.Get(resultKey), onRead);
        }).Send();

    /// <summary>Nothing changes here until the message is read; then the scene starts again and reads the clan anew.</summary>
    private static void SendAndReload(Func<Action, Action<int, string>, PendingRequest> send, string resultKey, bool isLeaving = false) =>
        Send(send, resultKey, () => { }, () =>
        {
            if (isLeaving)
                SiegeManager.SetSiege(null);
            ClanController.Reload();
        });

    private void Edited(Action change)
    {
        change();
        uiClanControlPanel.UpdateData(Clan);
    }

    /// <summary>A member's crystals into the treasury: the donations' folder brings it.</summary>
    partial void OnClickContributionButton();

    /// <summary>The clan's colour: the folder of clan creation and colours brings it.</summary>
    partial void OnClickEditClanColorButton();
}
