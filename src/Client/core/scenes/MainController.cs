using Morwick.Ads;

namespace Morwick;

/// <summary>The root scene's controller: it applies the device settings, starts the loading scene and ends the run.</summary>
public sealed partial class MainController : Component
{
    private const float LongestQuitSeconds = 5;

    private Routine? quitting;

    /// <summary>Ends the run from any scene, once the server has answered a last save or has had its time to.</summary>
    public void SaveAndQuit() => quitting ??= StartRoutine(Quit());

    public void SetInviteCode(string code)
    {
        Log.Debug("Invite Code = " + code);
        DataCenter.Instance.InviteCode = code;
        StartRoutine(SendInviteCode());
    }

    protected override void Awake()
    {
        Listen(NetworkController.onLastRequestDateTimeChanged, ReceivingNetworkDateTime);
        Listen(DynamicLinkManager.onInviteCodeReceived, SetInviteCode);

        // The siege's status follows the clock in every scene, since another scene's fight may outlast its start or end.
        Listen(TimeManager.onEverySecondUpdate, SiegeManager.UpdateStatus);
        GameSettings.ApplyFrameRate();
        Log.IsEnabled = false;
    }

    protected override void Start()
    {
        AdsManager.Instance.Init(Config.AD_MEDIATION_SDK_KEY);
        var scenes = SceneController.Instance;
        if (scenes.LoadedSceneCount() < 2)
            scenes.LoadScene(Config.SCENE_LOADING_PATH, async: false);
        else
            scenes.CurrScenePath = SceneManager.Current.Loaded.First(scene => scene.Name != Config.SCENE_MAIN_PATH).Name;
    }

    private static IEnumerator SaveLast()
    {
        if (GameController.Existing is { } game)
            yield return game.FlushScrolls();

        // A time travel or a switch that is half done must come to its end first.
        var saver = ProgressSaver.Instance;
        yield return Wait.While(() => saver.IsSuspended);
        if (saver.CanSave)
            yield return saver.Save().Busy().Silent();
        if (saver.CanSave)
            yield return DataCenter.Instance.QuestManager.ReportAll();
    }

    private IEnumerator Quit()
    {
        Prefs.Save();
        var deadline = Time.UnscaledElapsed + LongestQuitSeconds;
        var saving = StartRoutine(SaveLast());
        yield return Wait.While(() => saving.IsRunning && Time.UnscaledElapsed < deadline);
        Application.Quit();
    }

    // A code that finds no game scene, even once a running switch has ended, waits for the loading scene.
    private static IEnumerator SendInviteCode()
    {
        yield return Wait.While(() => SceneController.Instance.IsLoad);
        if (GameController.Existing is { } game)
            game.StartRoutine(game.QuerySendInviteCode());
    }

    private static void ReceivingNetworkDateTime(DateTime dateTime) => TimeManager.Instance.NetworkDateTime = dateTime;
}
