namespace Morwick.Tests;

/// <summary>
/// The siege's enemies die under the taps and come again, from the scene's pool, without allocating as they go and come; the numbers
/// that the hits fly are made ahead too.
/// </summary>
public sealed class SiegeFightFrameTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_the_frames_that_wound_an_enemy_allocate()
    {
        var (attack, point) = StartAttack();

        // The first enemies warm up: their pages load and the fight's code runs for the first time.
        var (frames, kills, busyFrames, lastCall) = (0, 0, 0, -100);
        for (; kills < 6 && attack.IsRunning; frames++)
        {
            var (enemy, hp, status) = (Data.CurrentEnemy, Data.CurrentEnemy?.Hp, Data.CurrentEnemy?.EnemyStatus);
            var (calls, isAsking) = (game.Network.Calls.Count, game.Network.IsWaiting);
            var before = GC.GetAllocatedBytesForCurrentThread();
            if (frames % 6 < 3)
                game.Press(point);
            else
                game.Hover(point);
            var allocated = GC.GetAllocatedBytesForCurrentThread() > before;
            kills += status != E_EnemyStatus.Dead && Data.CurrentEnemy?.EnemyStatus == E_EnemyStatus.Dead ? 1 : 0;
            var isWounded = Data.CurrentEnemy == enemy && Data.CurrentEnemy?.Hp != hp;

            // The chat's poll goes every few seconds, and its request and the frames that take its reply allocate.
            lastCall = isAsking || game.Network.IsWaiting || game.Network.Calls.Count != calls ? frames : lastCall;
            var isPolling = frames - lastCall < 30;
            busyFrames += kills >= 2 && allocated && !isWounded && !isPolling ? 1 : 0;
        }

        Assert.Equal(6, kills);
        Assert.Equal(0, busyFrames);
    }

    [Fact]
    public void The_numbers_of_the_busiest_seconds_rise_from_texts_made_as_the_scene_showed()
    {
        var (attack, point) = StartAttack();
        int Made() => SceneManager.Current.Root.Descendants<TextFly>().Count();
        var made = Made();

        // As fast as a finger can: every second is topped up to the cap, all at once, while the last one's numbers still rise.
        for (var frame = 0; frame < 600 && attack.IsRunning; frame++)
        {
            if (frame % 2 == 0)
                game.Press(point);
            else
                game.Hover(point);
        }

        Assert.True(GameSettings.FlyingTextPopUp);
        Assert.Equal(made, Made());
    }

    /// <summary>A siege attack begun by pointer, and where its enemy stands on the canvas.</summary>
    private (SiegeController Attack, Vector2 Enemy) StartAttack()
    {
        SiegeScreens.ArrangeSiege(game, E_SiegeStatus.Start, remains: 2);
        game.Click("SiegeButton");
        return (SiegeScreens.StartAttack(game), Camera.Main.WorldToCanvas(GameConfig.Instance.enemyPosition));
    }
}
