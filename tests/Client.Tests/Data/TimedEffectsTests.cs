/*
 * Runs the clock through the timers of one active skill and of the robot's damage buff, and checks
 * the status or damage before and after each end. The waits stop shortly before or after the
 * expected moment, which leaves room for the quarter-second frames.
 */
using static Morwick.Rules.E_ActiveSkillStatus;

namespace Morwick.Tests;

public sealed class TimedEffectsTests : RegistryTest
{
    private static ActiveSkill Skill => Data.ActiveSkillManager.ActiveSkills[ActiveSkillDefinition.Turret];

    [Fact]
    public void A_skill_runs_cools_down_and_is_ready_again()
    {
        var seen = new List<E_ActiveSkillStatus>();
        Skill.onChangeStatus.Subscribe(seen.Add);
        Skill.Activate();

        Skill.Use(-1, 1);
        // The cooldown counts from the use, not from the end of the effect: this wait and the two
        // seconds below add up to one Rollback.
        Wait(Skill.Rollback - 2);
        Assert.Equal([Available, Executing, Rollback], seen);

        Wait(2);
        Assert.Equal(Available, Skill.Status);
    }

    [Fact]
    public void A_skill_that_is_not_owned_never_becomes_available()
    {
        // A robot can run a skill that the player does not own, and its end leads straight back to
        // Unavailable.
        Skill.Use(robotModif: 1, 1);
        Wait(Skill.Duration + 1);
        Assert.Equal(Unavailable, Skill.Status);

        Skill.Activate();
        Skill.Use(-1, 1);
        Wait(Skill.Duration + 1);
        // The skill is cooling down when time travel takes it away, and the timer still running
        // must not make it available.
        Data.WipeTimeTravel(isTimeTravel: true);
        Wait(1);
        Assert.Equal(Unavailable, Skill.Status);
    }

    [Fact]
    public void A_paused_skill_keeps_its_remaining_time()
    {
        var ends = 0;
        Skill.onDurationTimerComplete.Subscribe(_ => ends++);
        Skill.Activate();
        Skill.Use(-1, 1);

        Skill.Pause();
        // Twice the duration passes during the pause and none of it may count.
        Wait(Skill.Duration * 2);
        Skill.Resume(-1, 1, isStopped: true);
        Wait(Skill.Duration - 1);
        // Refreshing the modifiers in the last second must neither end the effect nor start it
        // over.
        Data.RefreshModifiers();
        Assert.Equal((Executing, 0), (Skill.Status, ends));

        Wait(2);
        Assert.Equal((Rollback, 1), (Skill.Status, ends));
    }

    [Fact]
    public void A_buff_taken_up_by_each_scene_ends_on_time_and_is_not_drawn_meanwhile()
    {
        var robot = Data.RobotEffectManager;
        robot.StartEffectTimer(RobotEffect.DamageBuff, 10);
        // Two scenes take up the same buff, and the damage must still be doubled only once.
        robot.Init();
        robot.Init();
        Data.RobotRubiesGiven = Config.robotRubiesPerPortal;

        Assert.Equal(2, Data.HeroData.Damage);
        // With the buff running and the ruby limit reached, 300 draws are enough to show the
        // effects that remain.
        Assert.Equal([0, 2, 3, 4, 6], Enumerable.Range(0, 300).Select(_ => Data.GetRandomRobotEffect()).Distinct().Order());

        // A timer left over from an earlier scene would cut the longer buff short.
        robot.StartEffectTimer(RobotEffect.DamageBuff, 20);
        // Past the first timer's ten seconds but within the new twenty. The next wait reaches 21,
        // so the two lengths are not added up.
        Wait(11);
        Assert.Equal(2, Data.HeroData.Damage);
        Wait(10);
        Assert.Equal(1, Data.HeroData.Damage);
    }
}
