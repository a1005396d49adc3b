/*
 * Plays the active skills through the game's own buttons and checks level, status, modifiers and
 * damage afterwards. xUnit builds a new instance for every test case, so the game started in the
 * field is fresh each time and is closed by Dispose. A test first makes skills usable, by
 * LearnSkills or by buying one, then presses them with Use and lets game time pass with Run. Use
 * doesn't report whether a skill was accepted, so the tests read that from Status, the modifiers
 * or the statistics.
 */
using static Morwick.Rules.ActiveSkillDefinition;

namespace Morwick.Tests;

public sealed class ActiveSkillTests : IDisposable
{
    private readonly TestGame game = Start();

    /// <summary>
    /// Read through Data on every access, so that after a restart the tests see the manager Data
    /// holds then and not one kept from before.
    /// </summary>
    private static ActiveSkillManager Skills => Data.ActiveSkillManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_turret_is_bought_fights_alone_and_is_made_ready_by_a_video()
    {
        var skill = Skill(ActiveSkillDefinition.Turret);
        Data.HeroData.Level = skill.Definition.unlockLevel;
        // The gold is exactly the price, so the purchase must leave level 1 and nothing to spare.
        GameController.Instance.ChangeGold(skill.Price);
        game.Click("TabButtons/TabButton_1");
        game.Click("Viewport/Content/ActiveSkill_0/UpgradeButton");
        Assert.Equal((1, 0), (skill.Level, Data.Gold));

        Use(skill.id);
        game.Run(skill.Duration + 1);
        Assert.True(Statistics.KilledEnemy > 0);
        Assert.False(ObjectManager.Instance.Turret!.Active);

        // The turret is cooling down now, so pressing it brings up a message that leads to a
        // video. A skipped video must leave it in Rollback; only the watched one makes it
        // Available.
        Use(skill.id);
        game.AnswerMessage();
        game.SkipAd();
        Assert.Equal(E_ActiveSkillStatus.Rollback, skill.Status);
        Use(skill.id);
        game.AnswerMessage();
        game.WatchAd();
        Assert.Equal(E_ActiveSkillStatus.Available, skill.Status);
    }

    [Theory]
    [InlineData(WeakPointDamage)]
    [InlineData(GoldDrop)]
    [InlineData(TapDamage)]
    [InlineData(GoldTap)]
    public void A_boosted_bonus_outlasts_a_restart_and_then_ends(int id)
    {
        LearnSkills();
        game.MeetBoss(stage: 40);
        Use(NextSkillBoost);
        Use(id);
        // The boost multiplies the bonus: a power of 0.5 with a boost of 1 would give 0.5 * (1 +
        // 1) = 1. The value is worked out before the restart, and the same number is expected
        // after it.
        var boosted = Skill(id).Power * (1 + Skill(NextSkillBoost).Power);
        // The zero shows that the boost was spent on this one skill.
        Assert.Equal((boosted, 0), (Bonus(), Skills.NextActiveSkillModifier));

        game.Restart();
        Assert.Equal((boosted, E_ActiveSkillStatus.Executing), (Bonus(), Skill(id).Status));

        game.Run(Skill(id).Duration);
        Assert.Equal((0, E_ActiveSkillStatus.Rollback), (Bonus(), Skill(id).Status));

        // The last arm catches every other id, so a new InlineData id needs its own arm or it
        // would be checked against the gold tap bonus.
        float Bonus() => id switch
        {
            WeakPointDamage => Skills.WeakPointDamageModifier,
            GoldDrop => Skills.GoldDropModifier,
            TapDamage => Skills.TapDamageModifier,
            _ => Skills.GoldTapModifier,
        };
    }

    [Theory]
    [InlineData(ActiveSkillDefinition.Turret)]
    [InlineData(Strike)]
    [InlineData(CooldownCut)]
    [InlineData(NextSkillBoost)]
    public void A_use_that_outlasts_a_restart_goes_on_without_a_second_blow_and_then_cools_down(int id)
    {
        LearnSkills();
        game.MeetBoss(stage: 40);
        // Gives CooldownCut an earlier skill to act on; another test here shows it refused when
        // none has been used.
        Use(GoldDrop);
        Use(id);
        Assert.Equal(E_ActiveSkillStatus.Executing, Skill(id).Status);

        // The quickest skills are over within a second, which a restart takes.
        Skill(id).EndUseDateTime = TimeManager.Now.AddSeconds(20).Ticks;
        game.Restart();
        var enemy = Data.CurrentEnemy!;
        // The modifier must be zero even when the boost is itself the skill still executing, so
        // its effect isn't handed out again by the restart.
        Assert.Equal((E_ActiveSkillStatus.Executing, 0), (Skill(id).Status, Skills.NextActiveSkillModifier));
        Assert.Equal(id == ActiveSkillDefinition.Turret, ObjectManager.Instance.Turret!.Active);
        // Full health shows that a resumed strike doesn't hit again. The turret is let off because
        // it goes on shooting after the restart.
        Assert.True(id == ActiveSkillDefinition.Turret || enemy.Hp == enemy.TotalHp);

        // One second past the 20 set above, so the use has ended whatever its normal length.
        game.Run(21);
        Assert.Equal(E_ActiveSkillStatus.Rollback, Skill(id).Status);
        Assert.False(ObjectManager.Instance.Turret!.Active);
    }

    [Fact]
    public void The_strike_lands_once_even_when_it_is_improved_as_it_runs()
    {
        LearnSkills();
        var boss = game.MeetBoss(stage: 20);
        // Taken before the upgrade, which may change Power; the boss must lose the damage of the
        // level at which the strike was started.
        var blow = Data.CurrentHeroDamage * Skill(Strike).Power;
        GameController.Instance.ChangeGold(Skill(Strike).Price);

        Use(Strike);
        Assert.True(GameController.Instance.UpgradeActiveSkill(Strike));
        game.Run(2);

        Assert.Equal(blow, boss.TotalHp - boss.Hp, precision: 3);
        Assert.Equal(E_ActiveSkillStatus.Rollback, Skill(Strike).Status);
    }

    [Fact]
    public void A_refused_skill_keeps_the_boost_and_the_cut_shortens_the_last_cooldown()
    {
        LearnSkills();
        Use(CooldownCut);
        Use(NextSkillBoost);
        Use(WeakPointDamage);
        // Three skills were pressed but one use is counted, and the modifier below shows it was
        // the boost. The cut and the weak point bonus were refused, and the latter didn't use up
        // the boost.
        Assert.Equal(1, Statistics.UsedSkills);
        Assert.Equal(Skill(NextSkillBoost).Power, Skills.NextActiveSkillModifier);

        Use(GoldDrop);
        var before = Skill(GoldDrop).GetRollbackTime();
        Use(CooldownCut);
        // The tolerance covers the time that passes between the two readings.
        Assert.Equal(before - Skill(CooldownCut).Power, Skill(GoldDrop).GetRollbackTime(), tolerance: 1);
    }

    [Fact]
    public void Skills_stand_still_while_the_offer_to_go_on_is_open()
    {
        LearnSkills();
        var boss = game.MeetBoss(stage: 40);
        // Losing 60% of its health keeps the boss alive but hurts it enough for the offer to
        // appear when its time runs out.
        boss.Attacked(boss.TotalHp * 0.6, E_AttackType.Normal);
        // Leaves about five seconds on the boss timer, so the skill has run for about five when
        // the window opens.
        game.Run(Data.BossTime - 5);
        Use(TapDamage);
        game.RunUntil(IsOpen<BossContinueWindow>);
        game.Minimise(TimeSpan.FromSeconds(1));
        // This is long enough to end the skill if its time still counted behind the window.
        game.Run(Skill(TapDamage).Duration);

        game.PressKey(Key.Back);
        // With a duration of 30, about 5 seconds were used before the window and 22 pass here, so
        // 27 leaves it executing. The 5 after that bring it to 32 and the bonus is gone.
        game.Run(Skill(TapDamage).Duration - 8);
        Assert.Equal(E_ActiveSkillStatus.Executing, Skill(TapDamage).Status);
        game.Run(5);
        Assert.Equal(0, Skills.TapDamageModifier);
    }

    [Fact]
    public void A_locked_skill_and_the_locked_daily_button_say_what_opens_them()
    {
        var skill = Skill(1);
        Use(skill.id);
        Assert.Contains(Localization.Format("askill_locked", skill.Definition.unlockLevel), Flying());
        // Reaching the level lifts only the first refusal. The skill is still unlearned, so the
        // message changes while the status stays Unavailable.
        Data.HeroData.Level = skill.Definition.unlockLevel;
        Use(skill.id);
        Assert.Contains(Localization.Get("askill_learn"), Flying());
        Assert.Equal(E_ActiveSkillStatus.Unavailable, skill.Status);

        game.Click("DailyButton");
        Assert.Contains(Localization.Format("daily_locked", GameConfig.Instance.tutorialShowRobot), Flying());
        Assert.False(WindowManager.IsAnyOpen);

        static IEnumerable<string> Flying() => All<TextFly>().Select(text => text.Text);
    }

    /// <summary>
    /// The id is both the index into ActiveSkills and the ending of the button's name in Use.
    /// </summary>
    private static ActiveSkill Skill(int id) => Skills.ActiveSkills[id];

    private void Use(int id) => game.Click("ActiveSkillButton_" + id);
}
