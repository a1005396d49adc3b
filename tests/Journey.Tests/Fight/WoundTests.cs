/*
 * Follows one supporter, index 0, from its wound to its return, whether by paying, by waiting or
 * by asking again after a failure. Each test wounds it through GameController or a boss, then
 * steers the healSupporter request with the test network. Wounded and HasItsPassives have to
 * change together, as a supporter that is down must not lend its passive skills. Crystals are
 * compared both on the device and as booked.
 */
namespace Morwick.Tests;

public sealed class WoundTests : IDisposable
{
    private const string Heal = "users/healSupporter";

    private readonly TestGame game = Start(profile =>
    {
        profile.Set("supporter_level_0", 30);
        profile.Set("passive_skill_0_0", true);
        profile.Set("passive_skill_1_0", true);
    });

    private static SupporterData Wounded => Data.SupporterManager.SupporterData[0];

    /// <summary>
    /// The gold bonus serves as the sign that passive skills count; it is expected to be gone while
    /// the supporter is down.
    /// </summary>
    private static bool HasItsPassives => Data.PassiveSkillManager.GoldModifier > 0;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("SupporterRecoverWindow/OkButton", 5)]
    [InlineData("SupporterRecoverWindow/CloseButton", 10)]
    public void Healing_is_charged_once_however_often_it_is_clicked(string answer, int price)
    {
        game.Grant(Item.Crystals, 100);
        game.Restart();
        game.Network.Fail(Heal, StatusCode.Resend);
        // The delay keeps the request open while the button is pressed twice more. Accepting the
        // window's offer costs 5; declining it and using the supporter's button costs 10.
        game.Network.Delay(Heal, seconds: 3);
        GameController.Instance.KillRandomSupporter(0);
        Assert.False(HasItsPassives);

        game.Click(answer);
        game.Click("Supporter_0/FirstButton");
        game.Click("Supporter_0/FirstButton");
        game.Settle();

        Assert.True(Wounded.IsAlive && HasItsPassives);
        // Two calls, the one refused with Resend and its repeat, but a single charge: 100 ends as
        // 95 or 90.
        Assert.Equal(2, game.Network.Count(Heal));
        Assert.Equal((100 - price, 100 - price), (Data.Crystals, game.Booked(Item.Crystals)));
    }

    [Fact]
    public void A_refused_return_is_not_repeated_until_the_player_asks()
    {
        GameController.Instance.KillSupporter(0, modifier: 0.999f);
        game.Network.Fail(Heal, StatusCode.ServerError);

        // No heal button has been pressed so far, so the one request comes from the game itself,
        // and its refusal must not start another within 3 seconds.
        game.AnswerMessage();
        game.Run(3);
        Assert.False(Wounded.IsAlive || IsOpen<SupporterRecoverWindow>());
        Assert.Equal(1, game.Network.Count(Heal));

        game.Click("Supporter_0/FirstButton");
        game.Settle();
        Assert.True(Wounded.IsAlive && HasItsPassives);
    }

    [Fact]
    public void The_wound_outlasts_a_restart_and_heals_while_the_game_is_closed()
    {
        GameController.Instance.KillRandomSupporter(0);

        game.Restart(TimeSpan.FromMinutes(5));
        Assert.False(HasItsPassives);
        // After 5 minutes the countdown reads 24 minutes and some seconds, so the wound lasts
        // about 30; the 25 minutes below finish it without any heal request.
        Assert.Contains("Back in 24:", Text("Supporter_0"));

        game.Restart(TimeSpan.FromMinutes(25));
        Assert.True(Wounded.IsAlive && HasItsPassives);
        Assert.Equal(0, game.Network.Count(Heal));
    }

    [Theory]
    [InlineData(99, false, false)]
    [InlineData(101, true, false)]
    [InlineData(101, false, true)]
    public void A_boss_strikes_in_mid_fight_but_not_early_in_the_game_nor_through_the_shield(int stage, bool isShielded, bool wounds)
    {
        var data = DataCenter.Instance;
        data.IsGuardianShield = isShielded;
        var omen = Array.Find(data.ArtifactManager.Artifacts, artifact => artifact.effectType == E_EffectType.SupportersDeathChance)!;
        // Raises the effect so that the strike does not hang on luck. The with expression makes a
        // changed copy and leaves the artifact's own definition as it was.
        data.ArtifactManager.UpdateParams(new Artifact(omen.Definition with { baseEffectValue = 100 }) { Level = 1 });

        game.MeetBoss(stage);
        // The strike must fall between 4 and 26 seconds into the fight, and only past the early
        // stages and without the shield.
        game.Run(4);
        Assert.True(Wounded.IsAlive);
        game.Run(22);

        Assert.Equal((wounds, wounds), (!Wounded.IsAlive, IsOpen<SupporterRecoverWindow>()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_heal_whose_reply_misses_its_scene_is_paid_for_once(bool isReplyLost)
    {
        game.Grant(Item.Crystals, 100);
        game.Restart();
        if (isReplyLost)
            game.Network.LoseReply(Heal);
        else
            game.Network.Delay(Heal, seconds: 20);
        GameController.Instance.KillRandomSupporter(0);
        game.Click("SupporterRecoverWindow/OkButton");

        // Three scene changes make sure that the answer cannot reach the scene that asked for it.
        for (var scenes = 0; scenes < 3; scenes++)
        {
            SceneController.Instance.LoadScene(Config.SCENE_GAME_PATH);
            game.RunUntil(() => game.Scene == Config.SCENE_GAME_PATH);
        }

        Assert.False(Wounded.IsAlive);
        // A lost reply needs the player to ask again, and that second request must not be charged:
        // 100 - 5 = 95 stays booked. A reply that is merely late heals without another click.
        if (isReplyLost)
            game.Click("Supporter_0/FirstButton");
        game.Settle();

        Assert.True(Wounded.IsAlive && HasItsPassives);
        Assert.StartsWith("Attack", ObjectManager.Instance.Supporters[0].Animator.State);
        Assert.Equal(95, game.Booked(Item.Crystals));
        Assert.True(isReplyLost || Data.Crystals == 95);
    }
}
