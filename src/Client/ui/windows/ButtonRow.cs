namespace Morwick;

/// <summary>The buttons at the foot of a dialog: centred, of one width, with the confirming one last.</summary>
public sealed class ButtonRow(float buttonWidth = 320) : Row(Space.Wide, Align.Center)
{
    protected override void Awake()
    {
        foreach (var button in Children.OfType<Element>())
            button.Width ??= buttonWidth;
    }
}
