namespace Morwick;

/// <summary>The program as a whole, and the machine that it runs on.</summary>
public static class Application
{
    public static string Version => typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static Platform Platform => Runtime.Current.Platform;

    /// <summary>The device's own clock. Game rules read <see cref="TimeManager.Now"/> instead.</summary>
    public static DateTimeOffset DeviceTime => Platform.Clock.GetUtcNow();

    /// <summary>The server that this run talks to. An embedded one starts behind the first frames, and is absent until then.</summary>
    public static ServerSettings? Server { get; private set; }

    public static bool HasQuit { get; private set; }

    /// <summary>
    /// Opens a page in the browser. A player whom the game sent away comes back to no ad; one whom no browser took is shown the
    /// address, to copy.
    /// </summary>
    public static void OpenURL(string url)
    {
        Ads.AdsManager.Instance.IsAvailablePauseAds = false;
        var opening = Platform.Shell.OpenUrl(url);
        WindowManager.Instance?.StartRoutine(AnswerUnopened(opening, url));
    }

    private static IEnumerator AnswerUnopened(Task<bool> opening, string url)
    {
        yield return Wait.Until(() => opening.IsCompleted);
        if (opening is { IsCompletedSuccessfully: true, Result: true })
            yield break;

        Log.Error("No browser opened " + url);
        Messages.Ask(Localization.Format("msg_link_not_opened", url), () => Platform.Shell.Clipboard = url,
            okText: Localization.Get("copy_link"));
    }

    /// <summary>Ends the run after this frame, with the preferences written.</summary>
    public static void Quit()
    {
        Prefs.Save();
        HasQuit = true;
    }

    internal static void Join(ServerSettings server)
    {
        var config = GameConfig.Instance;
        (config.apiUrl, config.bundleUrl) = (server.ApiUrl, server.BundleUrl);
        (config.apiKey, config.networkCode) = (server.ApiKey, server.NetworkCode);
        Server = server;
    }
}
