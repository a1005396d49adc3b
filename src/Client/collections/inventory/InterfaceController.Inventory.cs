/*
 * Opens the inventory, artifact and gacha windows. Each method assigns the button callbacks before
 * it calls Show, and does so anew on each call, so that they act on the present arguments.
 */
namespace Morwick;

public sealed partial class InterfaceController
{
    public void OnClickProfileButton()
    {
        AudioManager.PlayClick();
        var window = WindowManager.Get<InventoryWindow>();
        // The closing is counted in this callback, so hiding the window directly does not run the
        // count.
        window.onClickCloseButton = () =>
        {
            window.Hide(true);
            CountProfileClosing();
        };
        window.Show(true);
    }

    public void ShowArtifactWindow(int artifactId, bool isNormal)
    {
        var window = WindowManager.GetClosable<ArtifactWindow>();
        window.onClickSellButton = () =>
        {
            GameController.Instance.SellArtifact(artifactId);
            window.Hide(true);
        };
        window.Show(artifactId, isNormal, true);
    }

    public void ShowGachaWindow() => ShowGachaWindow(isMultiOpenning: false);

    /// <summary>Offers to open the scrolls bought in the store. While there is no artifact left to draw, they wait.</summary>
    public void ShowPurchasedScrolls()
    {
        // Both counts must be above 0: with 3 scrolls and no available artifact, nothing opens.
        if (DataCenter.Instance is { PurchasedScrollsCount: > 0, ArtifactManager.AvailableArtifactCount: > 0 })
            ShowGachaWindow(isMultiOpenning: true);
    }

    private static void ShowGachaWindow(bool isMultiOpenning)
    {
        var window = WindowManager.Get<GachaWindow>();
        // Closing and getting both merely hide the window.
        window.onClickCloseButton = window.onClickGetButton = () => window.Hide(true);
        window.Show(isMultiOpenning, true);
    }
}
