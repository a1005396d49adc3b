namespace Morwick.Engine;

/// <summary>A plate that lights up under the pointer, sinks when pressed and greys out, with a label or any children on it.</summary>
public class Button : Control
{
    private const float HoverLight = 0.14f;
    private const float PressedScale = 0.95f;

    private readonly Sprite? disabledPlate;
    private readonly ButtonStyle style;

    public Button(ButtonStyle style, Action? onClick = null) : base(onClick)
    {
        this.style = style;
        (Padding, MinHeight) = (style.Padding, style.MinHeight);
        Plate = style.Plate is null ? null : Resources.Sprite(style.Plate);
        disabledPlate = style.DisabledPlate is null ? null : Resources.Sprite(style.DisabledPlate);
    }

    public Button(string text, ButtonStyle style, Action? onClick = null) : this(style, onClick) => Text = text;

    public Sprite? Plate { get; set; }

    /// <summary>Tints the plate alone.</summary>
    public Color PlateColor { get; set; } = Color.White;

    /// <summary>Its centred label, made when it is first asked for.</summary>
    public Label Label => field ??= Add(new Label(style.Text, Align.Center).Named("Text"));

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        if ((Interactable ? Plate : disabledPlate ?? Plate) is { } plate)
            list.Sprite(React(state).Tinted(PlateColor), plate, LocalBox);
    }

    protected override DrawState ForChildren(in DrawState own) => Interactable ? React(own) : own.Tinted(style.DisabledTint);

    private DrawState React(in DrawState state) =>
        IsPressed ? state.Within(Matrix3x2.CreateScale(PressedScale, Box.Size / 2)).Tinted(new Color(0.88f, 0.88f, 0.92f))
        : IsHovered ? state with { Flash = HoverLight }
        : state;
}
