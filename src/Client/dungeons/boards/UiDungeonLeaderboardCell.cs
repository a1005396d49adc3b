namespace Morwick;

/// <summary>One row of a clan-dungeon board: place and name, and the damage or the level.</summary>
/// <param name="isTappable">A row that leads somewhere is a button; any other a plain card.</param>
public sealed class UiDungeonLeaderboardCell(bool isTappable) : View
{
    private Label nameText = null!;
    private Label scoreText = null!;

    /// <summary>Gets the row's id, when the row takes a tap.</summary>
    public Action<int>? onClickItem { get; set; }

    public int id { get; private set; }

    public void Init(int id, string name, double damage)
    {
        this.id = id;
        nameText.Text = name;
        scoreText.Text = damage.ToDecimalDisplay();
    }

    public void OnClickItem()
    {
        AudioManager.PlayClick();
        onClickItem?.Invoke(id);
    }

    protected override Element Layout()
    {
        var row = new Row(Space.Normal)
        {
            new Label(TextStyle.Name).Literal().Named("Name").Grow().As(out nameText),
            new Label(TextStyle.Value, Align.End).Named("Score").As(out scoreText),
        };
        return isTappable ? new Button(ButtonStyle.Card, OnClickItem) { row } : new Card(Space.Tight) { row };
    }
}
