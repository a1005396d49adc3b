namespace Morwick;

/// <summary>A text field in the theme's look.</summary>
public sealed class InputField : TextField
{
    public InputField() : base(TextStyle.Body, Theme.Field) => this.Padded(Space.Wide, Space.Normal);
}
