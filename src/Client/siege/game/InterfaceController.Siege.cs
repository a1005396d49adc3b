namespace Morwick;

public sealed partial class InterfaceController
{
    public UiSiegeButton SiegeButton { get; } = new UiSiegeButton().Named("SiegeButton").Hidden();

    /// <summary>Clears the clan's buttons away for the tutorial's guide, or brings the siege's back.</summary>
    public void SetButtonState(bool isTutorial)
    {
        if (isTutorial)
        {
            SiegeButton.Hide();
            PremiumChatButton.Hide();
        }
        else if (SiegeManager.Siege is { } siege && SiegeManager.CheckIsJoin())
        {
            SiegeButton.Show();
            SiegeButton.ApplyStatus(siege.Status);
        }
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
