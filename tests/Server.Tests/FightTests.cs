/*
 * Checks what fights pay and cost through the server's requests: boss drops, the revival of a
 * supporter and the robot's crystals. The tests compare the replies with the amounts booked for
 * the player. Drop asks for one stage's drop, and Travel starts a new run, after which stages and
 * the robot can pay again.
 */
namespace Morwick.Server.Tests;

public sealed class FightTests : ServerTest
{
    private GameConfig Config => Server.Data.Config;

    [Fact]
    public async Task The_first_drops_are_fragments_and_a_stage_pays_once_per_run()
    {
        var stage = Config.dropFragmentsAfterStage;
        Assert.True(await Drop(stage, multiplier: 3) is { reward_type: 0, reward_id: 1, reward_value: 3 });
        Assert.Equal(0, (await Drop(stage)).reward_value);
        Assert.Equal(0, (await Drop(stage + 1)).reward_value);
        Assert.Equal(3, await Player.Amount(Item.Fragments));

        var paidAgain = 0.0;
        // A stage's later drops are rolled and may pay nothing, so the test adds up five runs and
        // asks only that something was paid.
        for (var run = 0; run < 5; run++)
        {
            await Travel();
            paidAgain += (await Drop(stage)).reward_value;
        }

        Assert.True(paidAgain > 0);
    }

    [Fact]
    public async Task Drops_are_mixed_and_the_ledger_holds_exactly_what_was_announced()
    {
        var drops = new List<Response.DropReward>();
        // Covers stages 100 to 1099, as the second argument is a count. That many rolls keep the
        // shares checked below, about half fragments and a quarter resources, within their wide
        // bounds.
        foreach (var stage in Enumerable.Range(100, 1000).Where(Config.IsServerDropStage))
            drops.Add(await Drop(stage));
        var owned = await Player.Currencies();
        double Sum(int type, int id) =>
            drops.Where(drop => (drop.reward_type, drop.reward_id) == (type, id)).Sum(drop => drop.reward_value);

        Assert.InRange(drops.Count(drop => drop is { reward_type: 0, reward_id: 1 }) / (double)drops.Count, 0.4, 0.6);
        Assert.InRange(drops.Count(drop => drop.reward_type == 1) / (double)drops.Count, 0.15, 0.35);
        Assert.True(owned.crystals > 0);
        Assert.Equal((Sum(0, 0), Sum(0, 1)), (owned.crystals, owned.fragments));
        Assert.All(owned.resources, resource => Assert.Equal(Sum(1, resource.id), resource.count));
    }

    [Fact]
    public async Task A_worn_set_can_make_any_boss_drop_fragments()
    {
        var set = Server.Data.SkinSets.First(set => set.effects.Any(effect => effect.type == E_EffectType.ChanceFragmentsFromEveryBoss));
        await Player.InLedger(ledger =>
        {
            foreach (var skin in Server.Data.Skins.Where(skin => skin.SetId == set.id))
            {
                ledger.Grant(Item.Skin(skin.id), 1);
                ledger.Wear(skin.id);
            }
        });

        // Only stages that don't normally drop are asked for, so any fragments must come from the
        // worn set's effect.
        foreach (var stage in Enumerable.Range(1, 100).Where(stage => !Config.IsServerDropStage(stage)))
            await Drop(stage);

        Assert.True(await Player.Amount(Item.Fragments) > 0);
    }

    /// <summary>
    /// The player starts with 50 crystals, and the last figure is what remains: 7200 seconds cost
    /// 40, half that at a discount of 0.5, and no time left costs nothing. The refused rows leave
    /// all 50.
    /// </summary>
    [Theory]
    [InlineData(7200, 0, 200, 10)]
    [InlineData(7200, 0.5, 200, 30)]
    [InlineData(0, 1, 200, 50)]
    [InlineData(7200, 1, 422, 50)]
    [InlineData(7200, 0.9, 422, 50)]
    [InlineData(9001, 0, 482, 50)]
    public async Task A_revival_is_charged_once_at_the_formulas_price(int secondsLeft, double discount, int status, long crystalsLeft)
    {
        await Player.Give(Item.Crystals, 50);
        Task<Reply> Heal() =>
            Player.Post("users/healSupporter", ("supporter_dead_time", Server.Now.AddSeconds(secondsLeft)), ("discount", discount));

        // Both calls must give the same status, yet the balance may show one charge only. A
        // further call still reports that price, 40 in the first row.
        await Task.WhenAll(Heal().Is(status), Heal().Is(status));

        Assert.Equal(crystalsLeft, await Player.Amount(Item.Crystals));
        if (status == 200)
            Assert.Equal(50 - crystalsLeft, (await Heal().Data<Response.DropReward>()).reward_value);
    }

    [Fact]
    public async Task The_robots_crystals_stop_at_the_cap_until_the_next_run()
    {
        var robot = Server.Data.RobotEffects[RobotEffect.Crystals];
        async Task<double> Watch(int type) => (await Player.Post("users/watchAds", ("type", type)).Data<Response.AdsReward>()).reward_value;

        Assert.Equal((robot.value, robot.adsValue), (await Watch(-1), await Watch(0)));
        // As many watches as the cap has crystals, on top of the two already paid, would pass the
        // cap if each paid even one, so the balance must stop exactly there.
        await Task.WhenAll(Enumerable.Range(0, Config.robotRubiesPerPortal).Select(_ => Watch(0)));
        Assert.Equal(Config.robotRubiesPerPortal, await Player.Amount(Item.Crystals));

        await Travel();
        Assert.Equal(robot.value, await Watch(-1));
    }

    private Task<Response.DropReward> Drop(int stage, double multiplier = 1) =>
        Player.Post("users/getBossDrop", ("stage", stage), ("multiplier", multiplier)).Data<Response.DropReward>();

    private async Task Travel()
    {
        // The save must be accepted before the travel is asked for. Travelling with zero potions
        // and fragments leaves the fragments to be counted from drops alone.
        await Player.Save(TestPlayer.Game(20)).Ok();
        await Player.Travel(potions: 0, fragments: 0).Ok();
    }
}
