namespace Morwick;

/// <summary>Swaps the one content scene that is loaded beside the root scene, behind the preloader.</summary>
public sealed partial class SceneController(UiPreloader uiPreloader) : Component
{
    private const float SettleSeconds = 0.5f;

    private Routine? loadSceneRoutine;

    public static SceneController Instance { get => field!; private set; }

    /// <summary>The path of the content scene, once it is loaded and uncovered.</summary>
    public static string? ShownScenePath =>
        Instance is { IsLoad: false } scenes && !scenes.Preloader.IsActive() ? scenes.CurrScenePath : null;

    public UiPreloader Preloader => uiPreloader;
    public string? PrevScenePath { get; set; }

    /// <summary>Changes as soon as a switch is accepted, so the leaving scene can tell where the game is going.</summary>
    public string? CurrScenePath { get; set; }

    public bool IsLoad => loadSceneRoutine is { IsRunning: true };

    private static SceneManager Scenes => SceneManager.Current;

    /// <summary>Requests a switch, which is dropped while another runs.</summary>
    /// <param name="async">False loads the scene at once, beside whatever is there.</param>
    /// <param name="manualOut">The caller uncovers the screen afterwards.</param>
    /// <param name="manualIn">The caller has already covered the screen.</param>
    /// <param name="between">Runs when the old scene is gone and the new one hasn't come, so that neither sees a change half made.</param>
    public void LoadScene(string scenePath, bool async = true, bool manualOut = false, bool manualIn = false, Action? between = null)
    {
        if (IsLoad)
            return;

        (PrevScenePath, CurrScenePath) = (CurrScenePath, scenePath);
        if (async)
            loadSceneRoutine = StartRoutine(Switch(manualOut, manualIn, between));
        else
            LoadScene();
    }

    /// <summary>Requests a switch that must not be dropped: it follows the one that is running.</summary>
    public void LoadSceneWhenFree(string scenePath, bool manualIn = false, Action? between = null)
    {
        StartRoutine(Follow());

        IEnumerator Follow()
        {
            yield return Wait.While(() => IsLoad);
            LoadScene(scenePath, manualIn: manualIn, between: between);
        }
    }

    public void LoadScene() => Scenes.Load(CurrScenePath!);

    public int LoadedSceneCount() => Scenes.Loaded.Count;

    protected override void Awake()
    {
        Instance = this;
        Scenes.SceneLoaded += scene => Scenes.ActiveScene = scene;
    }

    private static IEnumerator ReleaseAndSettle()
    {
        Application.Platform.Screen.ReleaseUnusedAssets();
        yield return Wait.RealSeconds(SettleSeconds);

        // After the wait, so that it also takes what a new scene's first frames leave behind.
        Application.Platform.Screen.CollectGarbage();
    }

    private IEnumerator Switch(bool manualOut, bool manualIn, Action? between)
    {
        if (string.IsNullOrEmpty(PrevScenePath))
        {
            yield return Wait.RealSeconds(SettleSeconds);
        }
        else
        {
            if (!manualIn)
                uiPreloader.InAnimation();

            // The caller is usually part of the leaving scene: let it finish what it is doing first.
            yield return Wait.EndOfFrame;
            yield return Wait.While(() => !manualIn && uiPreloader.IsAnimation());
            Scenes.Unload(PrevScenePath);
            between?.Invoke();
            yield return ReleaseAndSettle();
        }

        LoadScene();
        yield return ReleaseAndSettle();
        if (!manualOut)
            uiPreloader.OutAnimation();
    }
}
