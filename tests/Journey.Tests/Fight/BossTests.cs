using static Morwick.Tests.TestGame;

namespace Morwick.Tests;

public sealed class BossTests
{
    private const string BossDropPath = "users/getBossDrop";

    private static DataCenter Data => DataCenter.Instance;

    [Fact]
    public void ALostBossIsFoughtOnForAVideoThenSetAsideAndComesBack()
    {
        using var game = Start(AtStage(4, atBoss: true));
        var boss = Wound(game, share: 0.6);
        var hp = boss.Hp;
        game.RunUntil(IsOpen<BossContinueWindow>, maxSeconds: 31);
        Assert.False(GameController.Instance.InputController.IsEnabled || Data.IsAttackAllowed);

        game.Click("WatchAdButton");
        game.WatchAd();
        game.Run(25);
        Assert.Equal((boss, hp, true), (CurrentEnemy, boss.Hp, Data.IsAttackAllowed));

        game.RunUntil(IsOpen<BossContinueWindow>, maxSeconds: 6);
        game.Click("BossContinueWindow/CancelButton");
        var ordinary = 0;
        while (!game.MeetEnemy().IsBoss)
            ordinary += game.KillEnemy().EnemyType == E_EnemyType.Normal ? 1 : 0;
        Assert.Equal((GameConfig.Instance.failEnemyCount, 4, boss.TotalHp), (ordinary, Data.StageManager.CurrentStage, boss.Hp));
    }

    [Theory]
    [InlineData("barely hurt")]
    [InlineData("no videos left")]
    [InlineData("video skipped")]
    [InlineData("window swept away")]
    public void WithoutASecondTryTheBossLeavesAndTheFightGoesOn(string reason)
    {
        using var game = Start(AtStage(4, atBoss: true));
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
    public void ABossIsSentAwayAndCalledBackButNotOnceItIsDead()
    {
        using var game = Start(AtStage(2, atBoss: true, heroLevel: 20));
        game.Click("BossButton");
        for (var kills = 0; kills <= GameConfig.Instance.failEnemyCount; kills++)
            Assert.False(game.KillEnemy().IsBoss);

        game.Click("BossButton");
        Assert.True(game.KillEnemy().IsBoss);
        GameController.Instance.PauseBoss();
        game.MeetEnemy();
        Assert.Equal((3, false, false), (Data.StageManager.CurrentStage, Data.IsPauseBoss, IsShown("BossButton")));
    }

    [Fact]
    public void AResentDropRequestNamesTheStageOfTheKillAndItsPrizeReplacesTheGold()
    {
        using var game = Start(AtStage(10, atBoss: true, heroLevel: 100));
        game.Network.Weather = _ => Data.StageManager.CurrentStage == 10 ? new(StatusCode.Resend, Delay: 0.5) : null;
        game.KillEnemy();
        game.RunUntil(() => Data.Fragments > 0 && Data.CachedFragments == 0);

        Assert.True(game.Network.Count(BossDropPath) > 1);
        Assert.Equal((game.Booked(Item.Fragments), 0), (Data.Fragments, Data.Gold + Data.CachedGold));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(StatusCode.ServerError)]
    public void ADropThatArrivesAfterTheSceneIsKeptAsPending(int? failure)
    {
        using var game = Start(AtStage(10, atBoss: true, heroLevel: 100));
        game.Network.Weather = _ => new(failure, Delay: 1);
        var gold = game.KillEnemy().Gold;
        SceneManager.Current.Unload(Config.SCENE_GAME_PATH);
        game.Run(1.5);

        Assert.Equal((game.Booked(Item.Fragments), failure is null ? 0 : gold), (Data.CachedFragments, Data.CachedGold));
        Assert.True(Data.CachedFragments + Data.CachedGold > 0);
    }

    private static Enemy Wound(TestGame game, double share)
    {
        var boss = game.MeetEnemy();
        boss.Attacked(boss.TotalHp * share, E_AttackType.Normal);
        return boss;
    }
}
