namespace Morwick.Engine;

/// <summary>The running engine. A frame is a function of input and elapsed time, so it runs as well without a window as with one.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    public Runtime(Platform platform)
    {
        if (current is not null)
            throw new InvalidOperationException("One process runs one game at a time.");

        current = this;
        Platform = platform;
        Log.Sink = platform.Log;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public Platform Platform { get; }
    public SceneManager Scenes { get; } = new();
    public UiInput Ui { get; } = new();
    public bool IsPaused { get; private set; }

    internal NodeRegistry Nodes { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal Stage Stage { get; } = new();
    internal List<HitShape> HitShapes { get; } = [];

    public void Frame(in InputFrame input, float seconds)
    {
        Time.Advance(seconds);
        Input.Advance(input);
        Nodes.StartNew();
        Stage.Layout();
        Ui.Dispatch(Stage);

        while (Time.TakeFixedStep())
            Nodes.Run(Callback.FixedUpdate);
        Nodes.Run(Callback.Update);
        Routines.Resume(isEndOfFrame: false);
        Nodes.StartNew();
        Nodes.Run(Callback.LateUpdate);
        Stage.Layout();
        Routines.Resume(isEndOfFrame: true);
        Nodes.StartNew();
    }

    /// <summary>Replaces the list's contents with the picture as it is now. Drawing changes nothing, so it may be skipped.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        Stage.Layout();
        Stage.Draw(list);
    }

    /// <summary>Tells the active nodes that the game went to the background or came back.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        Nodes.Run(isPaused ? Callback.Pause : Callback.Resume);
    }

    public void Dispose()
    {
        if (current != this)
            return;
        Scenes.UnloadAll();
        StaticState.Reset(typeof(Runtime).Assembly);
    }
}
