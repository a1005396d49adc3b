namespace Morwick.Tests;

public sealed class MonkeyTests
{
    /// <summary>MONKEY_SEEDS=50 hunts further than CI does.</summary>
    public static IEnumerable<object[]> Runs =>
        from seed in Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("MONKEY_SEEDS") ?? "1"))
        from isNewcomer in (bool[])[true, false]
        select new object[] { seed, isNewcomer };

    [Theory]
    [MemberData(nameof(Runs))]
    public void An_hour_of_random_play_breaks_nothing(int seed, bool isNewcomer)
    {
        using var game = isNewcomer ? new TestGame(language: "RU", seed: seed, isNewcomer: true) : StartAsVeteran(seed);
        var monkey = new Monkey(game, seed);
        monkey.Play(TimeSpan.FromHours(1));

        Assert.True(monkey.Seen.Count >= 15, "It hardly got anywhere: " + string.Join(", ", monkey.Seen));
    }

    [Fact]
    public void A_seed_repeats_exactly()
    {
        Assert.Equal(Journal(), Journal());

        static List<string> Journal()
        {
            using var game = StartAsVeteran();
            var monkey = new Monkey(game, seed: 3);
            monkey.Play(TimeSpan.FromMinutes(3));
            return monkey.Journal;
        }
    }

    [Theory]
    [InlineData("busy for ever", "no way back")]
    [InlineData("deaf to taps", "no way back")]
    [InlineData("frozen", "no way back")]
    [InlineData("never saving", "no way back")]
    [InlineData("a listener of the last scene", nameof(TimeManager.onEverySecondUpdate))]
    public void The_way_out_is_not_found_in_a_broken_game(string fault, string complaint)
    {
        using var game = Start();
        game.MeetEnemy();
        Action spoil = fault switch
        {
            "busy for ever" => () => WindowManager.Get<LoadingWindow>().Hold(this),
            "deaf to taps" => () => GameController.Instance.InputController.IsEnabled = false,
            "frozen" => () => Time.Scale = 0,
            "never saving" => ProgressSaver.Instance.Suspend,
            _ => LeaveListener,
        };
        spoil();

        Assert.Contains(complaint, Assert.ThrowsAny<Exception>(new Monkey(game, seed: 1).FindWayOut).Message);

        void LeaveListener()
        {
            TimeManager.onEverySecondUpdate.Subscribe(GameController.Instance.StopAllRoutines);
            game.OpenDungeonMenu();
        }
    }
}
