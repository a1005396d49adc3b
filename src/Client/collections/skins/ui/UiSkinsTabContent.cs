/*
 * Builds a cell for each set on sale in Init and afterwards only refreshes them. A click leads to
 * GameController.BuySkin, and its event comes back to OnSkinBought, which dresses the hero and
 * redraws the cells.
 */
namespace Morwick;

/// <summary>The store's skins, set by set. What is bought here is put on at once.</summary>
public sealed class UiSkinsTabContent : UiTabContent
{
    private UiSkinSetCell[] uiSkinSetCells = [];
    private ScrollList list = null!;

    private static SkinManager Catalogue => DataCenter.Instance.SkinManager;

    public override void Init()
    {
        base.Init();
        // The first entry is left out because the default skins form no set. One piece in the
        // store is enough to list the whole set.
        uiSkinSetCells =
        [
            .. Catalogue.SkinSets.Skip(1)
                .Where(set => Catalogue.GetSetItems(set.Id).Any(skin => skin.AvailableInStore))
                .Select(set => new UiSkinSetCell(set.Id, OnClickSkinButton)),
        ];
        list.Content.Add(uiSkinSetCells);
        UpdateContent();
    }

    public override void UpdateContent()
    {
        foreach (var cell in uiSkinSetCells)
            cell.UpdateContent();
    }

    protected override Element Layout() => new ScrollList(new Column(Space.Loose)).As(out list);

    private static void OnClickSkinButton(int id)
    {
        // A skin already owned isn't bought again from here.
        if (!Catalogue.Skins[id].IsOpen)
            GameController.Instance.BuySkin(id);
    }

    /// <summary>
    /// A new balance can change which skins are affordable, so the cells are redrawn.
    /// </summary>
    private void OnCrystalsChanged(long value) => UpdateContent();

    private void OnEventPointChanged(int value) => UpdateContent();

    private void OnSkinBought(Skin skin)
    {
        // Puts the skin on locally, without an equip request. The redraw follows, so the set
        // bonuses already count the new piece.
        GameController.Instance.DressSkin(skin, isSyncNeeded: false);
        UpdateContent();
    }

    protected override void Awake()
    {
        Listen(GameController.onCrystalsChanged, OnCrystalsChanged);
        Listen(GameController.onEventPointChanged, OnEventPointChanged);
        Listen(GameController.onSkinBought, OnSkinBought);
    }
}
