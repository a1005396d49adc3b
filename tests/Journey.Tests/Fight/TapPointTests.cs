/*
 * Checks the points that are tapped on bosses: the single weak point, and the numbered ones of the
 * special boss, which have to be hit in the order of their array.
 */
namespace Morwick.Tests;

public sealed class TapPointTests : IDisposable
{
    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_weak_point_appears_on_a_boss_takes_its_hit_and_leaves_with_the_boss()
    {
        var boss = game.MeetBoss(stage: 20);
        var point = GameController.Instance.WeakPointGenerator.GetWeakPoint();
        game.RunUntil(() => point.IsShow);
        game.Tap(point.WorldPosition);
        Assert.Equal((false, 1, 0), (point.IsShow, Statistics.WeakPointHit, Statistics.TapAllTimes));
        Assert.True(boss.TotalHp - boss.Hp >= Data.HeroData.WeakPointDamage - 0.001);

        // A new point is needed because the tap used up the first; otherwise its absence after the
        // kill would prove nothing.
        GameController.Instance.WeakPointGenerator.GenerateWeakPoint();
        boss.InstantlyKill();
        Assert.False(point.IsShow);
    }

    [Fact]
    public void The_special_boss_wins_on_a_wrong_number_and_falls_to_the_right_order()
    {
        var stage = GameConfig.Instance.specialBossStage;
        var points = GameController.Instance.EventBossPointGenerator.Points;
        game.MeetBoss(stage);
        game.Tap(points[0].WorldPosition);
        // The points have to move apart first, or the tap meant for the third could land on the
        // second.
        game.RunUntil(() => Vector2.Distance(points[1].Position, points[2].Position) > 1);
        game.Tap(points[2].WorldPosition);
        Assert.True(Data.IsFailBoss);
        Assert.DoesNotContain(points, point => point.IsShow);

        // The lost fight leaves the boss paused, so this is cleared before he is met again.
        Data.IsPauseBoss = false;
        game.MeetBoss(stage);
        foreach (var point in points)
            game.Tap(point.WorldPosition);
        game.RunUntil(() => Data.StageManager.CurrentStage == stage + 1);
    }
}
