using Morwick.Ads;

namespace Morwick;

/// <summary>The hall between the game and its dungeons. It keeps no state: every visit asks the server for the wait afresh.</summary>
public sealed partial class DungeonMenuController(UiTabs pageUiTabs) : Component
{
    private static DataCenter Data => DataCenter.Instance;

    /// <summary>Begins a run, from any scene.</summary>
    public static void StartDungeon(int id)
    {
        (DungeonManager.CurrentDungeonId, DungeonManager.AdsUsedCount) = (id, 0);
        Statistics.DungeonCount++;
        SceneController.Instance.LoadScene(Config.SCENE_DUNGEON_PATH);
    }

    public static void OnClickHomeButton()
    {
        AudioManager.PlayClick();
        SceneController.Instance.LoadScene(Config.SCENE_GAME_PATH);
    }

    protected override void Start()
    {
        Data.UpdateData(E_GameModeType.Normal);
        ChatController.Instance.Init();
        StartRoutine(Load());
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
            ResumeInterstitial.CountInMenu("HideAppDungeonInterstitial");
    }

    private IEnumerator Load()
    {
        yield return Data.DungeonManager.FetchRollback().Busy();
        pageUiTabs.Init();
    }
}
