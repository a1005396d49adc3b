namespace Morwick;

/// <summary>The streak behind a dragged pointer. It grows more splendid with the highest stage ever reached.</summary>
public sealed class InputTrail : Component
{
    private static readonly (int FromStage, Color[] Colors)[] gradients =
    [
        (0, Fading(0xffffff, 0xe4ecff, 0xb3c4ff)),
        (100, Fading(0xffffff, 0xb6f58a, 0x3fae4a)),
        (200, Fading(0xffffff, 0x9fe6ff, 0x3a7be0)),
        (400, Fading(0xffffff, 0xd7a8ff, 0x7b45e0)),
        (800, Fading(0xffffff, 0xffe27a, 0xf59e2e)),
        (1200, Fading(0xfff3a0, 0xff8a3d, 0xe23b52)),
        (1600, Fading(0xffffff, 0xff9ad5, 0xd42a9a, 0x7b45e0)),
        (2000, Fading(0xe0fff6, 0x5fe0d0, 0x3a7be0, 0xb06bff)),
        (2500, Fading(0xffd24a, 0xe23b52, 0x5a1a6e, 0x1d1433)),
        (3000, Fading(0xffffff, 0xff5a5a, 0xffd24a, 0x7fe07a, 0x6fc8ff, 0xb06bff)),
    ];

    private readonly InputController input;
    private readonly Trail trail;

    public InputTrail(InputController input)
    {
        this.input = input;
        trail = Add(new Trail { Layer = Layers.Effects, Order = 1, Width = 46, Life = 0.3f, Sprite = Resources.Sprite("FxTrail") });
    }

    /// <summary>The stage passed is only the occasion: a time travel must not take the colours away.</summary>
    public void SetStage(int stage) => trail.Gradient = gradients.Last(gradient => gradient.FromStage <= Statistics.HighestStage).Colors;

    protected override void Awake() => Listen(GameController.onStageChanged, SetStage);

    protected override void Update()
    {
        trail.Position = input.WorldPosition;
        trail.IsEmitting = input.IsPress;
    }

    private static Color[] Fading(params uint[] colors) => [.. colors.Select(Color.Rgb), Color.Rgb(colors[^1]).WithAlpha(0)];
}
