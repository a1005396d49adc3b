/*
 * Lets a seeded Monkey play at random for a simulated hour and fails if something breaks or if it
 * hardly gets anywhere. Runs and Seeds supply the seeds; the clan test adds an Arrange callback
 * that puts owner, device and siege back in place before each spell of play. The last two tests
 * check the tool itself: a seed has to repeat its journal, and FindWayOut has to complain about a
 * game spoilt on purpose.
 */
namespace Morwick.Tests;

public sealed class MonkeyTests
{
    /// <summary>MONKEY_SEEDS=50 hunts further than CI does.</summary>
    public static IEnumerable<object[]> Runs =>
        from seed in Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("MONKEY_SEEDS") ?? "1"))
        from isNewcomer in (bool[])[true, false]
        select new object[] { seed, isNewcomer };

    /// <summary>
    /// Shifts each seed by one, so that with the default of one seed the clan test plays seed 2 and
    /// not seed 1 again. Distinct is needed because Runs holds each seed twice.
    /// </summary>
    public static IEnumerable<object[]> Seeds => Runs.Select(run => run[0]).Distinct().Select(seed => new object[] { (int)seed + 1 });

    [Theory]
    [MemberData(nameof(Runs))]
    public void An_hour_of_random_play_breaks_nothing(int seed, bool isNewcomer)
    {
        using var game = isNewcomer ? new TestGame(language: "RU", seed: seed, isNewcomer: true) : StartAsVeteran(seed);
        var monkey = new Monkey(game, seed);
        monkey.Play(TimeSpan.FromHours(1));

        // A monkey that is stuck breaks nothing either, so the run also has to have seen at least
        // 15 different things.
        Assert.True(monkey.Seen.Count >= 15, "It hardly got anywhere: " + string.Join(", ", monkey.Seen));
    }

    /// <summary>
    /// The owner of a clan with a friend who has spoken, a treasury, and, at the start of every spell of play, a place in a siege whose
    /// fight runs, as the time that it spends away soon ends one. Random clicks may sign it out or into another account, which has no
    /// clan, so each spell starts on the owner's device as it last was. The clan's screens have to be reached by the monkey's own clicks.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public async Task An_hour_of_random_play_in_a_clan_goes_through_its_screens_and_breaks_nothing(int seed)
    {
        using var game = StartAsVeteran(seed);
        var clanId = game.JoinClanOnServer("Ada");
        var (server, owner) = (game.Server, User.Id);
        var friend = await server.NewPlayer();
        server.InDatabase(db =>
        {
            db.Add(new Morwick.Server.Membership { PlayerId = friend.Id, ClanId = clanId, Role = Morwick.Server.ClanRole.Member });
            // The assignment is also the value that the lambda returns.
            return db.Find<Morwick.Server.Treasury>(clanId)!.Crystals = 5000;
        });
        await friend.Post("messages/send", ("type", (int)E_ChatType.Clan), ("to_user_id", 0), ("text", "Hello, Ada")).Ok();
        game.Restart();

        var preferences = Path.Combine(game.ProfileFolder, "preferences.json");
        var ownersDevice = File.ReadAllBytes(preferences);
        // Works out the siege rounds from the server's own clock and options, so that Arrange can
        // tell which phase is on and when it ends.
        var siege = new Rounds(server.Clock, new DateTime(2026, 1, 1), server.Options.SiegeWait, server.Options.SiegeFight,
            server.Options.SiegeRest);
        var monkey = new Monkey(game, seed) { Arrange = Arrange };
        monkey.Play(TimeSpan.FromHours(1));

        string[] screens =
        [
            Config.SCENE_CLAN_PATH, Config.SCENE_CLAN_DUNGEON_PATH, Config.SCENE_SIEGE_PATH, nameof(EventWindow),
            $"{nameof(UiChatTabContent)} {E_ChatType.Clan}",
        ];
        Assert.True(!screens.Except(monkey.Seen).Any(), "It never got to " + string.Join(", ", screens.Except(monkey.Seen)));

        void Arrange()
        {
            // While the owner is still signed in, its latest state becomes the copy to go back to.
            // Otherwise the game has to be closed before the file is replaced, and started
            // afterwards so that it reads the owner's data.
            if (User.Id == owner)
            {
                Prefs.Save();
                ownersDevice = File.ReadAllBytes(preferences);
            }
            else
            {
                game.Quit();
                File.WriteAllBytes(preferences, ownersDevice);
                game.Launch().EnterGame();
            }

            // Moves the clock from one phase end to the next until a fight is on. The id is read
            // only after that, as the waiting may have led into another siege.
            while (siege.Current.Phase != (int)E_SiegeStatus.Start)
                game.PassTime(siege.Current.PhaseEnds - server.Clock.GetUtcNow().UtcDateTime);
            var siegeId = siege.Current.Id;
            // Adds the clan's entry only if this siege has none yet, since Arrange can run more
            // than once in the same siege; the null test just turns the added entry into a bool.
            server.InDatabase(db => db.Set<Morwick.Server.SiegeEntry>().Any(entry => entry.SiegeId == siegeId && entry.ClanId == clanId)
                || db.Add(new Morwick.Server.SiegeEntry
                {
                    SiegeId = siegeId,
                    ClanId = clanId,
                    BuildingId = 1,
                    At = server.Clock.GetUtcNow().UtcDateTime,
                }) is not null);
        }
    }

    [Fact]
    public void A_seed_repeats_exactly()
    {
        // The two plays run one after the other, each closing its game before the next starts, so
        // they cannot influence each other.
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
        // The last case has no arm of its own and falls through to LeaveListener. An unknown fault
        // name would do so too, so a new fault needs its own arm.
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
            // The subscribed method belongs to the current scene's controller, so the event still
            // holds it after the game has moved to another scene.
            TimeManager.onEverySecondUpdate.Subscribe(GameController.Instance.StopAllRoutines);
            game.OpenDungeonMenu();
        }
    }
}
