namespace Morwick;

/// <summary>The whole game, from start to quit. Whoever hosts it supplies a platform and calls <see cref="Frame"/>.</summary>
public sealed class MorwickGame : IDisposable
{
    private readonly Runtime runtime;
    private readonly Task<ServerSettings> server;
    private readonly MainController main;

    /// <param name="server">The loading screen waits for it. If it fails, the host says why and ends the run.</param>
    /// <param name="data">What the resources' data files hold, if the host has read it already.</param>
    public MorwickGame(Platform platform, Task<ServerSettings> server, GameData? data = null)
    {
        this.server = server;
        runtime = new Runtime(platform);
        (data ?? GameData.Load(file => new MemoryStream(platform.Resources.Read("data/" + file)))).Install();
        SceneCatalog.DefineAll(runtime.Scenes);
        main = runtime.Scenes.Load(Config.SCENE_MAIN_PATH).Descendants<MainController>().Single();
    }

    public bool HasQuit => Application.HasQuit;

    public void Frame(in InputFrame input, float seconds)
    {
        if (Application.Server is null && server.IsCompletedSuccessfully)
            Application.Join(server.Result);
        runtime.Frame(input, seconds);
    }

    public void Draw(DrawList list) => runtime.Draw(list);

    /// <summary>The window was minimised or restored. No frames need to run in between.</summary>
    public void SetPaused(bool isPaused) => runtime.SetPaused(isPaused);

    /// <summary>Asks the game to save and quit. Frames must go on until <see cref="HasQuit"/>, which takes five seconds at most.</summary>
    public void RequestQuit() => main.SaveAndQuit();

    /// <summary>Writes nothing, so without a quit before it this is as good as a crash.</summary>
    public void Dispose()
    {
        runtime.Dispose();
        StaticState.Reset(typeof(MorwickGame).Assembly);
        StaticState.Reset(typeof(GameData).Assembly);
    }
}
