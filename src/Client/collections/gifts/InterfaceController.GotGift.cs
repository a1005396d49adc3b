namespace Morwick;

public sealed partial class InterfaceController
{
    public void ShowGotGiftWindow(params IReadOnlyList<Gift> gifts)
    {
        var window = WindowManager.Get<GotGiftWindow>();
        window.onClickCloseButton = () => window.Hide(true);
        window.Show(gifts, true);
    }
}
