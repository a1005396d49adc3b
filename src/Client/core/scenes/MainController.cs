using Morwick.Ads;

namespace Morwick;

/// <summary>The root scene's controller: it applies the device settings, starts the loading scene and ends the run.</summary>
public sealed partial class MainController : Component
{
    public void SaveAndQuit() => Application.Quit();

    protected override void Awake()
    {
        GameSettings.ApplyFrameRate();
        Log.IsEnabled = false;
    }

    protected override void OnEnable() => NetworkController.onLastRequestDateTimeChanged += SetNetworkClock;

    protected override void OnDisable() => NetworkController.onLastRequestDateTimeChanged -= SetNetworkClock;

    protected override void Start()
    {
        AdsManager.Instance.Init(Config.AD_MEDIATION_SDK_KEY);
        var scenes = SceneController.Instance;
        if (scenes.LoadedSceneCount() < 2)
            scenes.LoadScene(Config.SCENE_LOADING_PATH, async: false);
        else
            scenes.CurrScenePath = SceneManager.Current.Loaded.First(scene => scene.Name != Config.SCENE_MAIN_PATH).Name;
    }

    private static void SetNetworkClock(DateTime serverTime) => TimeManager.Instance.NetworkDateTime = serverTime;
}
