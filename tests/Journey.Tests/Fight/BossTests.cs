/*
 * Covers what happens around a boss: losing to its timer, sending it away, and receiving its drop
 * over a slow or failing network. Every test starts its own game at a chosen stage with the boss
 * up next and disposes of it at the end. Tests of defeat first hurt the boss with Wound, because
 * the damage done decides whether a second try is offered. Tests of the drop set the network's
 * Weather before the kill, since the kill is what sends the request.
 */
namespace Morwick.Tests;

public sealed class BossTests
{
    private const string BossDropPath = "users/getBossDrop";

    [Fact]
    public void A_lost_boss_is_fought_on_for_a_video_then_set_aside_and_comes_back()
    {
        using var game = Start(AtStage(4, atBoss: true));
        var boss = Wound(game, share: 0.6);
        var hp = boss.Hp;
        game.RunUntil(IsOpen<BossContinueWindow>, maxSeconds: 31);
        // Both must be off while the window is open: the assertion fails if either input or
        // attacking is still allowed.
        Assert.False(GameController.Instance.InputController.IsEnabled || Data.IsAttackAllowed);

        game.Click("WatchAdButton");
        game.WatchAd();
        // The video buys a new timer. The boss is still there after 25 seconds and the window
        // returns within 6 more, so the second try lasts between 25 and 31.
        game.Run(25);
        Assert.Equal((boss, hp, true), (CurrentEnemy, boss.Hp, Data.IsAttackAllowed));

        game.RunUntil(IsOpen<BossContinueWindow>, maxSeconds: 6);
        game.Click("BossContinueWindow/CancelButton");
        var ordinary = 0;
        // Kills until a boss is met, counting only Normal enemies, since other kinds don't bring
        // the boss nearer. The boss must then be back on stage 4 with full health.
        while (!game.MeetEnemy().IsBoss)
            ordinary += game.KillEnemy().EnemyType == E_EnemyType.Normal ? 1 : 0;
        Assert.Equal((GameConfig.Instance.failEnemyCount, 4, boss.TotalHp), (ordinary, Data.StageManager.CurrentStage, boss.Hp));
    }

    [Theory]
    [InlineData("barely hurt")]
    [InlineData("no videos left")]
    [InlineData("video skipped")]
    [InlineData("window swept away")]
    public void Without_a_second_try_the_boss_leaves_and_the_fight_goes_on(string reason)
    {
        using var game = Start(AtStage(4, atBoss: true));
        // With 40% of its health gone no offer is made and the boss just leaves. The other cases
        // pass that limit and lose the second try in another way.
        Wound(game, share: reason == "barely hurt" ? 0.4 : 0.6);
        if (reason == "no videos left")
            UseUpAds();
        game.Run(30);
        if (reason == "window swept away")
            WindowManager.Instance!.HideAllWindows();
        if (reason == "video skipped")
        {
            game.Click("WatchAdButton");
            game.SkipAd();
        }

        game.Settle();
        Assert.False(game.KillEnemy().IsBoss);
        Assert.True(Data.IsFailBoss && Data.IsAttackAllowed);
    }

    [Fact]
    public void A_boss_is_sent_away_and_called_back_but_not_once_it_is_dead()
    {
        using var game = Start(AtStage(2, atBoss: true, heroLevel: 20));
        game.Click("BossButton");
        // The <= makes one kill more than would bring back a lost boss, so a boss sent away by the
        // button doesn't return by itself.
        for (var kills = 0; kills <= GameConfig.Instance.failEnemyCount; kills++)
            Assert.False(game.KillEnemy().IsBoss);

        game.Click("BossButton");
        Assert.True(game.KillEnemy().IsBoss);
        // The boss is already dead, so this must change nothing: the stage moves on to 3 and no
        // pause is recorded.
        GameController.Instance.PauseBoss();
        game.MeetEnemy();
        Assert.Equal((3, false, false), (Data.StageManager.CurrentStage, Data.IsPauseBoss, IsShown("BossButton")));
    }

    [Fact]
    public void A_resent_drop_request_names_the_stage_of_the_kill_and_its_prize_replaces_the_gold()
    {
        using var game = Start(AtStage(10, atBoss: true, heroLevel: 100));
        // Requests are told to resend for as long as the stage is 10, so the one that succeeds is
        // sent after the stage has moved on. The prize must still be that of stage 10.
        game.Network.Weather = _ => Data.StageManager.CurrentStage == 10 ? new(StatusCode.Resend, Delay: 0.5) : null;
        game.KillEnemy();
        game.RunUntil(() => Data.Fragments > 0 && Data.CachedFragments == 0);

        Assert.True(game.Network.Count(BossDropPath) > 1);
        Assert.Equal((game.Booked(Item.Fragments), 0), (Data.Fragments, Data.Gold + Data.CachedGold));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(StatusCode.ServerError)]
    public void A_drop_that_arrives_after_the_scene_is_kept_as_pending(int? failure)
    {
        using var game = Start(AtStage(10, atBoss: true, heroLevel: 100));
        game.Network.Weather = _ => new(failure, Delay: 1);
        var gold = game.KillEnemy().Gold;
        SceneManager.Current.Unload(Config.SCENE_GAME_PATH);
        // Outlasts the one second delay, so the answer comes when the game scene is gone.
        game.Run(1.5);

        // A good answer leaves fragments pending and no gold; a failed one leaves the boss's own
        // gold instead.
        Assert.Equal((game.Booked(Item.Fragments), failure is null ? 0 : gold), (Data.CachedFragments, Data.CachedGold));
        // Keeps the comparison above from passing with zero on both sides.
        Assert.True(Data.CachedFragments + Data.CachedGold > 0);
    }

    /// <summary>
    /// The share is of full health, not of what is left: 0.6 on an unhurt boss of 1000 leaves 400.
    /// </summary>
    private static Enemy Wound(TestGame game, double share)
    {
        var boss = game.MeetEnemy();
        boss.Attacked(boss.TotalHp * share, E_AttackType.Normal);
        return boss;
    }
}
