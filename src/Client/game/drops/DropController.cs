namespace Morwick;

/// <summary>Bursts rewards out of the enemy as pieces, and sweeps up those that nobody picks up.</summary>
public sealed class DropController : Component
{
    private const int MostWaiting = 15;

    /// <summary>A boss's prize and gold, the coins of a few kills, and those still flying to their counters.</summary>
    private const int DropsAhead = 48;

    private readonly List<Drop> autoCollectDrops = new(MostWaiting);
    private readonly Pool<Drop> pool;

    public DropController() => pool = Add(new Pool<Drop>(() => new Drop(this)));

    /// <summary>None outside the game scene.</summary>
    public static DropController Instance { get => field!; private set; }

    /// <summary>Splits a whole amount into at most <paramref name="count"/> whole pieces; the first takes the remainder.</summary>
    /// <param name="position">The origin stands for the enemy.</param>
    public void Drop(Loot loot, int count, Vector2 position = default)
    {
        loot.BookAsPending();
        if (!GameSettings.DropCurrency && loot.Currency != E_DropType.Like)
        {
            loot.Credit(GameController.Instance);
            return;
        }

        count = (int)Math.Min(count, loot.Value);
        var residue = loot.Value % count;
        var share = (loot.Value - residue) / count;
        for (var i = 0; i < count; i++)
        {
            var force = new Vector2(Chance.Range(-1f, 1f), Chance.Range(1.7f, 3f));
            var piece = pool.Spawn();
            piece.Position = position == default ? GameConfig.Instance.enemyPosition : position;
            piece.Init(loot with { Value = i == 0 ? share + residue : share }, force);
        }
    }

    public void AddAutoCollect(Drop drop)
    {
        autoCollectDrops.Add(drop);
        if (autoCollectDrops.Count >= MostWaiting)
            AutoCollect();
    }

    public void RemoveAutoCollect(Drop drop) => autoCollectDrops.Remove(drop);

    public void AutoCollect()
    {
        foreach (var drop in autoCollectDrops)
            drop.AutoCollect();
        autoCollectDrops.Clear();
    }

    protected override void Awake()
    {
        Listen(TimeManager.onTimeMidleUpdate, AutoCollect);
        Instance = this;
        pool.Reserve(DropsAhead);
    }

    protected override void OnDisable() => Instance = null!;
}
