namespace Morwick;

/// <summary>Crystals from the player to the clan treasury. The server books the move; the device mirrors it once it has.</summary>
public static class ClanContribution
{
    /// <param name="onContributed">Runs once the treasury has grown, for the screen to redraw the card and the prices it pays.</param>
    public static void OnClickContributionButton(Action? onContributed = null)
    {
        if (WindowManager.Instance?.GetWindow<ContributionClanWindow>() is not { } window)
            return;

        window.onClickCloseButton = () => window.Hide(true);
        window.onClickContributeButton = amount =>
        {
            window.Hide(true);
            Contribute(amount, onContributed);
        };
        window.Show(true);
    }

    private static void Contribute(long amount, Action? onContributed) =>
        ServerCall.Of((success, fail) => NetworkController.Instance.ClansMembersAddRubies(amount, success, fail)).Busy().Then(() =>
        {
            ClanManager.Instance.ClanMember?.total_rubies += amount;
            onContributed?.Invoke();
            DataCenter.Instance.ChangeCrystals(-amount, false);
            Messages.Show(Localization.Get("msg_clan_contribute"));
        }).Send();
}
