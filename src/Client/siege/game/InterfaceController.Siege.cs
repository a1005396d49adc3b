namespace Morwick;

public sealed partial class InterfaceController
{
    // While the tutorial's guide has the clan's buttons cleared away, no poll may bring the premium chat's back.
    private bool isGuideLayout;

    public UiSiegeButton SiegeButton { get; } = new UiSiegeButton().Named("SiegeButton").Hidden();

    /// <summary>Clears the clan's buttons away for the tutorial's guide, or brings back the siege's and the premium chat's.</summary>
    public void SetButtonState(bool isTutorial)
    {
        isGuideLayout = isTutorial;
        if (isTutorial)
        {
            SiegeButton.Hide();
            PremiumChatButton.Hide();
            return;
        }

        if (SiegeManager.Siege is { } siege && SiegeManager.CheckIsJoin())
        {
            SiegeButton.Show();
            SiegeButton.ApplyStatus(siege.Status);
        }

        if (ChatController.IsNeedPremiumUpdate)
            PremiumChatButton.Show();
    }

    public void OnClickSiegeButton()
    {
        AudioManager.PlayClick();
        var window = WindowManager.Get<SiegeInfoWindow>();
        window.onClickAttackButton = () => GameController.Instance.AttackSiege();
        window.onClickAllianceAttackButton = clanId => GameController.Instance.AllianceAttackSiege(clanId);
        window.onClickCloseButton = () => window.Hide(true);
        window.Show(true);
    }
}
