/*
 * Fills a scrolling column with donation rows from a pool that only grows. Set hides every row,
 * then shows and refills as many as there are entries; HideCells empties the view without dropping
 * the rows or the data. Profile clicks pass through to the callback given at construction.
 */
namespace Morwick;

/// <summary>One list of the treasury's history, crystals or clan points, in the server's order. Rows are made once and reused.</summary>
public sealed class UiClanDonationsTabContent(Action<int> onClickProfile) : UiTabContent
{
    private readonly Column rows = new(Space.Tight);
    private readonly List<UiClanDonationsCell> uiClanDonationsCells = [];

    public Response.Donation[] donations { get; private set; } = [];

    public IReadOnlyList<UiClanDonationsCell> Cells => uiClanDonationsCells;

    public void Set(Response.Donation[] data)
    {
        donations = data;
        HideCells();
        foreach (var (i, donation) in data.Index())
        {
            // The pool grows only when it runs out. With 3 rows and 5 entries, rows 3 and 4 are
            // added; a later list of 2 leaves the other three hidden.
            if (i == uiClanDonationsCells.Count)
                uiClanDonationsCells.Add(rows.Add(new UiClanDonationsCell().Named("Donation_" + i)));
            var cell = uiClanDonationsCells[i];
            cell.Active = true;
            cell.Set(donation);
            cell.onClickProfile = OnClickProfileButton;
        }
    }

    public void HideCells()
    {
        foreach (var cell in uiClanDonationsCells)
            cell.Active = false;
    }

    public void OnClickProfileButton(int id) => onClickProfile(id);

    protected override Element Layout() => new ScrollList(rows, "clan_donations_empty");
}
