namespace Morwick.Tests;

public sealed partial class Monkey
{
    private const double LongestWayOutSeconds = 180;

    /// <summary>The buttons that lead out of a window or a scene, the plainest first.</summary>
    private static readonly string[] exits =
        ["SkipButton", "CloseButton", "CancelButton", "OkButton", "GetButton", "HomeButton", "ExitButton"];

    private Control? lastExit;

    private static bool IsFieldFree => !WindowManager.IsAnyOpen && UiInput.ElementAt(TestGame.Sky) is null;

    /// <summary>
    /// Heals the network and, without a restart, gets to a fight in which a tap lands, time runs and progress can be saved.
    /// Throws if there is no way there, or if the way has left a listener behind.
    /// </summary>
    public void FindWayOut()
    {
        Note("looks for the way out");
        (game.Network.Weather, game.FrameSeconds) = (null, 0.05f);
        for (var end = Seconds + LongestWayOutSeconds; !TryToFight(); Pause(0.4))
        {
            if (Seconds > end)
                throw new TimeoutException($"There is no way back to the fight. {TestGame.Describe()}");
            StepOut();
        }

        if (Census.Take().Strays is [_, ..] strays)
            throw new InvalidOperationException($"Listeners were left behind:\n{string.Join('\n', strays)}");
    }

    private bool TryToFight()
    {
        KeepRunning();
        if (game.Scene != Config.SCENE_GAME_PATH || game.Network.IsWaiting || !IsFieldFree
            || DataCenter.Instance.CurrentEnemy is not { EnemyStatus: E_EnemyStatus.Alive } enemy)
            return false;

        var isHit = false;
        enemy.onAttacked += Watch;
        game.ClickAt(TestGame.Sky);
        enemy.onAttacked -= Watch;
        return isHit && Time.Scale > 0 && ProgressSaver.Instance.CanSave;

        void Watch(double damage, E_AttackType type) => isHit |= type is E_AttackType.Normal or E_AttackType.Critical;
    }

    private void StepOut()
    {
        if (game.Scene == Config.SCENE_GAME_PATH && IsFieldFree)
            return;

        var controls = ReachableControls().ToList();
        var exit = exits.Select(name => controls.Find(control => control.Name == name)).FirstOrDefault(control => control is not null);

        // Now and then it answers otherwise, as a Cancel may only lead back to the question. But quitting is no way out.
        var mayAnswerOtherwise = TestGame.Message is { } question && question != Localization.Get("msg_close_app");
        if (controls.Count > 0 && (exit is null || (mayAnswerOtherwise && random.Next(2) == 0)))
            exit = controls[random.Next(controls.Count)];
        if (exit is null)
            return;
        if (exit != lastExit)
            Note("leaves by " + exit.Path);
        lastExit = exit;
        game.ClickAt(exit.VisibleBounds.Center);
    }
}
