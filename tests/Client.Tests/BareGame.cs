/*
 * Runs one component in a real runtime for a test, on the game's own data and a fixed random seed.
 * The constructor builds the runtime, installs the data and loads a scene that holds just that
 * component; the test then steps it with Frame and ends with Dispose.
 */
namespace Morwick.Tests;

/// <summary>The engine and the game's data around one component, with no screen and no sound.</summary>
internal sealed class BareGame : IDisposable
{
    private readonly Bundle resources = Bundle.Open("resources", Path.Combine(AppContext.BaseDirectory, "content", "resources.zip"));
    private readonly Runtime runtime;

    public BareGame(Func<Component> makeComponent, ILog log, IHttp? http = null)
    {
        runtime = new Runtime(new Platform
        {
            Screen = null!,
            Speaker = null!,
            Shell = null!,
            Http = http!,
            Log = log,
            Clock = TimeProvider.System,
            Random = new Random(1),
            Preferences = new Preferences(),
            Resources = resources,
            DataFolder = "",
        });
        // The data goes in before the scene loads, since the component made there may read it.
        GameData.Load(file => new MemoryStream(resources.Read("data/" + file))).Install();
        runtime.Scenes.Define("Bare", () => [makeComponent()]);
        runtime.Scenes.Load("Bare");
    }

    public void Frame(float seconds) => runtime.Frame(default, seconds);

    public void Dispose()
    {
        // The runtime goes before the bundle that it was given.
        runtime.Dispose();
        resources.Dispose();
        StaticState.Reset(typeof(MorwickGame).Assembly);
        StaticState.Reset(typeof(GameData).Assembly);
    }
}
