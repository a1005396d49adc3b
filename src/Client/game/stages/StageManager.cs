namespace Morwick;

/// <summary>Where the normal game stands, kept in the preferences. The other modes override what they keep apart.</summary>
public partial class StageManager
{
    private readonly Stored<int> currentStage = new("current_stage", 1);
    private readonly Stored<int> currentLocationId = new("current_location_id");
    private readonly Stored<int> enemyNumber = new("current_enemy_number", 1);

    public virtual int CurrentStage { get => currentStage.Value; set => currentStage.Value = value; }
    public virtual int CurrentLocationId { get => currentLocationId.Value; set => currentLocationId.Value = value; }

    /// <summary>Counts from 1, and stops at the boss even when the stage has since been shortened.</summary>
    public int CurrentEnemyNumber
    {
        get => Math.Min(EnemyNumber, EnemyCountInStage + 1);
        set => EnemyNumber = value;
    }

    public virtual bool IsBoss => CurrentEnemyNumber > EnemyCountInStage;

    public virtual int EnemyCountInStage =>
        Math.Max(Config.minEnemyCountInStage, Config.enemyCountInStage + DataCenter.Instance.StageEnemyModifier);

    public Location CurrentLocation => DataCenter.Instance.LocationManager.Locations[CurrentLocationId];

    protected static GameConfig Config => GameConfig.Instance;

    protected virtual int EnemyNumber { get => enemyNumber.Value; set => enemyNumber.Value = value; }

    public int GetEnemyId() => Chance.Pick(CurrentLocation.enemyIds);

    public int GetBossId() => CurrentLocation.GetBossId(CurrentStage, Config);

    /// <summary>The location to move to on reaching a stage, or -1 to stay.</summary>
    public int GetSwapLocationId(int stage)
    {
        var cleared = stage - 1;
        if (cleared % Config.stageInLocation != 0)
            return -1;

        var step = cleared / 10.0 + (cleared % 10 == 0 ? 6 : 0);
        var id = (int)Math.Round(step, MidpointRounding.AwayFromZero) % Config.normalLocationCount;
        return id == CurrentLocationId ? -1 : id;
    }

    /// <summary>Goes one stage on, and in the normal game further for as long as the skip rolls succeed.</summary>
    public void NextStage()
    {
        var stage = CurrentStage + 1;
        while (DataCenter.Instance.GameMode == E_GameModeType.Normal && stage < Config.maxStage && RollSkip(stage))
            stage++;

        Enter(stage);
    }

    private static bool RollSkip(int stage)
    {
        var data = DataCenter.Instance;
        return stage % 5 != 0 && Chance.Value <= data.ArtifactManager.GetSkipChance(stage % 10) + data.SkinManager.PortalScrollsChance;
    }

    private void Enter(int stage)
    {
        CurrentStage = Math.Min(stage, Config.maxStage);
        CurrentEnemyNumber = 1;
    }
}
