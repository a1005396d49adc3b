// One process runs one engine at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Morwick.Engine.Tests;

/// <summary>A running engine with one empty scene.</summary>
public abstract class EngineTest : ILog, IShell, IDisposable
{
    private readonly Bundle resources = Bundle.Open("resources", Path.Combine(AppContext.BaseDirectory, "content", "resources.zip"));

    protected EngineTest()
    {
        // Screen, Speaker and Http are null, so a test built on this class must stay away from
        // what needs them. The fixed seed makes random choices repeat from run to run.
        Runtime = new Runtime(new Platform
        {
            Screen = null!,
            Speaker = null!,
            Http = null!,
            Shell = this,
            Log = this,
            Clock = TimeProvider.System,
            Random = new Random(1),
            Preferences = new Preferences(),
            Resources = resources,
            DataFolder = "",
        });
        Runtime.Scenes.Define("Test", () => []);
        Scene = Runtime.Scenes.Load("Test");
    }

    public string Clipboard { get; set; } = "";
    public string? LaunchLink => null;

    protected static TextStyle Plain { get; } = new(30, FontWeight.Regular, Color.White);
    protected Runtime Runtime { get; }
    protected Scene Scene { get; }
    /// <summary>
    /// Collects what the engine logs, of whatever kind. A test that expects a fault must clear the
    /// list, or Dispose fails it.
    /// </summary>
    protected List<string> Faults { get; } = [];

    public void Dispose()
    {
        // The runtime goes before the resources it was given. The check comes last, so both are
        // released even when it fails, and faults logged while disposing count too.
        Runtime.Dispose();
        resources.Dispose();
        Assert.Empty(Faults);
    }

    void ILog.Write(LogKind kind, string message) => Faults.Add(message);

    Task<bool> IShell.OpenUrl(string url) => throw new NotSupportedException();

    void IShell.ScheduleNotification(string title, string text, DateTimeOffset at) => throw new NotSupportedException();

    void IShell.CancelNotifications() => throw new NotSupportedException();

    /// <summary>
    /// The same input is given to every one of the frames, so a press or a typed text belongs in a
    /// single frame, through Do.
    /// </summary>
    protected void Frames(int count, float seconds = 0.02f, InputFrame input = default)
    {
        for (var i = 0; i < count; i++)
            Runtime.Frame(input, seconds);
    }

    protected void Do(InputFrame input) => Frames(1, input: input);

    /// <summary>
    /// Puts the element on a canvas of its own and runs one frame, so that it is live before the
    /// test goes on.
    /// </summary>
    protected T Show<T>(T element) where T : Element
    {
        Scene.Add(new Canvas(0) { element });
        Frames(1);
        return element;
    }
}
