/*
 * Checks when an interstitial ad comes up and what its gifts add up to. Tests drive the triggers
 * through the game, by minimising it, closing windows or reloading the scene, and read IsAdShown
 * after each one. The game itself keeps count between these triggers, so the number and order of
 * steps in a test decide the result.
 */
namespace Morwick.Tests;

public sealed class InterstitialTests : ShoppingTest
{
    /// <summary>
    /// The base constructor has already restarted the game here, so the flag is set on the state
    /// that the tests play with.
    /// </summary>
    public InterstitialTests() => Data.IsShowAds = true;

    [Fact]
    public void Every_third_return_has_one_until_something_is_bought_at_the_till()
    {
        Assert.Equal([false, false, true], ReturnThrice());
        // The third return left an ad on screen, which has to go before the till can be used.
        Game.SkipAd();
        GameController.Instance.BuyStoreItem("crystals1000");
        ConfirmAtTill();
        Assert.Equal([false, false, false], ReturnThrice());
    }

    [Fact]
    public void Returns_count_in_the_dungeon_menu_and_not_in_a_run()
    {
        Game.OpenDungeonMenu();
        Assert.Equal([false, false, true], ReturnThrice());
        Game.SkipAd();
        Game.EnterDungeon(0);
        Assert.Equal([false, false, false], ReturnThrice());
    }

    [Fact]
    public void Their_gifts_count_once_and_stop_at_the_robots_caps()
    {
        var config = GameConfig.Instance;
        var damageGifts = 0;
        // Ends once at most one kind of reward is left to draw; the 200 rounds only keep a broken
        // cap from looping forever.
        for (var round = 0; round < 200 && Data.InterstitialRewardManager.GetInterstitialRewards().Length > 1; round++)
        {
            GameController.Instance.ShowInterstitial();
            Game.SkipAd();
            Game.RunUntil(IsOpen<GiftWindow>);
            damageGifts += Text(nameof(GiftWindow)).Contains("damage") ? 1 : 0;
            Game.Click("GiftWindow/GetButton");
            Game.Settle();
        }

        // The modifier starts at 1 and each damage gift adds 0.1, so three of them make 1.3.
        Assert.Equal(1 + damageGifts * 0.1, Data.RobotDamageModifier, precision: 3);
        Assert.InRange(Data.RobotDamageModifier, config.robotDpsPerPortal, config.robotDpsPerPortal + 0.11);
        // Pairing the values this way ties three together: the purse plus the capped crystals,
        // what the game shows and what is booked.
        Assert.Equal((Purse + config.robotRubiesPerPortal, Data.Crystals), (Data.Crystals, Game.Booked(Item.Crystals)));
    }

    [Theory]
    [InlineData("InventoryButton", 3)]
    [InlineData("DailyButton", 2)]
    public void Closing_a_window_often_enough_brings_one(string button, int closings)
    {
        Statistics.HighestStage = GameConfig.Instance.tutorialShowRobot;
        // With closings at 3 the expected answers are false, false, true, so an ad that comes too
        // early fails as well.
        for (var closing = 1; closing <= closings; closing++)
        {
            Game.Click(button);
            Game.Settle();
            Game.PressKey(Key.Back);
            Game.Settle();
            Assert.Equal(closing == closings, IsAdShown);
        }
    }

    [Fact]
    public void Every_second_start_of_the_scene_has_one()
    {
        ReloadScene(showsAds: true);
        Game.WatchAd();
        Game.Click("GiftWindow/GetButton");
        ReloadScene(showsAds: true);
        Assert.False(IsAdShown);
    }

    /// <summary>
    /// The spread runs the lazy query at once and in order, so each answer is read right after its
    /// own return.
    /// </summary>
    private bool[] ReturnThrice() => [.. Enumerable.Range(0, 3).Select(_ =>
    {
        Game.Minimise(TimeSpan.FromSeconds(1));
        return IsAdShown;
    })];
}
