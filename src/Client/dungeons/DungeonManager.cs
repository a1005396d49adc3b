namespace Morwick;

/// <summary>The solo dungeons, the one chosen for the run, and the wait until the next run.</summary>
public sealed class DungeonManager
{
    private readonly Stored<int> dungeonRollback = new("dungeon_time");

    public static int CurrentDungeonId { get; set; }

    /// <summary>Retries of a boss that videos have bought in this run.</summary>
    public static int AdsUsedCount { get; set; }

    /// <summary>The stages of a run, which is a short one during the tutorial.</summary>
    public static int StageCount =>
        TutorialController.IsCompleteBasicTutorial ? GameConfig.Instance.dungeonStageCount : GameConfig.Instance.dungeonTutorialLenght;

    public IReadOnlyList<Dungeon> Dungeons => GameData.Instance.Dungeons;

    public Dungeon CurrentDungeon => Dungeons[CurrentDungeonId];

    /// <summary>Seconds until the next run may start.</summary>
    public int DungeonRollback { get => dungeonRollback.Value; set => dungeonRollback.Value = value; }

    public bool CheckDungeonTime() => DungeonRollback <= 0;

    public ServerCall<Response.EventTime> FetchRollback() =>
        ServerCall.Of<Response.EventTime>(NetworkController.Instance.GetDungeonTime).Then(wait => DungeonRollback = wait.time);
}
