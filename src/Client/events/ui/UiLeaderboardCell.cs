/*
 * Draws one ranking row and reports a press on it. Layout keeps references to the elements it
 * builds, and Set writes a player's data into them, so the layout must exist before Set is called.
 * Set may be called again to reuse the row for another player, as it overwrites everything it
 * shows.
 */
using System.Globalization;

namespace Morwick;

/// <summary>One row of an event's ranking. Names are the players' own, so they are drawn as written.</summary>
public sealed class UiLeaderboardCell(Action<int> onClick) : View
{
    /// <summary>
    /// Rank and score have fixed widths and the name grows into the rest, so the columns line up
    /// from row to row.
    /// </summary>
    public const float RankWidth = 88;
    public const float ScoreWidth = 112;
    private const float RowHeight = 60;

    private Image background = null!;
    private Image selectMark = null!;
    private Label rankText = null!;
    private Label nameText = null!;
    private Label scoreText = null!;

    public int UserId { get; private set; }

    public void Set(int id, int rang, string name, string short_name, int score, bool isSelect)
    {
        UserId = id;
        rankText.Text = rang.ToString(CultureInfo.InvariantCulture);
        // A short name goes in front in brackets: "ABC" and "Ann" give "[ABC] Ann", while an empty
        // one gives just "Ann".
        nameText.Text = short_name == "" ? name : $"[{short_name}] {name}";
        scoreText.Text = score.ToString(CultureInfo.InvariantCulture);
        selectMark.Color = isSelect ? Color.White : Color.White.WithAlpha(0); // kept in place, so the names line up
        background.Color = isSelect ? Palette.OwnRow : Palette.OtherRow;
    }

    public void OnClickCell()
    {
        AudioManager.PlayClick();
        // Passes the id of the latest Set, so a reused row reports the player it shows now.
        onClick(UserId);
    }

    protected override Element Layout() => new Button(ButtonStyle.Bare, OnClickCell)
    {
        new Image(Theme.BarWhite).Stretched().As(out background),
        new Row(Space.Normal, Align.Center)
        {
            new Label(TextStyle.Value, Align.Center).Named("Rank").Wide(RankWidth).As(out rankText),
            new Image(Theme.Tick).Sized(IconSize.Inline).Named("SelectMark").As(out selectMark),
            new Label(TextStyle.Name).Literal().Wrapped().Named("Name").Grow().As(out nameText),
            new Label(TextStyle.Value, Align.End).Named("Score").Wide(ScoreWidth).As(out scoreText),
        }.Margined(4),
    }.Named("Row").With(row => row.MinHeight = RowHeight);
}
