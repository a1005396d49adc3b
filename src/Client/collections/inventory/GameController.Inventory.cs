namespace Morwick;

public sealed partial class GameController
{
    public void CollectResource(int id, int value = 1)
    {
        Data.InventoryManager.Resources[id].Count += value;
        onResourceCollect.Invoke(id);
    }

    /// <param name="id">The chest's type, counted from 1.</param>
    public void OpenChest(int id) =>
        ServerCall.Of<Response.ReceivedItems>((success, fail) => NetworkController.Instance.OpenChest(id, success, fail))
            .Busy().ResendOn476().WithoutAnimation().OnErrorOk(StatusCode.NotEnough, FetchCurrencies)
            .Then(reply => ShowChestContents(id, [.. reply.received_items.Select(item => new Gift(item))]))
            .Send();

    // They are collected only when the window closes, as it counts up from what was held before.
    private void ShowChestContents(int id, Gift[] gifts)
    {
        Data.InventoryManager.Chests[id - 1].Count--;
        var window = WindowManager.Get<OpenPremiumChestWindow>();
        window.onClickCloseButton = () =>
        {
            CollectGift(gifts);
            window.Hide(true);
            onOpenChest.Invoke();
        };
        window.Show(id, gifts, true);
    }
}
