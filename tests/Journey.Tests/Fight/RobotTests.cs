/*
 * Follows the robot who visits the fight with a gift: his coming and going, each kind of gift, and
 * what a video adds to it. Take is the usual path: CallUntilHeBrings calls him until his offer is
 * the wanted one, then the gift is collected plainly or by video. The expected amounts come from
 * the effect's value for a plain gift and adsValue for a video. Tests that wait for him to come by
 * himself use longer frames, to get through the minutes sooner.
 */
namespace Morwick.Tests;

public sealed class RobotTests : IDisposable
{
    private readonly TestGame game = Start();

    private static Robot Robot => ObjectManager.Instance.Robot!;
    private static IReadOnlyList<RobotEffect> Effects => Data.RobotEffectManager.RobotEffects;

    public void Dispose() => game.Dispose();

    [Fact]
    public void He_comes_by_himself_leaves_when_ignored_and_comes_again_however_his_window_closes()
    {
        game.FrameSeconds = 0.1f;
        // Two seconds on top of the configured time leave room for his flight and for the coarse
        // frames.
        game.RunUntil(() => Robot.Interactable, maxSeconds: Data.RobotFrequency + 2);
        game.RunUntil(() => !Robot.Active, maxSeconds: GameConfig.Instance.robotTimeout + 2);
        game.RunUntil(() => Robot.Interactable, maxSeconds: Data.RobotFrequency + 2);

        game.Tap(Robot.GetPosition());
        game.Click("CloseButton");
        game.RunUntil(() => Robot.Interactable, maxSeconds: Data.RobotFrequency + 2);

        game.Tap(Robot.GetPosition());
        // Hiding all windows bypasses his close button, and his next visit has to be scheduled all
        // the same.
        WindowManager.Instance!.HideAllWindows();
        game.RunUntil(() => Robot.Interactable, maxSeconds: Data.RobotFrequency + 2);
        Assert.Equal(0, Statistics.CollectedRobotBonus);
    }

    [Fact]
    public void His_coming_and_his_going_allocate_nothing_once_he_has_been_by()
    {
        game.FrameSeconds = 0.1f;
        game.RunUntil(() => Robot.Interactable, maxSeconds: Data.RobotFrequency + 2);
        game.RunUntil(() => !Robot.Active, maxSeconds: GameConfig.Instance.robotTimeout + 2);

        // The visit above has already done the work that is needed only once, so this arrival has
        // to manage without allocating a byte.
        Assert.Equal(0, AllocatedInTheFrameThat(() => Robot.Active, Data.RobotFrequency + 2));
        game.RunUntil(() => Robot.Interactable);
        Assert.Equal(0, AllocatedInTheFrameThat(() => !Robot.Interactable, GameConfig.Instance.robotTimeout + 2));
        game.RunUntil(() => !Robot.Active);
        game.RunUntil(() => Robot.Interactable, maxSeconds: Data.RobotFrequency + 2);
    }

    [Fact]
    public void Each_gift_can_be_taken()
    {
        // The lessons need a hired supporter to take them; his first level is the 1 in the sum
        // expected below.
        GameController.Instance.UpgradeSupporterLevel(0, 1, isFreeUpdate: true);

        Take(RobotEffect.Damage);
        Assert.Equal(1 + Effects[RobotEffect.Damage].value, Data.RobotDamageModifier);

        Take(RobotEffect.SupporterLevels, byVideo: true);
        Assert.Equal(1 + Effects[RobotEffect.SupporterLevels].adsValue, Data.SupporterManager.SupporterData[0].Level);

        Take(RobotEffect.FirstSkill);
        game.RunUntil(() => ObjectManager.Instance.Turret!.IsAttak);

        Take(RobotEffect.SecondSkill);
        var skill = Data.ActiveSkillManager.ActiveSkills[Effects[RobotEffect.SecondSkill].activeSkillId];
        Assert.Equal(skill.Power * (Effects[RobotEffect.SecondSkill].value + 1) * 2, Data.ActiveSkillManager.TapDamageModifier);
        // The gift leaves the skill ready for the player's own use and does not count as one.
        Assert.Equal((0, 0), (skill.RollbackDateTime, Statistics.UsedSkills));

        // The sum is worked out before the gift is taken. The supporter goes on earning meanwhile,
        // so the result may be higher, and only a lower one is wrong.
        var gold = Data.Gold + Data.TotalStageMonsterGold(1) * Effects[RobotEffect.Gold].adsValue;
        Take(RobotEffect.Gold, byVideo: true);
        game.Restart();
        Assert.True(Data.Gold >= gold);
    }

    [Fact]
    public void Crystals_resent_keep_the_video_and_count_once()
    {
        var booked = game.Booked(Item.Crystals);
        // The first report of the video is answered with Resend, so the request goes out again;
        // the crystals must still be booked once.
        game.Network.Fail("users/watchAds", StatusCode.Resend);
        Take(RobotEffect.Crystals, byVideo: true);

        var amount = (int)Effects[RobotEffect.Crystals].adsValue;
        Assert.Equal(booked + amount, game.Booked(Item.Crystals));
        Assert.Equal((amount, 1), (Data.RobotRubiesGiven, Statistics.CollectedRobotBonus));
    }

    [Theory]
    [InlineData(RobotEffect.GoldBuff)]
    [InlineData(RobotEffect.DamageBuff)]
    public void A_buff_doubles_through_a_restart_until_its_time_is_up(int id)
    {
        var plain = Figure();
        Take(id);
        // Of a buff of 600 seconds, 580 would pass during the restart and the last 20 in play, so
        // the time away counts too.
        game.Restart(TimeSpan.FromSeconds(Effects[id].value - 20));
        Assert.Equal(2 * plain, Figure());
        Assert.Single(All<UiBuffButton>());

        game.Run(20);
        Assert.Equal(plain, Figure());
        Assert.Empty(All<UiBuffButton>());

        double Figure() => id == RobotEffect.GoldBuff ? Data.GoldModifier : Data.AllDamageModifier;
    }

    [Fact]
    public void A_skipped_video_brings_only_the_plain_gift()
    {
        CallUntilHeBrings(RobotEffect.Damage);
        game.Click("AdsButton");
        game.SkipAd();
        Assert.Equal(1 + Effects[RobotEffect.Damage].value, Data.RobotDamageModifier);
    }

    [Fact]
    public void Lessons_with_nobody_to_take_them_use_up_none()
    {
        // No supporter is hired in this new game, so the gift finds no taker and the counter must
        // stay at 0.
        GameController.Instance.CollectRobotBonus(RobotEffect.SupporterLevels, isAdsWatched: false);
        Assert.Equal(0, Data.RobotSupporterUpgdateCount);
    }

    /// <summary>
    /// Plays frame by frame and returns the bytes allocated in the first frame after which the
    /// condition holds. The condition is asked after the reading, so its own allocations are not
    /// counted. If maxSeconds run out, the test fails.
    /// </summary>
    private long AllocatedInTheFrameThat(Func<bool> happens, double maxSeconds)
    {
        for (var played = 0.0; played < maxSeconds; played += game.FrameSeconds)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frame();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (happens())
                return allocated;
        }

        Assert.Fail($"Nothing happened in {maxSeconds} s.");
        // Assert.Fail throws, but the compiler still demands a return value.
        return 0;
    }

    private void Take(int id, bool byVideo = false)
    {
        CallUntilHeBrings(id);
        game.Click(byVideo ? "AdsButton" : "CollectButton");
        if (byVideo)
            game.WatchAd();
        game.Settle();
    }

    private void CallUntilHeBrings(int id)
    {
        // The offer shows its text with the numbers filled in, so only the part before the first
        // placeholder can be compared: "Take {0} coins" would leave "Take ".
        var opening = Localization.Get("robot_window_reward_desc_" + id).Split('{')[0];
        for (var visit = 0; visit < 100; visit++)
        {
            // The fight goes on meanwhile, and the field takes no taps behind the curtain of a new location.
            Robot.Show();
            game.RunUntil(() => Robot.Interactable && GameController.Instance.InputController.IsEnabled);
            game.Tap(Robot.GetPosition());
            if (Text("RobotOfferView").StartsWith(opening, StringComparison.Ordinal))
                return;
            // Another gift is declined and he is called again, up to a hundred times.
            game.Click("CloseButton");
            game.Settle();
        }

        Assert.Fail($"He never said \"{opening}\".");
    }
}
