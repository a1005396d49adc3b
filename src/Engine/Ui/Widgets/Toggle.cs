namespace Morwick.Engine;

/// <summary>A button that flips between on and off, and shows its mark while it is on.</summary>
public class Toggle : Button
{
    private readonly Image mark;

    public Toggle(ButtonStyle style, Sprite? markSprite, Action<bool>? onChanged = null) : base(style)
    {
        mark = Add(new Image(markSprite).Hidden());
        Clicked += () =>
        {
            IsOn = !IsOn;
            onChanged?.Invoke(IsOn);
        };
    }

    /// <summary>Setting it tells nobody.</summary>
    public bool IsOn
    {
        get => mark.Active;
        set => mark.Active = value;
    }
}
