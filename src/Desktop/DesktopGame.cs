using System.Runtime.InteropServices;

namespace Morwick.Desktop;

/// <summary>The game in a window: its platform, its server and the loop that drives it.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>A longer gap between two frames means that the computer slept.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(5);

    /// <summary>Twice what the game allows its last save, so that no fault in it can keep the window open.</summary>
    private static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan MinimisedPoll = TimeSpan.FromMilliseconds(100);

    private readonly Stack<IDisposable> owned = new();
    private readonly FrameClock clock = new();
    private readonly LogFile log;
    private readonly ServerLink server;
    private readonly Speaker speaker;
    private readonly Shell shell;
    private readonly Preferences preferences;
    private readonly MorwickGame game;
    private volatile bool isTerminated;
    private string? shownScene;

    /// <param name="profileTaken">Runs once the profile is this process's, before anything is written into it.</param>
    /// <exception cref="LaunchException">The game can't start.</exception>
    public DesktopGame(LaunchOptions options, Action<string>? profileTaken = null)
    {
        var preload = new Preload();
        var remote = options.ServerFile is null ? null : ServerLink.ReadSettings(options.ServerFile);
        Window = Own(new DesktopWindow());
        var profile = Own(new Profile(options.Profile));
        profileTaken?.Invoke(profile.Folder);
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
            Own(PosixSignalRegistration.Create(signal, context => context.Cancel = isTerminated = true));

        log = new LogFile(profile.LogPath);
        var folder = profile.FolderFor(remote);
        server = Own(new ServerLink(remote, profile.EmbeddedServerFolder, log));
        speaker = Own(new Speaker(log));
        shell = new Shell(clock, Window.AskForAttention) { LaunchLink = options.InviteLink };
        preferences = Profile.ReadPreferences(folder);
        if (options.Language is not null)
            preferences.Set(GameSettings.LanguageKey, options.Language);

        var settingUp = Task.Run(() => SetUp(preload.Data, new Platform
        {
            Screen = Window,
            Speaker = speaker,
            Shell = shell,
            Http = Own(new HttpTransport()),
            Log = log,
            Clock = clock,
            Random = new Random(),
            Preferences = preferences,
            Resources = Own(preload.Resources),
            DataFolder = folder,
        }));
        Window.Open();
        game = Own(settingUp.GetAwaiter().GetResult());
        Window.Show(preload.Icon);
    }

    /// <summary>Lets a benchmark time the parts of the real loop.</summary>
    public event Action<FramePhase>? PhaseEnded;

    public DesktopWindow Window { get; }

    /// <summary>The last frame's.</summary>
    public DrawList Picture { get; } = new();

    private bool MustQuit => isTerminated || Window.IsCloseRequested;

    /// <exception cref="LaunchException">The embedded server couldn't start.</exception>
    public void Run()
    {
        clock.Tick();
        while (!game.HasQuit && !MustQuit)
        {
            if (Window.IsMinimised)
                PauseWhileMinimised();
            else
                Frame();
        }

        Quit();
    }

    public void Dispose()
    {
        while (owned.TryPop(out var last))
            last.Dispose();
    }

    private T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }

    /// <summary>Takes the game as far as its first picture, which can be done on another core while the window opens.</summary>
    private MorwickGame SetUp(GameData data, Platform platform)
    {
        var fresh = new MorwickGame(platform, server.Settings, data);
        fresh.Frame(Window.Input.Next(), 0);
        fresh.Draw(Picture);
        Window.Prepare(Picture);
        return fresh;
    }

    private void Frame()
    {
        clock.WaitForFrame(Window.TargetFrameRate);
        PhaseEnded?.Invoke(FramePhase.Waiting);
        if (clock.SinceTick > LongestFrame)
        {
            // The clock still shows the last frame, so the game sees a pause that began when the computer fell asleep.
            game.SetPaused(true);
            Resume();
        }

        Window.PollEvents();
        game.Frame(Window.Input.Next(), clock.Tick());
        if (!Window.IsMinimised)
        {
            game.Draw(Picture);
            PhaseEnded?.Invoke(FramePhase.Updating);
            Window.Present(Picture);
            PhaseEnded?.Invoke(FramePhase.Rendering);
            LogNewScene();
        }

        server.Poll();
    }

    private void LogNewScene()
    {
        if (SceneController.ShownScenePath is { } scene && scene != shownScene)
            log.Write(LogKind.Debug, "Showing " + (shownScene = scene));
    }

    private void PauseWhileMinimised()
    {
        Window.Input.SetButton(false);
        game.SetPaused(true);
        speaker.SetPaused(true);
        while (Window.IsMinimised && !MustQuit)
        {
            Thread.Sleep(MinimisedPoll);
            clock.Tick();
            shell.ShowDueNotifications();
            Window.PollEvents();
        }

        speaker.SetPaused(MustQuit);
        Resume();
    }

    private void Resume()
    {
        clock.Tick();
        game.SetPaused(false);

        // The game books the time away a frame after the resume, and a quit must not save before that.
        game.Frame(Window.Input.Next(), 0);
        game.Frame(Window.Input.Next(), 0);
    }

    private void Quit()
    {
        if (!game.HasQuit)
            game.RequestQuit();

        var deadline = clock.GetUtcNow() + LongestQuit;
        while (!game.HasQuit && clock.GetUtcNow() < deadline)
            Frame();
        preferences.Save();
    }
}
