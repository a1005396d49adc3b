namespace Morwick;

/// <summary>The parent of a scene's windows. It hands them out by class and keeps the stack of those that are open.</summary>
public sealed class WindowManager() : Canvas(Layers.Windows)
{
    private readonly List<Window> turnWindows = [];
    private Window[] windows = [];

    /// <summary>The manager of the loaded content scene; there is none in the middle of a switch.</summary>
    public static WindowManager? Instance { get; private set; }

    public static bool IsAnyOpen => Instance?.TurnCount() > 0;

    /// <summary>A window that the current scene is known to have.</summary>
    public static T Get<T>() where T : Window =>
        Instance?.GetWindow<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The same, set up so that closing its next showing simply hides it.</summary>
    public static T GetClosable<T>() where T : ClosableWindow =>
        Get<T>().With(window => window.onClickCloseButton = () => window.Hide(true));

    public T? GetWindow<T>() where T : Window
    {
        foreach (var window in windows)
        {
            if (window is T match)
                return match;
        }

        Log.Error("Window not found: " + typeof(T).Name);
        return null;
    }

    public void AddWindowToTurn(Window window)
    {
        if (!turnWindows.Contains(window))
            turnWindows.Add(window);
        Dim();
    }

    public void RemoveWindowOfTurn(Window window)
    {
        turnWindows.Remove(window);
        Dim();
    }

    /// <summary>The top window that dims does so, for all of them; one on its way out leaves it to the next.</summary>
    internal void Dim()
    {
        var top = turnWindows.FindLast(window => window.IsDimmed && !window.IsHiding) ?? turnWindows.FindLast(window => window.IsDimmed);
        foreach (var window in turnWindows)
            window.Dim(window == top);
    }

    public int TurnCount() => turnWindows.Count;

    public Window? CurrentWindow() => turnWindows.Count > 0 ? turnWindows[^1] : null;

    public void HideAllWindows()
    {
        foreach (var window in turnWindows.ToArray())
        {
            if (!window.IsDestroyed)
                window.Hide(false);
        }

        // A hide callback may have opened another window, which must stay within reach of the back key.
        turnWindows.RemoveAll(window => !window.Active);
    }

    protected override void Awake()
    {
        Instance = this;
        windows = [.. Children.OfType<Window>()];
    }

    protected override void OnDisable() => Instance = Instance == this ? null : Instance;
}
