namespace Morwick;

/// <summary>Crystals from the player to the clan treasury. The server books the move; the device mirrors it once it has.</summary>
public static class ClanContribution
{
    /// <param name="onContributed">Runs with the amount once the treasury has grown, for the screen to redraw the card, the prices it
    /// pays and the player's own row.</param>
    public static void OnClickContributionButton(Action<long>? onContributed = null)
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

    private static void Contribute(long amount, Action<long>? onContributed) =>
        ServerCall.Of((success, fail) => NetworkController.Instance.ClansMembersAddRubies(amount, success, fail)).Busy().Then(() =>
        {
            ClanManager.Instance.ClanMember?.total_rubies += amount;
            onContributed?.Invoke(amount);
            DataCenter.Instance.ChangeCrystals(-amount, false);
            Messages.Show(Localization.Get("msg_clan_contribute"));
        }).Send();
}
