namespace Morwick;

/// <summary>A button that shows whether it is the selected one by changing its plate.</summary>
public partial class UiTabButton(Action? onClick = null) : Button(ButtonStyle.Tab, onClick)
{
    public Sprite? onSprite { get; init; } = Theme.TabOn;
    public Sprite? offSprite { get; init; } = Theme.TabOff;

    public virtual void ShowSelected(bool isSelected) => Plate = isSelected ? onSprite : offSprite;
}

/// <summary>The usual tab button: a word that turns from muted to ink on amber.</summary>
public sealed class UiColorTextButton : UiTabButton
{
    public UiColorTextButton(string textKey)
    {
        Label.Localized(textKey).Style = TextStyle.Name;
        ShowSelected(false);
    }

    public Color onColor { get; init; } = Color.White;
    public Color offColor { get; init; } = Color.White;
    public Color onTextColor { get; init; } = Palette.Ink;
    public Color offTextColor { get; init; } = Palette.Muted;

    public override void ShowSelected(bool isSelected)
    {
        base.ShowSelected(isSelected);
        (PlateColor, Label.Color) = isSelected ? (onColor, onTextColor) : (offColor, offTextColor);
    }
}

/// <summary>A switch of the settings, green with one word or grey with another.</summary>
public sealed class UiSettingsButton : UiTabButton
{
    private readonly Label onText;
    private readonly Label offText;

    public UiSettingsButton(string onKey, string offKey, Action onClick) : base(onClick)
    {
        (onSprite, offSprite) = (Theme.SwitchOn, Theme.SwitchOff);
        onText = Add(new Label(TextStyle.OutlinedSmall, Align.Center).Localized(onKey));
        offText = Add(new Label(TextStyle.OutlinedSmall, Align.Center).Localized(offKey));
    }

    public bool IsOn => onText.Active;

    /// <summary>Selected is on.</summary>
    public override void ShowSelected(bool isSelected)
    {
        base.ShowSelected(isSelected);
        (onText.Active, offText.Active) = (isSelected, !isSelected);
    }
}
