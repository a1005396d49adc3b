using Morwick.Ads;

namespace Morwick;

/// <summary>
/// The clan scene. It brings the clan state up to date on every entry, one request at a time under the busy window, and only then
/// opens the page tabs, so that each page first shows fresh state. Changes of membership reload the whole scene.
/// </summary>
public sealed class ClanController(UiTabs pageUiTabs) : Component
{
    /// <summary>None while another scene is loaded.</summary>
    public static ClanController? Existing { get; private set; }

    public UiTabs PageUiTabs => pageUiTabs;

    private static DataCenter Data => DataCenter.Instance;
    private static NetworkController Network => NetworkController.Instance;
    private static ClanManager Clans => ClanManager.Instance;
    private static AllianceManager Alliances => AllianceManager.Instance;

    public static void OnClickHomeButton()
    {
        AudioManager.PlayClick();
        SceneController.Instance.LoadScene(Config.SCENE_GAME_PATH);
    }

    /// <summary>A structural change: the scene starts again and reads the whole clan state anew.</summary>
    public static void Reload() => SceneController.Instance.LoadScene(Config.SCENE_CLAN_PATH);

    /// <summary>Brings the chat page into view, so that it takes a private message that a profile starts.</summary>
    public void ShowChat() => pageUiTabs.SetActiveTabIndex(UiClanScene.ChatTab);

    public void OnClickAllianceButton()
    {
        AudioManager.PlayClick();
        if (!Clans.IsClanMember)
            Messages.Show(Localization.Get("msg_alliance_not_in_clan"));
        else if (Alliances.Alliance is not null || Clans.IsOwner)
            pageUiTabs.SetActiveTabIndex(UiClanScene.AllianceTab);
        else
            Messages.Show(Localization.Get("msg_alliance_not_allow_create_alliance"));
    }

    protected override void Awake() => Existing = this;

    protected override void Start()
    {
        Data.UpdateData(E_GameModeType.Normal);
        ChatController.Instance.Init();
        StartRoutine(NetworkProcess());
    }

    protected override void OnDisable()
    {
        if (Existing == this)
            Existing = null;
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
            ResumeInterstitial.CountInMenu("HideAppClanInterstitial");
    }

    /// <summary>Each request waits for the one before. A failure never stops the sequence: the pages open at its end in every case.</summary>
    private IEnumerator NetworkProcess()
    {
        var busyWindow = WindowManager.Instance?.GetWindow<LoadingWindow>();
        busyWindow?.Hold(this);

        yield return ServerCall.Of<Response.ClansMembersGetClanData>(Network.ClansMembersGetClan).Silent().Then(data =>
        {
            Clans.SetClanData(data);
            if (data.clan.id > 0 && !data.clan.is_active)
                Messages.Show(Localization.Get("msg_clan_is_not_active"));
        });
        yield return Alliances.Fetch();
        if (Clans.IsClanMember)
        {
            Clans.SetClanPretender(null);
            yield return ServerCall.Of<Response.ClanSkills>(Network.ClansSkillGet)
                .Catch(_ => busyWindow?.Release(this))
                .Then(Data.ClanSkillManager.SetData);

            yield return Alliances.Fetch();
            if (Alliances.Alliance is not null)
            {
                Alliances.AllianceInvites = null;
            }
            else
            {
                yield return ServerCall.Of<Response.AllianceInvites>(Network.AllianceGetInvites).Silent()
                    .Then(invites => Alliances.AllianceInvites = invites);
            }
        }
        else
        {
            yield return ServerCall.Of<Response.Clan>(Network.ClansPretendersGet).Silent()
                .Then(clan => Clans.SetClanPretender(clan.id > 0 ? clan : null));
        }

        // A siege already held stays as it is.
        if (SiegeManager.Siege is null)
        {
            yield return ServerCall.Of<Response.Siege>(Network.ClansMembersSiegeGetCurrent).Silent()
                .Then(siege => SiegeManager.SetSiege(siege.id > 0 ? new Siege(siege) : null));
        }

        busyWindow?.Release(this);
        pageUiTabs.Init();
    }
}
