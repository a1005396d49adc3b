namespace Morwick;

public sealed partial class InterfaceController
{
    public void ShowSupporterWindow(int supporterId)
    {
        var window = WindowManager.Get<SupporterWindow>();
        window.onClickCloseButton = () => window.Hide(true);
        window.Show(supporterId, true);
    }

    public void ShowSupporterRecoverWindow(int supporterId)
    {
        var window = WindowManager.Get<SupporterRecoverWindow>();
        window.onClickCloseButton = () => window.Hide(true);
        window.onClickOkButton = () =>
        {
            window.Hide(true);
            GameController.Instance.RecoverSupporter(supporterId, GameConfig.Instance.recoverDiscount);
        };
        window.Show(supporterId, true);
    }
}
