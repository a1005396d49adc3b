namespace Morwick;

/// <summary>A label for a big number, which builds its text only when the number changes.</summary>
public sealed class UiNumber(TextStyle style, Align align = Align.End) : Label("0", style, align)
{
    public double Value
    {
        get;
        set
        {
            if (field != value)
                (field, Text) = (value, value.ToDecimalDisplay());
        }
    }
}
