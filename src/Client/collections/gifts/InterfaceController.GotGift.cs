/*
 * Opens the closable gift window on the given gifts, with animation.
 */
namespace Morwick;

public sealed partial class InterfaceController
{
    public void ShowGotGiftWindow(params IReadOnlyList<Gift> gifts) => WindowManager.GetClosable<GotGiftWindow>().Show(gifts, true);
}
