using System.Collections;
using Morwick.Desktop;

namespace Morwick.Benchmarks;

/// <summary>The real game, window and server in this process, with a script that takes a step after each frame.</summary>
internal sealed class WatchedGame : IDisposable
{
    private const int FramesBetweenEscapes = 30;

    private readonly DesktopGame game;
    private readonly string logPath;
    private IEnumerator? script;
    private FrameSample frame;
    private Cost phaseStart;

    public WatchedGame(Desk desk)
    {
        logPath = Path.Combine(desk.Profile, "log.txt");
        game = new DesktopGame(LaunchOptions.Parse(["--profile", desk.Profile]));
        game.PhaseEnded += OnPhaseEnded;
    }

    public InputQueue Input => game.Window.Input;
    public DrawList Picture => game.Picture;
    public FrameSample LastFrame => frame;
    public long FramesShown { get; private set; }

    /// <summary>Starts the script once the fight is on screen, and quits when it ends.</summary>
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
        var cost = Cost.SoFar - phaseStart;
        if (phase == FramePhase.Waiting)
            frame.Waiting = cost;
        else if (phase == FramePhase.Updating)
            frame.Updating = cost;
        else
            EndFrame(cost);
        phaseStart = Cost.SoFar;
    }

    private void EndFrame(Cost rendering)
    {
        (frame.Rendering, frame.DrawCalls) = (rendering, game.Window.Renderer.DrawCalls);
        FramesShown++;
        if (SceneController.ShownScenePath == Config.SCENE_GAME_PATH && !script!.MoveNext())
            Application.Quit();
    }
}
