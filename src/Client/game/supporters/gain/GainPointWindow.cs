/*
 * Lists the shares of one hand-out, a cell for each supporter that received points. Show rebuilds
 * the list on each call and fits its height to the number of shares.
 */
namespace Morwick;

/// <summary>Shows on whom the gain points have fallen.</summary>
public sealed class GainPointWindow : ClosableWindow
{
    private const float RowHeight = 136;
    private const float MostRows = 3.5f;

    private ScrollList uiGainPointCells = null!;

    public void Show(IReadOnlyList<GainPointShare> shares, bool animation)
    {
        Show(animation);
        // Clears the rows of an earlier hand-out, which would otherwise stay above the new ones.
        uiGainPointCells.Content.DestroyChildren();
        foreach (var share in shares)
            uiGainPointCells.Content.Add(new UiGainPointCell()).Init(share.SupporterId, share.OldPoints, share.NewPoints);
        // Two shares take 2 * 136 = 272 plus the spacing; four or more stop at 3.5 * 136 = 476
        // plus the spacing, and the rest is reached by scrolling.
        uiGainPointCells.Height = Math.Min(shares.Count, MostRows) * RowHeight + Space.Normal;
        uiGainPointCells.Position = 0;
    }

    protected override Element Layout() => new Dialog("gain_point_title")
    {
        new Label(TextStyle.Muted, Align.Center).Wrapped().Localized("gain_point_desc"),
        new ScrollList().As(out uiGainPointCells),
        new ButtonRow { new Button(ButtonStyle.Confirm, OnClickCloseButton).Localized("continue").Named("CloseButton") },
    };
}
