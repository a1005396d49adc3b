/*
 * Opens the two supporter windows; the recover window's OK closes it and asks for a heal at the
 * configured discount.
 */
namespace Morwick;

public sealed partial class InterfaceController
{
    public void ShowSupporterWindow(int supporterId) => WindowManager.GetClosable<SupporterWindow>().Show(supporterId, true);

    public void ShowSupporterRecoverWindow(int supporterId)
    {
        var window = WindowManager.GetClosable<SupporterRecoverWindow>();
        // Set before every Show, since Hide clears it.
        window.onClickOkButton = () =>
        {
            window.Hide(true);
            GameController.Instance.RecoverSupporter(supporterId, GameConfig.Instance.recoverDiscount);
        };
        window.Show(supporterId, true);
    }
}
