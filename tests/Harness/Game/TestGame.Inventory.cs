namespace Morwick.Tests;

public sealed partial class TestGame
{
    public void OpenInventory(int tab)
    {
        if (!IsOpen<InventoryWindow>())
            Click("InventoryButton");
        Click($"InventoryWindow/TabButton_{tab}");
        Settle();
    }

    /// <summary>Takes a nickname on the profile panel, as every player may once, and leaves the inventory open.</summary>
    public void Rename(string name)
    {
        OpenInventory(InventoryWindow.ItemsTab);
        Click("RenameButton");
        Enter(name);
        RunUntil(() => User.Nickname == name);
    }

    /// <summary>Clicks the first such item of the grid that is showing.</summary>
    public void ClickItem(Func<IInventoryItem, bool> isWanted) =>
        Click(All<UiInventoryCell>().First(cell => cell.Item is { } item && isWanted(item)));
}
