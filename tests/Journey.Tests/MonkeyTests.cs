namespace Morwick.Tests;

public sealed class MonkeyTests
{
    private static readonly TimeSpan hour = TimeSpan.FromHours(1);

    [Fact]
    public void A_newcomer_survives_an_hour_with_the_monkey()
    {
        using var game = new TestGame(language: "RU", isNewcomer: true);
        new Monkey(game, seed: 1).Play(hour);
    }

    [Fact]
    public void A_veteran_survives_an_hour_with_the_monkey()
    {
        using var game = StartAsVeteran();
        new Monkey(game, seed: 2).Play(hour);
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
            TimeManager.onEverySecondUpdate += GameController.Instance.StopAllRoutines;
            game.OpenDungeonMenu();
        }
    }
}
