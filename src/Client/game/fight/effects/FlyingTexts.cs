namespace Morwick;

/// <summary>The numbers and messages that rise over the field.</summary>
public sealed class FlyingTexts : Component
{
    private const float MessageWidth = 420;

    // Plain and critical hits rise on either side of the enemy's face, in world units from where the hero's digits start.
    private static readonly Vector2 hitOffset = new(1.6f, 0);
    private static readonly Vector2 criticalOffset = new(-2.1f, 0.3f);

    private readonly List<TextFly> hits = [];
    private readonly List<TextFly> criticals = [];
    private readonly List<TextFly> shots = [];
    private readonly List<TextFly> loot = [];
    private readonly Pool<TextFly> pool;

    public FlyingTexts() => pool = Add(new Pool<TextFly>(() => new TextFly { Layer = Layers.Flying, MaxWidth = MessageWidth }));

    private static GameConfig Config => GameConfig.Instance;

    public TextFly ShowDigit(string text, Vector2 from, Color color, bool isScatter, FlyStyle? style = null)
    {
        var fly = pool.Spawn();
        fly.Play(text, from, color, isScatter, style ?? FlyStyle.Hit);
        return fly;
    }

    public void ShowMessage(string text, Vector2 from) => ShowDigit(text, from, Palette.Text, isScatter: true, FlyStyle.Message);

    public void ShowLoot(Drop drop)
    {
        var color = Config.GetDropColor(drop.Currency).ToColor();
        ShowDigit(drop.Value.ToDecimalDisplay(), drop.Position, color, isScatter: false, FlyStyle.Loot).StackUnder(loot);
    }

    public void ShowDamage(double damage, E_AttackType attackType)
    {
        var (from, color, style, column) = attackType switch
        {
            E_AttackType.Normal => (Config.digitHeroPosition + hitOffset, Config.digitDamageColor, FlyStyle.Hit, hits),
            E_AttackType.Turret => (Config.digitTurretPosition, Config.digitTurretColor, FlyStyle.Turret, shots),
            _ => (Config.digitHeroPosition + criticalOffset, Config.digitCriticalColor, FlyStyle.Critical, criticals),
        };
        ShowDigit(damage.ToDecimalDisplay(), from, color.ToColor(), isScatter: true, style).StackUnder(column);
    }
}
