namespace Morwick;

/// <summary>A line of a clan list, in the clan's colour.</summary>
public sealed class UiTextCell : Label
{
    public UiTextCell() : base(TextStyle.Body) => Literal();

    public void Set(Data data) => Set(data.text, data.color);

    public void Set(string value, Color color) => (Text, Color) = (value, color);

    /// <summary>A row of a clan list: its numbered name, level, alliance and colour.</summary>
    public sealed record Data(string text, int level, int allianceId, Color color);
}
