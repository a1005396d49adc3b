namespace Morwick;

// The invitations of clans to a player without one, asked one at a time as the game scene starts.
public sealed partial class GameController
{
    /// <summary>
    /// One question for each inviting clan, in the server's order: OK joins it, and Cancel or Esc declines it. The next question waits
    /// for the answer's request and for any message that it left, so that an error is always seen.
    /// </summary>
    public IEnumerator ReceivingClanInvites()
    {
        Response.Clan[] clans = [];
        yield return ServerCall.Of<Response.Clan[]>(NetworkController.Instance.ClansGetInvites).Silent().Then(reply => clans = reply);
        foreach (var clan in clans)
        {
            var isOpen = true;
            IEnumerator? answer = null;
            Messages.Ask(Localization.Format("clan_receive_invite", ClanLooks.Hex(clan.color_id), RichText.Escape(clan.name), clan.level,
                clan.members_count, clan.place_max),
                () => (isOpen, answer) = (false, AcceptClanInvite(clan.id)),
                () => (isOpen, answer) = (false, DeclineClanInvite(clan.id)));
            yield return Wait.While(() => isOpen && Messages.IsShown);
            if (answer is not null)
                yield return answer;
            yield return Wait.While(() => Messages.IsShown);
        }
    }

    /// <summary>Joining reloads the scene, whose sync then finds the player a member.</summary>
    public IEnumerator AcceptClanInvite(int clanId) =>
        ServerCall.Of((ok, fail) => NetworkController.Instance.ClansAcceptInvite(clanId, ok, fail)).Busy().ResendOn476()
            .Then(() => SceneController.Instance.LoadScene(SceneController.Instance.CurrScenePath!));

    public IEnumerator DeclineClanInvite(int clanId) =>
        ServerCall.Of((ok, fail) => NetworkController.Instance.ClansDeclineInvite(clanId, ok, fail)).Busy().ResendOn476();
}
