using System.Runtime.CompilerServices;

namespace Morwick.Tests;

/// <summary>
/// The whole game without a window: a profile, a server, and a clock that only moves with the frames. Any exception or missing
/// content ends the test in the frame in which it happens. One process runs one game at a time, so quit one profile before
/// launching another on the same server (<see cref="TakeTurn"/> does both).
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private readonly DirectoryInfo profile = Directory.CreateTempSubdirectory("morwick-profile-");
    private readonly Bundle resources = Bundle.Open("resources", Path.Combine(AppContext.BaseDirectory, "content", "resources.zip"));
    private readonly bool ownsServer;
    private readonly Random random;
    private MorwickGame? game;

    /// <summary>A fresh profile whose game has not been launched yet.</summary>
    /// <param name="server">One to share with another profile; otherwise it has its own.</param>
    /// <param name="language">Stored as the language setting, unless it is empty.</param>
    /// <param name="isNewcomer">The comics and the tutorial still lie ahead; otherwise both count as finished.</param>
    public TestGame(HarnessServer? server = null, string language = "EN", int seed = 1, bool isNewcomer = false)
    {
        (Server, ownsServer, random) = (server ?? new HarnessServer(seed), server is null, new Random(seed));
        if (!isNewcomer)
            EditPreferences(AtLesson(-1));
        if (language != "")
            EditPreferences(preferences => preferences.Set(GameSettings.LanguageKey, language));
    }

    public static DataCenter Data => DataCenter.Instance;

    public HarnessServer Server { get; }
    public TestNetwork Network { get; } = new();
    public TestDevice Device { get; } = new();
    public string ProfileFolder => profile.FullName;
    public float FrameSeconds { get; set; } = 1 / 60f;
    public bool IsRunning => game is not null;

    public string? Scene => SceneController.ShownScenePath;

    /// <summary>The sum of all frames so far, over every launch.</summary>
    public double SecondsRun { get; private set; }

    private string PreferencesPath => Path.Combine(ProfileFolder, "preferences.json");

    /// <summary>Changes what the next launch finds on disk.</summary>
    public void EditPreferences(Action<Preferences> edit)
    {
        var preferences = new Preferences(PreferencesPath);
        edit(preferences);
        preferences.Save();
    }

    /// <summary>Starts the program and runs its first frame.</summary>
    public TestGame Launch()
    {
        game = new MorwickGame(
            new Platform
            {
                Screen = Device,
                Speaker = Device,
                Shell = Device,
                Log = Device,
                Http = Network,
                Clock = Server.Clock,
                Random = random,
                Preferences = new Preferences(PreferencesPath),
                Resources = resources,
                DataFolder = ProfileFolder,
            },
            Task.FromResult(Server.Settings));
        Server.Playing = this;
        input = default;
        Frame();
        return this;
    }

    public void Frame()
    {
        Server.Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Network.Advance(FrameSeconds);
        SecondsRun += FrameSeconds;
        game!.Frame(input, FrameSeconds);
        input = new InputFrame(input.Pointer, input.IsDown);
        ThrowOnFault();
    }

    public void Run(double seconds)
    {
        for (var frames = Math.Ceiling(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
    }

    /// <param name="eachFrame">What the player does meanwhile.</param>
    public void RunUntil(
        Func<bool> condition,
        double maxSeconds = 30,
        Action? eachFrame = null,
        [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var end = Server.Clock.GetUtcNow().AddSeconds(maxSeconds); !condition(); Frame())
        {
            if (Server.Clock.GetUtcNow() > end)
                throw new TimeoutException($"Still not true after {maxSeconds} s: {text}\n{Describe()}");
            eachFrame?.Invoke();
        }
    }

    /// <summary>Moves the time on without running the game, as while it is closed or minimised.</summary>
    public void PassTime(TimeSpan time) => Server.Clock.Advance(time);

    public void Minimise(TimeSpan duration)
    {
        SetMinimised(true);
        PassTime(duration);
        SetMinimised(false);
        Run(3 * FrameSeconds);
    }

    public void SetMinimised(bool isMinimised) => game!.SetPaused(isMinimised);

    /// <summary>Closes the window, and waits for the game to save and end.</summary>
    public void Quit()
    {
        game!.RequestQuit();
        WaitForExit();
    }

    public void WaitForExit()
    {
        RunUntil(() => game!.HasQuit, maxSeconds: 6);
        Kill();
    }

    /// <summary>Ends the game without letting it write anything.</summary>
    public void Kill()
    {
        game?.Dispose();
        game = null;
        if (Server.Playing == this)
            Server.Playing = null;
        ThrowOnFault();
    }

    public void Draw(DrawList list) => game!.Draw(list);

    public void Dispose()
    {
        try
        {
            Kill();
        }
        finally
        {
            Network.Dispose();
            resources.Dispose();
            profile.Delete(recursive: true);
            if (ownsServer)
                Server.Dispose();
        }
    }

    internal static string Describe() =>
        $"Scene: {SceneController.Instance.CurrScenePath}, top window: {WindowManager.Instance?.CurrentWindow()}, message: {Message}";

    private void ThrowOnFault()
    {
        while (Server.Faults.TryDequeue(out var fault))
            Device.Faults.Add("Server: " + fault);
        if (Device.Faults.Count == 0)
            return;

        var report = string.Join('\n', Device.Faults.Distinct());
        Device.Faults.Clear();
        throw new InvalidOperationException(report);
    }
}
