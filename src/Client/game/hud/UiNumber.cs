namespace Morwick;

/// <summary>A label for a big number, which builds its text only when the number changes.</summary>
public sealed class UiNumber(TextStyle style, Align align = Align.End) : Label("0", style, align)
{
    public double Value
    {
        get;
        set
        {
            // A number that changes below what is shown, such as the damage a second, keeps its text.
            if (field == value)
                return;
            field = value;
            if (!value.IsShownAs(Text))
                Text = value.ToDecimalDisplay();
        }
    }
}
