namespace Morwick;

/// <summary>The numbers and messages that rise over the field.</summary>
public sealed class FlyingTexts : Component
{
    private const float MessageWidth = 420;

    // Ten hits a second in one column would overlap, so each kind takes turns between lanes, in world units from its origin.
    private static readonly float[] hitLanes = [0, -1.8f, 1.8f];
    private static readonly Vector2[] criticalLanes = [new(-2.6f, 0.9f), new(2.2f, 0.5f), new(-0.2f, 1.1f)];
    private static readonly float[] turretLanes = [0, -1.1f, 1.1f];

    private readonly Pool<TextFly> pool;
    private int hitLane;
    private int criticalLane;
    private int turretLane;

    public FlyingTexts() => pool = Add(new Pool<TextFly>(() => new TextFly { Layer = Layers.Flying, MaxWidth = MessageWidth }));

    private static GameConfig Config => GameConfig.Instance;

    public void ShowDigit(string text, Vector2 from, Color color, bool isScatter, FlyStyle? style = null) =>
        pool.Spawn().Play(text, from, color, isScatter, style ?? FlyStyle.Hit);

    public void ShowMessage(string text, Vector2 from) => ShowDigit(text, from, Palette.Text, isScatter: true, FlyStyle.Message);

    public void ShowLoot(Drop drop) =>
        ShowDigit(drop.Value.ToDecimalDisplay(), drop.Position, Config.GetDropColor(drop.Currency).ToColor(), isScatter: false, FlyStyle.Loot);

    public void ShowDamage(double damage, E_AttackType attackType)
    {
        var (from, color, style) = attackType switch
        {
            E_AttackType.Normal =>
                (Config.digitHeroPosition + Next(hitLanes, ref hitLane) * Vector2.UnitX, Config.digitDamageColor, FlyStyle.Hit),
            E_AttackType.Turret =>
                (Config.digitTurretPosition + Next(turretLanes, ref turretLane) * Vector2.UnitX, Config.digitTurretColor, FlyStyle.Turret),
            _ => (Config.digitHeroPosition + Next(criticalLanes, ref criticalLane), Config.digitCriticalColor, FlyStyle.Critical),
        };
        ShowDigit(damage.ToDecimalDisplay(), from, color.ToColor(), isScatter: true, style);
    }

    private static T Next<T>(T[] lanes, ref int turn)
    {
        var lane = lanes[turn];
        turn = (turn + 1) % lanes.Length;
        return lane;
    }
}
