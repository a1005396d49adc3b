/*
 * Adds the premium chat button to this class: OnVipOnline reveals it outside the guide layout, and
 * a click opens the window.
 */
namespace Morwick;

public sealed partial class InterfaceController
{
    public UiPremiumChatButton PremiumChatButton => field ??= new UiPremiumChatButton(OnClickPremiumChatButton)
        .Named("PremiumChatButton").Hidden();

    public void OnClickPremiumChatButton()
    {
        AudioManager.PlayClick();
        var window = WindowManager.Get<PremiumChatWindow>();
        window.onClickCloseButton = () => window.Hide(true);
        // Put away only when the window's show animation has ended.
        window.onEndShowAnimation = () => PremiumChatButton.SetActive(false);
        window.Show(true);
    }

    private void OnVipOnline()
    {
        if (!isGuideLayout)
            PremiumChatButton.Show();
    }
}
