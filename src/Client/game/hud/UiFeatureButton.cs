namespace Morwick;

/// <summary>A button in the column down the left edge of the field: something that is on offer at the moment.</summary>
public partial class UiFeatureButton : Button
{
    // As wide as the buttons down the other edge, and so as a timer of hours, minutes and seconds.
    public const float Side = 96;

    private readonly Scale pulse;
    private readonly Shine shine;

    public UiFeatureButton(string iconName, Action? onClick = null) : base(ButtonStyle.Icon, onClick)
    {
        this.Sized(Side);
        shine = Add(Shine.Within(Side).Hidden());
        Icon = Add(new Image(Art.Icon(iconName)));
        Caption = Add(new Label(TextStyle.OutlinedSmall, Align.Center).Named("Caption").Floating(Anchor.Bottom, y: 4));
        Badge = Add(new Badge());
        pulse = Add(Scale.Heartbeat());
    }

    public Image Icon { get; }

    /// <summary>A word, a count or a timer across its foot.</summary>
    public Label Caption { get; }

    public Badge Badge { get; }

    /// <summary>Its heartbeat while it calls.</summary>
    protected Scale Pulse => pulse;

    /// <summary>The light behind it while it calls.</summary>
    protected Shine Glow => shine;

    public virtual void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Whether it calls the player. That is apart from whether it is shown.</summary>
    public virtual void SetHighlighted(bool isOn)
    {
        SetPulse(isOn);
        SetShine(isOn);
    }

    public void SetPulse(bool isOn) => pulse.SetEnabled(isOn);

    public void SetShine(bool isOn) => shine.Active = isOn;
}
