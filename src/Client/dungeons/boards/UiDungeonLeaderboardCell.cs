namespace Morwick;

/// <summary>One row of a clan-dungeon board: place and name, and the damage or the level. A member's row opens the member.</summary>
public sealed class UiDungeonLeaderboardCell : View
{
    private Button button = null!;
    private Label nameText = null!;
    private Label scoreText = null!;

    /// <summary>Gets the row's id; without it the row takes no tap.</summary>
    public Action<int>? onClickItem { get; set; }

    public int id { get; private set; }

    public void Init(int id, string name, double damage)
    {
        this.id = id;
        nameText.Text = name;
        scoreText.Text = damage.ToDecimalDisplay();
        button.Interactable = onClickItem is not null;
    }

    public void OnClickItem()
    {
        AudioManager.PlayClick();
        onClickItem?.Invoke(id);
    }

    protected override Element Layout() => new Button(ButtonStyle.Card, OnClickItem)
    {
        new Row(Space.Normal)
        {
            new Label(TextStyle.Name).Literal().Named("Name").Grow().As(out nameText),
            new Label(TextStyle.Value, Align.End).Named("Score").As(out scoreText),
        },
    }.As(out button);
}
