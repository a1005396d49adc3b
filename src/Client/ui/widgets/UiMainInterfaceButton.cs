namespace Morwick;

/// <summary>A picture button of the main interface. Dimming changes only its look: the click handler applies its own gate.</summary>
public sealed partial class UiMainInterfaceButton : Button
{
    private const float Side = 96;

    private readonly Image buttonIcon;
    private readonly Label buttonText;

    public UiMainInterfaceButton(Sprite? icon, Action? onClick, string? textKey = null) : base(ButtonStyle.Icon, onClick)
    {
        this.Sized(Side);
        Shine = Add(Shine.Around(Side).Hidden());
        buttonIcon = Add(new Image(icon));
        buttonText = Add(new Label(TextStyle.OutlinedSmall, Align.Center).Floating(Anchor.Bottom, y: Space.Tight));
        if (textKey is not null)
            buttonText.Localized(textKey);
    }

    public Shine Shine { get; }

    public bool IsLit => buttonIcon.Color == Color.White;

    public void SetLit(bool isLit) => buttonIcon.Color = buttonText.Color = isLit ? Color.White : Palette.Dimmed;
}
