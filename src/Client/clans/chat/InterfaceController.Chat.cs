namespace Morwick;

public sealed partial class InterfaceController
{
    public UiPremiumChatButton PremiumChatButton { get; } = new UiPremiumChatButton().Hidden();

    private void OnVipOnline() => PremiumChatButton.Show();
}
