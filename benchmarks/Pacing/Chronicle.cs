/*
 * Turns repeated looks at a running game into the times and extremes that the benchmark judges.
 * The caller passes the scene and the play time to Watch after each turn of the player, and Watch
 * compares the game's shared state with what it remembers, so a time is only as exact as the gap
 * between two looks. The purse is followed in other scenes too, but stages, supporters and
 * artifacts in the game scene alone. Arrivals are appended in order of time, which LongestWait
 * relies on.
 */
using Morwick.Tests;

namespace Morwick.Benchmarks;

/// <summary>Follows one player's game, and prints each milestone as it is reached. All times are seconds of play.</summary>
internal sealed class Chronicle
{
    private static readonly int[] earlyMilestones = [10, 60, 150];

    private readonly List<double> stagesReached = [];
    private readonly HashSet<int> clearedDungeons = [];
    private (int Number, double Since) stage;
    private double couldBuyAt;
    private bool isBossLost;

    public double Seconds { get; private set; }
    public double? TutorialEnd { get; private set; }
    public int TutorialTravels { get; private set; }
    public (int Stage, double Seconds) SlowestLesson { get; private set; }
    public (int Stage, double Seconds) LongestWant { get; private set; }
    public int LostBosses { get; private set; }
    public long Crystals { get; private set; }
    public long CrystalsEarned { get; private set; }

    /// <summary>The stage of each time travel, the tutorial's included.</summary>
    public List<int> RunEnds { get; } = [];

    // When each was first hired, owned or cleared to its end.
    public List<double> Supporters { get; } = [];
    public List<double> Artifacts { get; } = [];
    public List<double> Dungeons { get; } = [];

    private static DataCenter Data => DataCenter.Instance;

    public double? Reached(int number) => number <= stagesReached.Count ? stagesReached[number - 1] : null;

    /// <summary>From the end of the tutorial to the end of play, so a supply that has run dry counts too.</summary>
    public double LongestWait(List<double> arrivals)
    {
        var start = TutorialEnd ?? Seconds;
        // With the tutorial over at 3 h, arrivals at 4, 6 and 11 h and the end at 20 h, the gaps
        // are 1, 2, 5 and 9 h, so the result is 9 h. Without a tutorial end both bounds are
        // Seconds, and it is 0.
        double[] times = [start, .. arrivals.Where(time => time > start), Seconds];
        return times.Zip(times.Skip(1), (last, next) => next - last).Max();
    }

    public void Watch(string? scene, double seconds)
    {
        Seconds = seconds;
        if (stage.Number > 0 && scene is not (null or Config.SCENE_LOADING_PATH))
            WatchPurse();
        if (scene == Config.SCENE_DUNGEON_PATH)
            WatchDungeon();
        if (scene != Config.SCENE_GAME_PATH)
            return;

        WatchStage();
        while (Supporters.Count <= Data.SupporterManager.HighestSupporterId)
            Arrive(Supporters, $"supporter {Supporters.Count + 1}, at stage {stage.Number}");
        while (Artifacts.Count < Data.ArtifactManager.OwnedNormalArtifactCount)
            Arrive(Artifacts, $"artifact {Artifacts.Count + 1}");
        if (TutorialEnd is null && TutorialController.IsTutorialComplete)
        {
            (TutorialEnd, TutorialTravels) = (Seconds, Statistics.TimeTravelCount);
            Tell("end of the tutorial");
        }
    }

    private void WatchDungeon()
    {
        var id = DungeonManager.CurrentDungeonId;
        // The order matters: the id is added only once the last stage is passed, and Add returns
        // false for a dungeon that is already counted.
        if (Data.StageManager.CurrentStage > GameConfig.Instance.dungeonStageCount && clearedDungeons.Add(id))
            Arrive(Dungeons, $"dungeon {id + 1} cleared");
    }

    private void WatchStage()
    {
        // Measured at each look, before the stage is updated, so a stage that is never left counts
        // too.
        if (TutorialEnd is null && stage.Number > 0 && Seconds - stage.Since > SlowestLesson.Seconds)
            SlowestLesson = (stage.Number, Seconds - stage.Since);
        // The flag can stay set over many looks, so only its change from false to true counts as a
        // loss.
        if (Data.IsFailBoss && !isBossLost)
            LostBosses++;
        isBossLost = Data.IsFailBoss;

        var number = Data.StageManager.CurrentStage;
        if (number < stage.Number)
        {
            RunEnds.Add(stage.Number);
            var bonus = Data.ArtifactManager.TotalDamageModifier;
            Tell($"time travel {RunEnds.Count}, from stage {stage.Number}, with artifacts at {bonus:+0%}");
        }

        if (number != stage.Number)
            stage = (number, Seconds);
        // A jump from stage 8 to 11 gives 9, 10 and 11 the same time. After a time travel nothing
        // is added until the old best is passed.
        while (stagesReached.Count < number)
        {
            stagesReached.Add(Seconds);
            if (earlyMilestones.Contains(stagesReached.Count))
                Tell($"stage {stagesReached.Count}");
        }
    }

    private void WatchPurse()
    {
        // The first purchase can't be wanted before the fight has begun.
        if (couldBuyAt == 0)
            couldBuyAt = Seconds;
        // Measured before the wait restarts, so the look that finds something to buy still counts
        // the time up to it.
        if (Seconds - couldBuyAt > LongestWant.Seconds)
            LongestWant = (stage.Number, Seconds - couldBuyAt);
        if (AttentivePlayer.CanBuyAnything)
            couldBuyAt = Seconds;
        // Only rises are added: balances of 50, 80, 20 and 30 make 50 + 30 + 0 + 10 = 90, the
        // opening balance included.
        CrystalsEarned += Math.Max(0, Data.Crystals - Crystals);
        Crystals = Data.Crystals;
    }

    private void Arrive(List<double> arrivals, string what)
    {
        arrivals.Add(Seconds);
        Tell(what);
    }

    private void Tell(string what) => Console.WriteLine($"{(int)Seconds / 3600,3}:{TimeSpan.FromSeconds(Seconds):mm\\:ss}  {what}");
}
