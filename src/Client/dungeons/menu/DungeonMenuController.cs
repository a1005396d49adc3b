using Morwick.Ads;

namespace Morwick;

/// <summary>The hall between the game and its dungeons. It keeps no state: every visit asks the server for the wait afresh.</summary>
public sealed partial class DungeonMenuController(UiDungeonPages pageUiTabs) : Component
{
    private static DataCenter Data => DataCenter.Instance;

    /// <summary>The menu of the scene on screen, if it is the dungeon menu.</summary>
    public static DungeonMenuController? Instance { get; private set; }

    public UiClanDungeonTabContent ClanPage => (UiClanDungeonTabContent)pageUiTabs.TabContents[ClanPageIndex];

    /// <summary>Begins a run, from any scene.</summary>
    public static void StartDungeon(int id)
    {
        (DungeonManager.CurrentDungeonId, DungeonManager.AdsUsedCount) = (id, 0);
        Statistics.DungeonCount++;
        SceneController.Instance.LoadScene(Config.SCENE_DUNGEON_PATH);
    }

    /// <summary>Signs in as the game scene does, except that a link made here sends no save of its own.</summary>
    public static void Login() => AccountFlow.Instance.Login();

    public static void OnClickHomeButton()
    {
        AudioManager.PlayClick();
        SceneController.Instance.LoadScene(Config.SCENE_GAME_PATH);
    }

    protected override void Awake()
    {
        Instance = this;
        pageUiTabs.CanShow = index => index != ClanPageIndex || OnClickClanDungeonButton();
    }

    protected override void Start()
    {
        Data.UpdateData(E_GameModeType.Normal);
        ChatController.Instance.Init();
        StartRoutine(Load());
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
            ResumeInterstitial.CountInMenu("HideAppDungeonInterstitial");
    }

    private IEnumerator Load()
    {
        yield return Data.DungeonManager.FetchRollback().Busy();
        if (ClanManager.Instance.IsClanMember)
            yield return Data.ClanDungeonManager.Fetch().Busy();
        pageUiTabs.Init();
        if (ClanManager.Instance.IsClanMember && ClanDungeonManager.ClanDungeon is { IsStarted: true })
            pageUiTabs.SetActiveTabIndex(ClanPageIndex);
    }
}
