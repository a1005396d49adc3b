namespace Morwick;

/// <summary>The numbers and messages that rise over the field.</summary>
public sealed class FlyingTexts : Component
{
    private const float MessageWidth = 420;

    /// <summary>Between the lanes, in world units, besides the width of the number: a digit of bold text is about 0.6 of its size.</summary>
    private const float LaneGap = 0.2f;
    private const float DigitWidth = 0.6f;

    // Plain and critical hits rise on either side of the enemy's face, in world units from where the hero's digits start. The plain
    // ones, which come quickest, are dealt out to two lanes, the second further from the face; the big critical ones keep to one.
    private static readonly Vector2 hitOffset = new(1.6f, 0);
    private static readonly Vector2 criticalOffset = new(-2.1f, 0.3f);
    private static readonly Vector2[] hitLaneOffsets = [new(0, 0), new(LaneGap, 0.25f)];
    private static readonly Vector2[] criticalLaneOffsets = [new(0, 0)];

    // The last text of a plain hit, a critical one and a shot: blows of one kind mostly show the same number, whose text is kept.
    private readonly string[] damageTexts = ["", "", ""];

    private readonly List<TextFly>[] hits = [[], []];
    private readonly List<TextFly>[] criticals = [[]];
    private int hitCount;
    private int criticalCount;
    private readonly List<TextFly> shots = [];
    private readonly List<TextFly> loot = [];
    private readonly Pool<TextFly> pool;

    public FlyingTexts() => pool = Add(new Pool<TextFly>(() => new TextFly { Layer = Layers.Flying, MaxWidth = MessageWidth }));

    private static GameConfig Config => GameConfig.Instance;

    /// <summary>Makes texts ahead until this many are made, so that a busy moment later finds them ready.</summary>
    public void Reserve(int count) => pool.Reserve(count);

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
        var text = DamageText(damage, attackType switch { E_AttackType.Normal => 0, E_AttackType.Turret => 2, _ => 1 });
        if (attackType == E_AttackType.Turret)
        {
            var turret = Config.digitTurretColor.ToColor();
            ShowDigit(text, Config.digitTurretPosition, turret, isScatter: true, FlyStyle.Turret).StackUnder(shots);
            return;
        }

        var isCritical = attackType != E_AttackType.Normal;
        var (color, style) = isCritical ? (Config.digitCriticalColor, FlyStyle.Critical) : (Config.digitDamageColor, FlyStyle.Hit);
        var width = (DigitWidth * style.Text.Size * text.Length + 2 * style.Text.Outline) / Actor.PixelsPerUnit;
        var (from, column) = isCritical
            ? Lane(Config.digitHeroPosition + criticalOffset, criticalLaneOffsets, criticals, ref criticalCount, width)
            : Lane(Config.digitHeroPosition + hitOffset, hitLaneOffsets, hits, ref hitCount, width);
        ShowDigit(text, from, color.ToColor(), isScatter: true, style).StackUnder(column);
    }

    private string DamageText(double damage, int kind) =>
        damage.IsShownAs(damageTexts[kind]) ? damageTexts[kind] : damageTexts[kind] = damage.ToDecimalDisplay();

    /// <summary>A lane further out stands a number's width further from the face, so that neighbours never overlap.</summary>
    private static (Vector2 From, List<TextFly> Column) Lane(
        Vector2 from, Vector2[] offsets, List<TextFly>[] lanes, ref int count, float width)
    {
        var lane = count++ % lanes.Length;
        return (from + offsets[lane] + new Vector2(lane * width, 0), lanes[lane]);
    }
}
