/*
 * Puts a set's preview and bonuses beside a row of skin cells, and passes one click handler on to
 * all of them. UpdateContent refreshes the bonuses and the cells together, since a purchase can
 * change both.
 */
namespace Morwick;

/// <summary>A set on sale: how it looks, its bonuses, and its five pieces.</summary>
public sealed class UiSkinSetCell(int setId, Action<int> onClickButton) : View
{
    private const float SummaryWidth = 400;
    private const float PreviewHeight = 200;

    /// <summary>
    /// Built once with the view, so the catalogue must be filled by then. Pieces that aren't in the
    /// store are included too.
    /// </summary>
    private readonly UiSkinCell[] uiSkinCells =
    [
        .. DataCenter.Instance.SkinManager.GetSetItems(setId).Select(skin => new UiSkinCell(skin, onClickButton).Named($"Skin_{skin.Id}")),
    ];

    private UiSetEffects skinEffects = null!;

    public void UpdateContent()
    {
        skinEffects.Set(setId);
        foreach (var cell in uiSkinCells)
            cell.UpdateCell();
    }

    protected override Element Layout() => new Row
    {
        new Column(Space.None, Align.End)
        {
            new Image(Theme.Glow) { new Image(Art.Icon($"SetPreview_{setId}")) }.Stretched().Colored(Palette.Muted).Tall(PreviewHeight),
            new UiSetEffects().As(out skinEffects),
        }.Wide(SummaryWidth).Aligned(y: Align.Stretch),
        uiSkinCells.Select(cell => cell.Grow().Aligned(y: Align.Stretch)),
    };
}
