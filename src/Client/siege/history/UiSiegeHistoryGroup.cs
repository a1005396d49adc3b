/*
 * Shows one member's result as a button with a summary line and numbered rows beneath it. Set
 * fills the summary, then passes the clan's own attack and the alliance attacks to Cell, which
 * creates a row when none exists at that position and refills it otherwise. A click hands the
 * member's id to onClickProfile.
 */
namespace Morwick;

/// <summary>One member's part in the clan's last siege: the attacks made of those allowed, the damage, and a row for each clan served.</summary>
public sealed class UiSiegeHistoryGroup : Button
{
    private readonly List<UiSiegeHistoryCell> siegeHistoryCells = [];
    private readonly Label nameText;
    private readonly Label attackCountText;
    private readonly Label damageText;
    private readonly Column rows;

    public UiSiegeHistoryGroup() : base(ButtonStyle.Neutral)
    {
        var column = Add(new Column(Space.Tight).Padded(new Edges(Space.Normal, Space.Tight)));
        column.Add(new Row(Space.Normal)
        {
            new Label(TextStyle.Name).Literal().Named("Name").Grow().As(out nameText),
            new Label(TextStyle.SmallValue, Align.End).Named("Damage").Wide(180).As(out damageText),
            new Label(TextStyle.Muted, Align.End).Named("Attacks").Wide(110).As(out attackCountText),
        });
        rows = column.Add(new Column(Space.Tight).Named("Rows").Margined(new Edges(Space.Normal, 0, 0, 0)));
        Clicked += OnClickProfile;
    }

    /// <summary>
    /// Stays 0 until Set has run, and a click on 0 opens nothing.
    /// </summary>
    public int id { get; private set; }

    public Action<int>? onClickProfile { get; set; }

    public void Set(Response.SiegeAttackHistory data, int maxClanAttack, int maxAllianceAttack)
    {
        id = data.id;
        nameText.Text = data.name;
        // The limit is the sum of both allowances: 4 attacks with 3 for the clan and 2 for the
        // alliance read "4/5".
        attackCountText.Text = $"{data.total_attack}/{maxClanAttack + maxAllianceAttack}";
        damageText.Text = ((double)data.total_damage).ToDecimalDisplay();
        // Counts the rows used, so numbering has no gap: if the own clan's damage is 0, its row is
        // left out and the first alliance row takes index 0, shown as 1.
        var shown = 0;
        if (data.clan_attack is { total_damage: > 0 } own)
            Cell(shown++, own, maxClanAttack);
        // A missing list counts as empty.
        foreach (var help in data.alliance_attacks ?? [])
            Cell(shown++, help, maxAllianceAttack);
    }

    public void OnClickProfile()
    {
        AudioManager.PlayClick();
        if (id != 0)
            onClickProfile?.Invoke(id);
    }

    /// <summary>
    /// Indexes must come in order from 0, since a new row is added only when the index equals the
    /// count.
    /// </summary>
    private void Cell(int index, Response.SiegeAttack data, int maxAttack)
    {
        if (index == siegeHistoryCells.Count)
            siegeHistoryCells.Add(rows.Add(new UiSiegeHistoryCell().Named("Row_" + index)));
        siegeHistoryCells[index].Active = true;
        siegeHistoryCells[index].Set(data, index + 1, maxAttack);
    }
}
