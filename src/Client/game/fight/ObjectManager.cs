namespace Morwick;

/// <summary>Builds and owns the figures of a fight scene.</summary>
public sealed partial class ObjectManager : SingletonComponent<ObjectManager>
{
    private readonly List<Supporter> supporters = [];

    public event Action<int, double>? onSupporterAttack;

    /// <summary>A supporter's time away has run out. The records outlive the scene, so a controller listens here instead.</summary>
    public event Action<int, double>? onRecoverSupporter;

    public Hero Hero { get; private set; } = null!;

    /// <summary>By id; empty in a dungeon.</summary>
    public IReadOnlyList<Supporter> Supporters => supporters;

    /// <summary>In the normal game only, as is the robot.</summary>
    public Turret? Turret { get; private set; }

    public Robot? Robot { get; private set; }

    public Background? Background { get; private set; }

    /// <summary>The location's enemies by id, inactive until they are shown.</summary>
    public Dictionary<int, Enemy> Enemies { get; } = [];

    private static StageManager Stages => DataCenter.Instance.StageManager;

    public void Init(E_GameModeType gameMode)
    {
        Hero = Spawn(new Hero { Position = Formation.Hero });
        Hero.Show();
        if (gameMode != E_GameModeType.Dungeon)
            InitSupporters();
        InitBackground();
        if (gameMode == E_GameModeType.Normal)
        {
            Turret = Spawn(new Turret { Position = Formation.Turret });
            Robot = Spawn(new Robot { Position = Formation.Robot });
            LoadEnemy(GameConfig.Instance.chestId);
        }

        LoadEnemis(Stages.CurrentLocation.enemyIds);
        if (gameMode is E_GameModeType.Normal or E_GameModeType.Dungeon)
            LoadEnemis(Stages.CurrentLocation.bossEnemyIds);
    }

    public void LoadEnemy(int id)
    {
        if (!Enemies.ContainsKey(id))
            Enemies[id] = Spawn(new Enemy(id) { Position = Formation.Enemy });
    }

    public void LoadEnemis(IEnumerable<int> ids)
    {
        foreach (var id in ids)
            LoadEnemy(id);
    }

    public void UnloadEnemy(int id)
    {
        if (Enemies.Remove(id, out var enemy))
            enemy.Destroy();
    }

    public void UnloadEnemis(IEnumerable<int> ids)
    {
        foreach (var id in ids)
            UnloadEnemy(id);
    }

    public void SwapLocation(int locationId)
    {
        Log.Debug("localID: " + locationId);
        Stages.CurrentLocationId = locationId;
        Background?.Destroy();
        Background = Spawn(new Background(Stages.CurrentLocation.backgroundIndex));

        // Its page would otherwise be loaded again with its mip levels a few frames on, as a part first shrinks, in a frame that may
        // change nothing else.
        if (Background.Animator.Shrinks())
            Application.Platform.Screen.Preload(Background.Sprites, shrinking: true);
        Background.Init();
        Background.Active = true;
        UpdateBackgroundPlatforms();
    }

    public void UpdateBackgroundPlatforms()
    {
        var count = Formation.CountPlatforms(DataCenter.Instance.SupporterManager.HighestSupporterId);
        for (var i = 0; i < count; i++)
            Background?.ShowPlatform(i);
    }

    protected override void OnDestroy()
    {
        foreach (var data in DataCenter.Existing?.SupporterManager.SupporterData ?? [])
            data.onRecoverSupporter -= RaiseRecover;
    }

    private void InitBackground() => SwapLocation(Stages.CurrentLocationId);

    private void InitSupporters()
    {
        DataCenter.Instance.SupporterManager.HighestSupporterId = -1;
        foreach (var data in DataCenter.Instance.SupporterManager.SupporterData)
        {
            var figure = Spawn(new Supporter(data.id));
            figure.SetSupporterData(data);
            supporters.Add(figure);
            Formation.Place(figure, data.id);
            figure.onAttack += (id, damage) => onSupporterAttack?.Invoke(id, damage);
            data.onRecoverSupporter += RaiseRecover;
            if (data.Level > 0)
                figure.Show();
        }
    }

    private void RaiseRecover(int id, double discount) => onRecoverSupporter?.Invoke(id, discount);

    /// <summary>Adds a copy of an asset, inactive.</summary>
    private T Spawn<T>(T figure) where T : Actor => Add(figure.Named(figure.Name + "(Clone)").Hidden());
}
