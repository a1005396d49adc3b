/*
 * Lists an allied clan's helpers in numbered compact rows, which are kept and reused from one
 * SetData to the next.
 */
namespace Morwick;

/// <summary>The members of one allied clan who helped, under the clan's name.</summary>
public sealed class UiSiegeHelpCell : Column
{
    private readonly List<UiSiegeTableCell> uiSiegeTableCells = [];
    private readonly Label clanNameText;

    public UiSiegeHelpCell() : base(Space.Tight) => clanNameText = Add(new Label(TextStyle.Name).Literal().Named("ClanName"));

    public Response.AllianceHelpDamage? allianceHelp { get; private set; }

    public void SetData(Response.AllianceHelpDamage data)
    {
        allianceHelp = data;
        clanNameText.Text = $"{data.clan_name}:";
        // Hidden first, so that after 5 members a filling with 2 leaves rows 2 to 4 off.
        foreach (var cell in uiSiegeTableCells)
            cell.Active = false;
        for (var i = 0; i < data.members.Length; i++)
        {
            // Taken only when all the rows made so far are in use.
            if (i == uiSiegeTableCells.Count)
                uiSiegeTableCells.Add(Add(new UiSiegeTableCell(isCompact: true).Named("Row_" + i)));
            uiSiegeTableCells[i].Active = true;
            uiSiegeTableCells[i].Set(SiegeLooks.Numbered(i, data.members[i].name), data.members[i].damage, data.members[i].attack_count, true);
        }
    }
}
