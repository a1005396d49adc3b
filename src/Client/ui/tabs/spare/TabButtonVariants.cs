namespace Morwick;

/// <summary>A tab button that only tints its plate.</summary>
public sealed class UiColorOverlayTabButton(Color onColor, Color offColor) : UiTabButton
{
    public override void ShowSelected(bool value) => PlateColor = value ? onColor : offColor;
}

/// <summary>A tab button with a picture, which it tints along with its plate.</summary>
public sealed class UiColorTabButton(Image sprite, Color onColor, Color offColor, Color onImageColor, Color offImageColor) : UiTabButton
{
    public override void ShowSelected(bool value)
    {
        base.ShowSelected(value);
        (PlateColor, sprite.Color) = value ? (onColor, onImageColor) : (offColor, offImageColor);
    }
}

/// <summary>A tab button that grows and comes to the front when selected. It belongs in a parent that doesn't order its children.</summary>
public sealed class UiMenuTabButton(Vector2 onSize, Vector2 onPosition, Vector2 offSize, Vector2 offPosition) : UiTabButton
{
    public override void ShowSelected(bool value)
    {
        base.ShowSelected(value);
        var size = value ? onSize : offSize;
        (Width, Height, Offset) = (size.X, size.Y, value ? onPosition : offPosition);
        if (value && Parent is not null)
            MoveTo(Parent);
    }
}

/// <summary>A tab button that shows an overlay while it is selected.</summary>
public sealed class UiOverlayTabButton(Node overlayGO) : UiTabButton
{
    public override void ShowSelected(bool value) => overlayGO.Active = value;
}
