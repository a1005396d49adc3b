namespace Morwick;

/// <summary>The opening of a chest from the inventory. The back key does nothing: its gifts are collected when it is done.</summary>
public sealed class OpenPremiumChestWindow : Window
{
    private UiPremiumChest chest = null!;

    /// <summary>Runs once for an opening, however often the last button is pressed.</summary>
    public Action? onClickCloseButton { get; set; }

    public void Show(int chestId, Gift[] rewards, bool animation)
    {
        Show(animation);
        Log.Debug("Chest id: " + chestId);
        chest.InitChest(chestId, rewards);
    }

    protected override Element Layout() => new UiPremiumChest { onLastItemShowed = Close }.As(out chest);

    private void Close()
    {
        var callback = onClickCloseButton;
        onClickCloseButton = null;
        callback?.Invoke();
    }
}
