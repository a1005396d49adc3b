/*
 * Shows the league rows and answers through handlers that its opener sets before Show. Layout
 * builds the rows and fills three parallel lists, in which index i stands for league i + 1. Show
 * then refreshes the visibility and stage range of each row, and UpdateContent the player's league
 * and its mark. Hide drops the OK and don't-show handlers.
 */
namespace Morwick;

/// <summary>Explains the leagues before a join: one row a league that the game's stages reach, the player's own marked.</summary>
public sealed class LeagueWindow : ClosableWindow
{
    private readonly List<Card> leagueRows = [];
    private readonly List<Image> leagueSelects = [];
    private readonly List<Label> leagueStages = [];
    private Label currentLeagueText = null!;

    public Action? onClickOKButton { get; set; }
    public Action? onClickDontShowButton { get; set; }

    public static int RowCount => EventLeagues.Count(GameConfig.Instance.maxStage);

    public override void Show(bool animation)
    {
        base.Show(animation);
        foreach (var (i, row) in leagueRows.Index())
        {
            // A league spans 1000 stages. With maxStage 3500, rows 0 to 3 are active: row 0 reads
            // 1 to 999, since stages start at 1, and row 3 reads 3000 to 3500, cut at the maximum
            // instead of 3999.
            row.Active = i <= GameConfig.Instance.maxStage / 1000;
            var last = Math.Min(GameConfig.Instance.maxStage, ((i + 1) * 1000) - 1);
            leagueStages[i].Text = Localization.Format("league_stages", Math.Max(1, i * 1000), last);
        }

        UpdateContent();
    }

    public void UpdateContent()
    {
        // The league given with the event wins; without an event, or with a league of 0, the
        // manager's own reckoning is used.
        var league = DataCenter.Instance.EventManager.CurrentEvent is { League: > 0 } current ? current.League : EventManager.GetLeague();
        currentLeagueText.Text = Localization.Format("league_current", Statistics.HighestStage, league);
        foreach (var (i, mark) in leagueSelects.Index())
        {
            // Leagues count from 1 and rows from 0, so league 3 marks row 2. A league beyond the
            // rows marks none.
            mark.Active = league == i + 1;
            leagueRows[i].IsSelected = mark.Active;
        }
    }

    /// <summary>
    /// Dropping the handlers keeps those of one opening from answering in the next, so an opener
    /// has to set both before each Show.
    /// </summary>
    public override void Hide(bool animation)
    {
        (onClickOKButton, onClickDontShowButton) = (null, null);
        base.Hide(animation);
    }

    public void OnClickOKButton() => Answer(onClickOKButton);

    public void OnClickDontShowButton() => Answer(onClickDontShowButton);

    protected override Element Layout() => new Dialog("league_header", OnClickCloseButton, DialogWidth.Wide)
    {
        new Label(TextStyle.Muted).Wrapped().Localized("league_description"),
        new Grid(2, Space.Tight)
        {
            Enumerable.Range(0, RowCount).Select(LeagueRow),
        },
        new Label(TextStyle.Name, Align.Center).Wrapped().Named("CurrentLeague").As(out currentLeagueText),
        new ButtonRow(buttonWidth: 420)
        {
            new Button(ButtonStyle.Neutral, OnClickDontShowButton).Localized("league_dont_show").Named("DontShowButton"),
            new Button(ButtonStyle.Confirm, OnClickOKButton).Localized("ok").Named("OkButton"),
        },
    };

    /// <summary>
    /// Adds one entry to each of the three lists as it builds the row, so the calls must come in
    /// rising order and once per row; a repeat would shift the indexes that Show and UpdateContent
    /// rely on.
    /// </summary>
    private Card LeagueRow(int i)
    {
        var league = i + 1;
        var mark = new Image(Theme.Tick).Sized(IconSize.Inline).Named("Select");
        leagueSelects.Add(mark);
        var row = new Card(Space.Normal)
        {
            new Row(Space.Normal, Align.Center)
            {
                new Image(Art.Icon("LeagueIcon_" + league)).Sized(IconSize.Small),
                new Column(gap: 2)
                {
                    new Label(TextStyle.Name).Localized("event_league_" + league),
                    new Label(TextStyle.SmallMuted).Named("Stages").With(leagueStages.Add),
                }.Grow(),
                mark,
            },
        }.Named("League_" + i);
        leagueRows.Add(row);
        return row;
    }
}
