namespace Morwick;

/// <summary>The store's tab of things for crystals and for videos.</summary>
public sealed class UiStoreVirtualTabContent : UiTabContent
{
    private UiScrollTable uiScrollTable = null!;

    public override void Init()
    {
        base.Init();
        uiScrollTable.Init();
        foreach (var item in DataCenter.Instance.StoreItemManager.StoreItems.Where(item => item.groupType == E_StoreGroupType.None))
            uiScrollTable.uiScrollCells.Add(uiScrollTable.Content.Add(new UiStoreCell(item).Named(item.productId)));

        uiScrollTable.ForcedUpdateCells();
    }

    public override void UpdateContent() => uiScrollTable.NeedUpdate();

    // The fight goes on behind the store, moving prices and amounts, and the tick covers videos and skills as well.

    protected override Element Layout() => new UiScrollTable(new Grid(columns: 2)).As(out uiScrollTable);

    private void OnCrystalsChanged(long change) => UpdateContent();

    protected override void Awake()
    {
        Listen(GameController.onCrystalsChanged, OnCrystalsChanged);
        Listen(TimeManager.onEverySecondUpdate, UpdateContent);
    }
}
