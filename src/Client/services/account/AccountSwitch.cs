namespace Morwick;

/// <summary>A move to the game account that is linked to an identity. The device changes only once all of it is in hand.</summary>
internal sealed class AccountSwitch(SocialHandler.User identity)
{
    private Response.User account = null!;
    private Progress progress = null!;
    private long counter;

    public enum Step
    {
        Account,
        Counter,
        Progress,
    }

    /// <summary>Where <see cref="Fetch"/> stopped, and why. It shows no message itself.</summary>
    public (Step Step, int Code)? Failure { get; private set; }

    /// <summary>The ticket is refused or the account is blocked: no retry can get in, so the ticket is not worth keeping.</summary>
    public bool IsShutOut => Failure?.Code is StatusCode.Unauthorized or StatusCode.Blocked;

    private static NetworkController Network => NetworkController.Instance;

    public IEnumerator Fetch(bool isBusy)
    {
        yield return Ask<Response.User>(
                Step.Account, (success, fail) => Network.GetBySocial(identity.SocialType, identity.Id, success, fail))
            .Then(found => account = found);
        if (Failure is not null)
            yield break;

        yield return Ask<Response.UserCode>(Step.Counter, (success, fail) => Network.GetCode(account.session_key, success, fail))
            .Then(code => counter = code.secret);
        if (Failure is null)
            yield return Ask<Progress>(Step.Progress, GetProgress).Then(record => progress = record);

        ServerCall<T> Ask<T>(Step step, Func<Action<T>, Action<int, string>, PendingRequest> send)
        {
            var call = ServerCall.Of(send).Silent().Catch(code => Failure = (step, code));
            return isBusy ? call.Busy() : call;
        }
    }

    /// <summary>Leaves the present account behind. No scene that plays it may be loaded.</summary>
    public void Apply()
    {
        var data = DataCenter.Instance;
        data.WipeAll(withUser: true);
        (User.Id, User.SessionKey) = (account.user_id, account.session_key);
        (User.Nickname, User.SocialName) = (account.user_name, account.user_social_name);
        AccountFlow.StoreLink(identity);
        Network.SetNetworkCode(counter);
        ComicsController.IsComplete = true;
        if (progress.CheckProgress())
            data.SetProgress(progress, isAll: true);
        Prefs.Save();
    }

    // The other account's counter signs this one request, so the present account can go on as if nothing had happened.
    private PendingRequest GetProgress(Action<Progress> success, Action<int, string> fail)
    {
        var ownCounter = Network.NetworkCode;
        Network.SetNetworkCode(counter);
        var request = Network.GetProgress(account.session_key, success, fail);
        counter = Network.NetworkCode;
        Network.SetNetworkCode(ownCounter);
        return request;
    }
}
