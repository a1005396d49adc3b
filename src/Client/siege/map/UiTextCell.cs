namespace Morwick;

/// <summary>A line of a clan list, in the clan's colour, on a card as the siege window's rows are.</summary>
public sealed class UiTextCell : Image
{
    private readonly Label nameText;

    public UiTextCell() : base(Theme.Card)
    {
        Padding = new Edges(Space.Normal, Space.Tight);
        nameText = Add(new Label(TextStyle.Name).Literal().Named("Name"));
    }

    public string Text => nameText.Text;

    public void Set(Data data) => Set(data.text, data.color);

    public void Set(string value, Color color) => (nameText.Text, nameText.Color) = (value, color);

    /// <summary>A row of a clan list: its numbered name, level, alliance and colour.</summary>
    public sealed record Data(string text, int level, int allianceId, Color color);
}
