/*
 * Follows rewards from the moment they drop until they are credited, including across restarts and
 * a crash. Gold not yet credited is counted in Data.CachedGold and moves to Data.Gold once its
 * pieces are collected or swept up. So the tests compare both numbers, which shows that nothing is
 * lost or paid twice. Time moves only when a test runs the game, so the state straight after a
 * drop can be checked first.
 */
namespace Morwick.Tests;

public sealed class DropTests
{
    private static GameController Game => GameController.Instance;

    /// <summary>
    /// The amount is split into at most count whole pieces, with the remainder in front: 10 in 3
    /// gives 4, 3, 3, and 3 in 5 gives three ones. A fraction such as 0.4 is rounded up to one
    /// piece of 1, while zero drops nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 3, new[] { 4.0, 3, 3 })]
    [InlineData(3, 5, new[] { 1.0, 1, 1 })]
    [InlineData(0.4, 5, new[] { 1.0 })]
    [InlineData(0, 5, new double[0])]
    public void Gold_falls_in_whole_pieces_that_are_swept_up_in_the_end(double amount, int count, double[] pieces)
    {
        using var game = Start();
        Game.DropGold(amount, count);
        Assert.Equal(pieces, All<Drop>().Select(drop => drop.Value));
        // Pieces can't be collected in the moment they appear; Collect refuses until CanCollect is
        // true.
        Assert.DoesNotContain(All<Drop>(), drop => drop.Collect());

        game.Run(9);
        Assert.Equal((pieces.Sum(), 0), (Data.Gold, Data.CachedGold));
    }

    [Fact]
    public void Coins_left_on_the_ground_are_credited_once_after_a_restart()
    {
        using var game = Start();
        Game.DropGold(90, 3);
        game.RunUntil(() => All<Drop>().All(drop => drop.CanCollect));
        // Takes one piece of 30 and leaves the other 60 uncollected when the game restarts.
        All<Drop>().First().Collect();
        game.RunUntil(() => Data.Gold > 0);

        game.Restart();
        // The second restart would show a total above 90 if the leftover coins were credited
        // again.
        game.Restart();
        Assert.Equal((90, 0), (Data.Gold, Data.CachedGold));
    }

    [Fact]
    public void Gains_are_announced_together_and_spending_at_once()
    {
        using var game = Start();
        var heard = new List<double>();
        GameController.onGoldChanged.Subscribe(heard.Add);
        // With dropping turned off, gold is credited directly and no pieces appear.
        GameSettings.DropCurrency = false;
        Game.DropGold(30, 3);
        Game.ChangeGold(12);
        Game.ChangeGold(-5);
        // The balance is already 30 + 12 - 5 = 37, but only the spending has been announced. The
        // two gains follow later as one event of 42.
        Assert.Equal([-5], heard);
        Assert.Equal((37, 0, false), (Data.Gold, Data.CachedGold, All<Drop>().Any()));

        game.Run(1);
        Assert.Equal([-5, 42], heard);
    }

    [Fact]
    public void A_piece_that_was_a_like_gets_its_round_shape_back()
    {
        using var game = Start();
        Game.DropLike(1, 1);
        var piece = All<Drop>().Single();
        Assert.True(IsHitAtCorner());
        // Once inactive the piece is free for reuse. The next drop must take this same object,
        // which the check of piece.Active below confirms.
        game.RunUntil(() => !piece.Active);

        Game.DropGold(1, 1);
        Assert.True(piece.Active);
        Assert.False(IsHitAtCorner());

        bool IsHitAtCorner() =>
            piece.Descendants<HitShape>().Any(shape => shape.Active && shape.Contains(shape.Center + shape.Size * 0.45f));
    }

    [Fact]
    public void Gifts_are_applied_by_kind_and_survive_a_crash()
    {
        using var game = Start();
        Game.CollectGift(
        [
            new Gift(E_CurrencyType.Crystals, 2.9),
            new Gift(E_CurrencyType.Resource, 3, itemId: 4),
            new Gift(E_CurrencyType.RemoveEnemy, -2),
            new Gift(E_CurrencyType.Gold, 500),
        ]);
        // Crystals lose their fraction, 2.9 becoming 2, and the resource lands under its item id.
        // The gold isn't credited yet, so it is what the crash below puts at risk.
        Assert.Equal((2, 3, 0), (Data.Crystals, Data.InventoryManager.Resources[4].Count, Data.Gold));
        Assert.EndsWith("1 / 8", Text(nameof(UiMainStageInfoView)));

        game.Kill();
        game.Launch().EnterGame();
        Assert.Equal(500, Data.Gold);
    }

    [Theory]
    [InlineData(E_EventStatus.Start, 1)]
    [InlineData(E_EventStatus.End, 0)]
    public void A_running_likes_event_drops_one_like_each_time_its_timer_is_up(E_EventStatus status, int score)
    {
        using var game = Start(AtStage(1, heroLevel: 20));

        // The server's own event comes first, so that it doesn't replace this one.
        game.RunUntil(() => Data.EventManager.CurrentEvent is not null);
        // The end time is out of reach, so only the status set below decides whether likes drop.
        var likes = new MyEvent(1, E_EventType.Likes) { IsMemeber = true, EndTime = DateTime.MaxValue };
        Data.EventManager.SetEvent(likes);
        Data.EventManager.SetEventStatus(status);
        game.KillEnemy();
        // Waits the longest timeout, so the timer is surely up. The two kills after it come back
        // to back and the total must still be one like.
        game.Run(GameConfig.Instance.likeTimeOutMax);
        game.KillEnemy();
        game.KillEnemy();
        // Gives a dropped like time to be swept up and scored, which leaves none cached.
        game.Run(10);

        Assert.Equal((score, 0), (likes.Score, Data.CachedLikes));
    }
}
