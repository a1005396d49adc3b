/*
 * Runs the steps of loading in a fixed order and then leaves for the game or the comics. Start
 * begins Load, which waits for the server, checks the app version, downloads the bundles, starts
 * Authorize, asks for consent and makes sure of the skins. Load waits at each of these steps, so
 * one that cannot succeed, such as a refused version, holds back the later ones.
 */
namespace Morwick;

/// <summary>Takes the game from a cold start or a reset to a playable state. Each error's button tries again.</summary>
public sealed partial class LoadingControlller(UiProgressBar uiProgressBar, Label dowloadingText) : Component
{
    /// <summary>
    /// Filled by QueryBundleSize; while it is empty, DownloadBundles shows no counting text.
    /// </summary>
    private Response.Size[] allBundlesSizes = [];

    private static NetworkController Network => NetworkController.Instance;
    private static DataCenter Data => DataCenter.Instance;

    protected override void Awake()
    {
        ProgressSaver.Instance.Close();
        // Listens before Load gets to Authorize, whose silent sign-in is answered through this
        // event.
        Listen(SocialHandler.Instance.onAuthenticated, LoginProcces);
    }

    protected override void Start() => StartRoutine(Load());

    private static void SetLocalization() => Localization.SetLanguage(GameSettings.Language);

    private static IEnumerator QueryGetAppVersion()
    {
        var isCheckAppVersion = false;
        ServerCall.Of<Response.Version>(Network.GetAppVersion).RetryOnErrorOk().WithoutAnimation().Then(versions =>
        {
            isCheckAppVersion = GameConfig.CheckAppVersion(versions, Application.Version);
            if (!isCheckAppVersion)
                ShowDeadEnd(Localization.Format("error_app_version", versions.version_android), "update_game", Config.STORE_APP_URL);
        }).Send();
        // The flag stays false after a refused version, so Load gets no further than this wait and
        // the dead-end message stays.
        return Wait.Until(() => isCheckAppVersion);
    }

    /// <summary>A message that stays, since nothing within the game can help.</summary>
    private static void ShowDeadEnd(string text, string buttonKey, string url)
    {
        var window = WindowManager.Get<MessageWindow>();
        window.onClickOkButton = () => Application.OpenURL(url);
        window.Show(text, animation: true, Localization.Get(buttonKey));
    }

    private static IEnumerator AskForConsent()
    {
        var window = WindowManager.Get<PrivacyWindow>();
        window.onClickOkButton = () =>
        {
            window.Hide(true);
            User.IsPrivacyAccepted = true;
            Prefs.Save();
        };
        window.Show(true);
        // Waits for the flag and not for the window, so it is the OK button that lets Load go on.
        return Wait.Until(() => User.IsPrivacyAccepted);
    }

    private static IEnumerator QuerySetUserInfo() => ServerCall.Of(Network.SetUserInfo).Silent();

    private static IEnumerator ReceiveSkins() =>
        ServerCall.Of<Response.SkinInfo>(Network.GetSkins).ResendOn476().UntilSuccess().Then(Data.SkinManager.SetSkins);

    private IEnumerator Load()
    {
        if (User.LastAppVersion != Application.Version)
        {
            User.LastAppVersion = Application.Version;
            Prefs.Save();
        }

        uiProgressBar.Progress = 1;
        SetLocalization();
        ShowStatus("loading");
        yield return Wait.While(() => Application.Server is null);

        yield return QueryGetAppVersion();
        yield return QueryBundleSize();
        yield return DownloadBundles();

        // The bundles may have brought newer texts.
        SetLocalization();
        ShowStatus("authentication");
        // Run beside Load rather than yielded to, because LoginProcces can also end the step by
        // setting the flag.
        StartRoutine(Authorize());
        yield return Wait.Until(() => isAuthorizationComplete);

        ShowStatus("loading");
        if (!User.IsPrivacyAccepted)
            yield return AskForConsent();
        yield return QuerySetUserInfo();
        if (!string.IsNullOrEmpty(Data.InviteCode))
            yield return AccountFlow.SendInviteCode();
        // Runs only while no skins are held, so a later pass that finds some skips both the
        // request and Data.Init.
        if (Data.SkinManager.Skins.Count == 0)
        {
            yield return ReceiveSkins();
            Data.Init();
        }

        // LoadScene would drop the request if a switch were still running; this one waits for it
        // to end.
        SceneController.Instance.LoadSceneWhenFree(ComicsController.IsComplete ? Config.SCENE_GAME_PATH : Config.SCENE_COMICS_PATH);
    }

    private void ShowStatus(string key) => dowloadingText.Text = Localization.Get(key);
}
