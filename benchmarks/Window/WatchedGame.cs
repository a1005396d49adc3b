using System.Collections;
using Morwick.Desktop;

namespace Morwick.Benchmarks;

/// <summary>The real game, window and server in this process, with a script that takes a step before each frame.</summary>
internal sealed class WatchedGame : IDisposable
{
    private const int FramesBetweenEscapes = 30;

    private readonly DesktopGame game;
    private readonly string logPath;
    private IEnumerator? script;
    private Cost phaseStart;
    private Cost waiting;
    private Cost updating;

    private bool isStarted;

    /// <param name="serverFile">The file of a server to join instead of the embedded one, such as a <see cref="Club"/>'s.</param>
    public WatchedGame(Desk desk, string? serverFile = null)
    {
        logPath = Path.Combine(desk.Profile, "log.txt");
        game = new DesktopGame(LaunchOptions.Parse(serverFile is null
            ? ["--profile", desk.Profile]
            : ["--profile", desk.Profile, "--server", serverFile]));
        game.PhaseEnded += OnPhaseEnded;
    }

    public InputQueue Input => game.Window.Input;
    public Renderer Renderer => game.Window.Renderer;
    public DrawList Picture => game.Picture;
    public FrameSample LastFrame { get; private set; }
    public long FramesShown { get; private set; }

    /// <summary>Starts the script once the fight is on screen, and quits when it ends; from then on it runs in any scene.</summary>
    public void Run(IEnumerable steps)
    {
        script = steps.GetEnumerator();
        game.Run();
        if (File.ReadLines(logPath).FirstOrDefault(line => line.Contains($" {LogKind.Exception}: ")) is { } fault)
            throw new InvalidOperationException(fault);
    }

    /// <summary>Presses Esc on whatever the game has opened by itself, such as an offer or a reward.</summary>
    public void DismissWindows()
    {
        if (WindowManager.IsAnyOpen && FramesShown % FramesBetweenEscapes == 0)
            Input.Press(Key.Back);
    }

    public void Dispose() => game.Dispose();

    private void OnPhaseEnded(FramePhase phase)
    {
        var now = Cost.SoFar;
        (var cost, phaseStart) = (now - phaseStart, now);
        switch (phase)
        {
            case FramePhase.Waiting:
                waiting = cost;

                // The script sets work of the game going, so it is counted with the update.
                isStarted |= SceneController.ShownScenePath == Config.SCENE_GAME_PATH;
                if (isStarted && !script!.MoveNext())
                    Application.Quit();
                break;
            case FramePhase.Updating:
                updating = cost;
                break;
            case FramePhase.Rendering:
                LastFrame = new FrameSample(waiting, updating, cost, game.Window.Renderer.DrawCalls);
                FramesShown++;
                break;
        }
    }
}
