/*
 * Checks which window gets the screen when several want it during a boss fight: the player's own
 * question comes first, and the second try or the gift opens only after it is answered. Top reads
 * the current window, and Dimmings shows whether a stack darkens the scene more than once.
 */
namespace Morwick.Tests;

public sealed class WindowTurnTests
{
    private static Window? Top => WindowManager.Instance?.CurrentWindow();

    /// <summary>
    /// Counts windows whose backdrop has some opacity; a stacked window with a fully transparent
    /// one adds nothing.
    /// </summary>
    private static int Dimmings => TestGame.All<Window>().Count(window => window.Find("Backdrop") is Solid { Color.A: > 0 });

    [Fact]
    public void A_second_try_is_offered_once_the_quit_question_is_answered()
    {
        using var game = Start(AtStage(4, atBoss: true));
        var boss = game.MeetEnemy();
        boss.Attacked(boss.TotalHp * 0.6, E_AttackType.Normal);
        game.PressKey(Key.Back);
        game.Run(GameConfig.Instance.baseBossTime + 1);
        Assert.Equal((typeof(MessageWindow), false), (Top?.GetType(), Data.IsAttackAllowed));

        game.AnswerMessage(ok: false);
        game.RunUntil(IsOpen<BossContinueWindow>, maxSeconds: 1);
        Assert.Equal(1, Dimmings);
    }

    [Fact]
    public void A_gift_waits_for_the_boss_fight_and_the_player_s_window_and_a_stack_of_windows_dims_once()
    {
        using var game = Start(AtStage(4, atBoss: true));
        game.Restart(away: TimeSpan.FromDays(7));
        game.MeetEnemy();
        game.Run(5);
        Assert.Null(Top);

        game.PressKey(Key.Back);
        // The quit question is left open until the boss fight has ended or is paused, the moment
        // at which the gift could wrongly push in.
        game.RunUntil(() => !Data.CurrentEnemy!.IsBoss || Data.IsPauseBoss, maxSeconds: GameConfig.Instance.baseBossTime + 1);
        game.Run(2);
        Assert.IsType<MessageWindow>(Top);

        game.AnswerMessage(ok: false);
        game.RunUntil(IsOpen<GiftWindow>, maxSeconds: 2);
        Messages.Show("?", () => { });
        game.Run(1);
        Assert.Equal((typeof(MessageWindow), 1), (Top?.GetType(), Dimmings));
    }
}
