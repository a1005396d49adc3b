/*
 * Settles which account the game runs under before loading goes on. Authorize makes sure of a user
 * and a network code, then tries a silent social sign-in, whose answer reaches LoginProcces. From
 * there it links the identity, switches to the identity's account or fetches the progress. Its end
 * shows only in isAuthorizationComplete, which Load waits for, so each way out must set it.
 */
namespace Morwick;

public sealed partial class LoadingControlller
{
    private bool isLoginSuccess;
    private bool isAuthorizationComplete;

    private static bool HasPlayed => Statistics.TapAllTimes > 0 || Statistics.KilledEnemy > 0;

    /// <summary>Makes sure of an account and its counter. A guest keeps the device's state, a linked player takes the server's.</summary>
    private IEnumerator Authorize()
    {
        if (User.Id == 0 || User.SessionKey.Length == 0)
            yield return QueryCreateUser();
        yield return QueryUserCode();
        // A guest's path and AddSocial may end without fetching progress, so a time travel in
        // doubt is settled before the paths part.
        if (Data.IsTimeTravelInDoubt)
            yield return GetProgress();

        var social = SocialHandler.Instance;
        isLoginSuccess = social.IsAuthenticated;
        if (!isLoginSuccess)
            social.Authenticate(mayPrompt: false);
        // Only an answer that LoginProcces has received by now counts; without one the player goes
        // on as a guest.
        if (!isLoginSuccess || social.AuthUser is not { } identity)
        {
            isAuthorizationComplete = true;
            yield break;
        }

        Log.Debug("LoginSuccess");
        // An empty link or a vk one is replaced by a link to this identity. A saved token "A"
        // against an identity "B" of the same type means another account, so that one is fetched;
        // a matching token just refreshes the progress.
        if (User.SocialType is "" or nameof(E_SocialType.vk))
            yield return AddSocial(identity);
        else if (User.SocialType == social.SocialType.ToString() && User.SocialToken != identity.Id)
            yield return QueryGetBySocial(identity);
        else
            yield return GetProgress();
        isAuthorizationComplete = true;
    }

    /// <summary>The answer of a sign-in without a prompt. A guest's account step ends with it.</summary>
    private void LoginProcces(bool success)
    {
        isLoginSuccess = success;
        if (!success)
            isAuthorizationComplete = true;
    }

    private static IEnumerator QueryCreateUser()
    {
        var call = ServerCall.Of<Response.User>(Network.CreateUser);
        return call.UntilSuccess().WithoutAnimation()
            .OnErrorOk(StatusCode.Blocked, () =>
            {
                Application.OpenURL(Config.DEVELOPER_SITE_URL);
                call.Send();
            })
            .Then(account =>
            {
                (User.Id, User.SessionKey) = (account.user_id, account.session_key);
                (User.SocialType, User.SocialToken) = ("", "");
                Prefs.Save();
            });
    }

    private static IEnumerator QueryUserCode()
    {
        var isUnknown = false;
        var call = ServerCall.Of<Response.UserCode>((success, fail) => Network.GetCode(User.SessionKey, success, fail))
            .RetryOnErrorOk()
            .On(StatusCode.UnknownAccount, _ => isUnknown = true)
            .On(StatusCode.Blocked, _ => ShowDeadEnd(Messages.ErrorText(StatusCode.Blocked), "open_vk", Config.DEVELOPER_SITE_URL))
            .Then(code => Network.SetNetworkCode(code.secret))
            .Send();
        // A blocked answer meets neither condition, so loading stays here behind the message.
        yield return Wait.Until(() => call.Succeeded || isUnknown);
        if (isUnknown)
            yield return QueryNewUser();
    }

    private static IEnumerator QueryNewUser()
    {
        // The wipe must come first, or it would take the id and session key that QueryCreateUser
        // is about to store.
        Data.WipeAll(withUser: true);
        yield return QueryCreateUser();
        yield return QueryUserCode();
    }

    // A fresh link keeps the device's state: whatever the server holds for this account is older.
    private static IEnumerator AddSocial(SocialHandler.User identity)
    {
        Log.Debug($"AddSocial: {identity.SocialType},***,{identity.Name},***");
        var isTaken = false;
        yield return AccountFlow.Link(identity, identity.Name, identity.Email)
            .On(StatusCode.SocialTaken, _ => isTaken = true)
            // The session has just been accepted, so it is the ticket that is refused, and would be at every start.
            .OnErrorOk(StatusCode.Unauthorized, SocialHandler.Instance.Logout)
            .Then(() => User.Nickname = identity.Name);

        // With no taps and no kills there is nothing to lose, so a taken identity switches at
        // once; otherwise mustSwitch is set only by the player's consent, and is read once the
        // messages have closed.
        var mustSwitch = isTaken && !HasPlayed;
        if (isTaken && HasPlayed)
            AccountFlow.AskToSwitch(() => mustSwitch = true);
        yield return Wait.While(() => Messages.IsShown);
        if (mustSwitch)
            yield return QueryGetBySocial(identity);
    }

    private static IEnumerator QueryGetBySocial(SocialHandler.User identity)
    {
        var other = new AccountSwitch(identity);
        yield return other.Fetch(isBusy: false);
        switch (other.Failure)
        {
            case null:
                other.Apply();
                break;
            case (AccountSwitch.Step.Account, StatusCode.UnknownAccount) or (AccountSwitch.Step.Counter, StatusCode.SocialTaken):
                yield return QueryNewUser();
                break;
            // Must stand before the general case, which tries again after its message: a shut-out
            // identity is logged out instead, and loading goes on without a retry.
            case (_, var code) when other.IsShutOut:
                SocialHandler.Instance.Logout();
                yield return ShowError(code);
                break;
            case (_, var code):
                yield return ShowError(code);
                yield return QueryGetBySocial(identity);
                break;
        }
    }

    private static IEnumerator GetProgress() => ServerCall.Of<Progress>(Network.GetProgress).UntilSuccess().Then(progress =>
    {
        // Asked first, because both branches below overwrite the data that the answer depends on.
        var isTravelBooked = Data.IsTimeTravelBookedIn(progress);
        if (progress.CheckProgress())
            Data.SetProgress(progress, isAll: true);
        else
            Data.WipeAll(withUser: false);
        if (isTravelBooked)
            Data.FinishBookedTimeTravel();
    });

    private static IEnumerator ShowError(int code)
    {
        Messages.ShowError(code);
        return Wait.While(() => Messages.IsShown);
    }
}
