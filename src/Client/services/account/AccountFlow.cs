namespace Morwick;

/// <summary>Signing in, linking, switching and signing out, in a scene with a <see cref="SignInWindow"/>. It ends with its scene.</summary>
public sealed class AccountFlow : SingletonComponent<AccountFlow>
{
    /// <summary>A guest's account has just been linked.</summary>
    public static Signal onLinked => field ??= new();

    private static NetworkController Network => NetworkController.Instance;
    private static SocialHandler Social => SocialHandler.Instance;
    private static ProgressSaver Saver => ProgressSaver.Instance;
    private static SceneController Scenes => SceneController.Instance;

    /// <summary>Signs in, and then links this account or offers the one that is linked already.</summary>
    /// <param name="afterLink">Runs once this account has been linked.</param>
    public void Login(Action? afterLink = null) => StartRoutine(LoginServiceProcess(afterLink));

    /// <summary>Saves, and only then starts over as a new guest.</summary>
    public void Logout()
    {
        Saver.Suspend();
        Scenes.Preloader.onEndInAnimation += OnEndLogoutAnimation;
        Scenes.Preloader.InAnimation();
    }

    /// <summary>The request that links this account. The caller says what to do when the identity is taken.</summary>
    internal static ServerCall<ValueTuple> Link(SocialHandler.User identity, string? nickname = null, string? email = null) =>
        ServerCall.Of((success, fail) => Network.AddSocial(identity.SocialType, identity.Id, success, fail, nickname, email))
            .On(StatusCode.AlreadyLinked, reply =>
            {
                Social.Logout();
                Messages.Show(Localization.Format("error_" + StatusCode.AlreadyLinked, LinkedNameIn(reply)));
            })
            .Then(() =>
            {
                StoreLink(identity);
                Prefs.Save();
                onLinked.Invoke();
            });

    internal static void StoreLink(SocialHandler.User identity) =>
        (User.SocialType, User.SocialToken, User.Email) = (identity.SocialType.ToString(), identity.Id, identity.Email);

    // A refusal forgets the ticket, or the next loading run would go for that account again.
    internal static void AskToSwitch(Action onOk) => Messages.Ask(Messages.ErrorText(StatusCode.SocialTaken), onOk, Social.Logout);

    /// <summary>A code that the server hasn't taken stays for the next loading run.</summary>
    internal static ServerCall<ValueTuple> SendInviteCode() =>
        ServerCall.Of((success, fail) => Network.SetInviteCode(DataCenter.Instance.InviteCode, success, fail))
            .Silent().Then(() => DataCenter.Instance.InviteCode = "");

    private static string LinkedNameIn(string reply) =>
        reply.Split(',') is [_, var member, ..] && member.Split(':') is [_, var value, ..] ? value.Replace("\"", "") : "";

    private static IEnumerator QueryGetBySocial(SocialHandler.User identity)
    {
        Saver.Suspend();
        var other = new AccountSwitch(identity);
        yield return other.Fetch(isBusy: true);
        if (other.Failure is var (_, code))
        {
            if (other.IsShutOut)
                Social.Logout();
            Saver.Resume();
            Messages.ShowError(code);
        }
        else
        {
            Scenes.LoadSceneWhenFree(Config.SCENE_GAME_PATH, between: other.Apply);
        }
    }

    private static IEnumerator LogoutServiceProcess()
    {
        var save = Saver.Save();
        yield return save;
        if (!save.Succeeded)
        {
            Saver.Resume();
            Scenes.Preloader.OutAnimation();
            yield break;
        }

        Scenes.LoadSceneWhenFree(Config.SCENE_LOADING_PATH, manualIn: true, between: () =>
        {
            Social.Logout();
            DataCenter.Instance.WipeAll(withUser: true);
        });
    }

    private void OnEndLogoutAnimation() => StartRoutine(LogoutServiceProcess());

    private IEnumerator LoginServiceProcess(Action? afterLink)
    {
        var (isLoginFinished, isLoginSuccess) = (false, false);
        Social.onAuthenticated.Subscribe(Authenticate);
        Social.Authenticate(mayPrompt: true);
        yield return Wait.Until(() => isLoginFinished);
        Social.onAuthenticated.Unsubscribe(Authenticate);

        if (isLoginSuccess && Social.AuthUser is { } identity)
        {
            yield return Link(identity).Busy().ResendOn476()
                .On(StatusCode.SocialTaken, _ => AskToSwitch(() => StartRoutine(QueryGetBySocial(identity))))
                .Then(() =>
                {
                    Messages.Show(Localization.Format("msg_signed_in", identity.Name));
                    afterLink?.Invoke();
                });
        }
        else
        {
            Messages.Show(Localization.Format("msg_login_error", Localization.Get("login_google_play_games")));
        }

        void Authenticate(bool result) => (isLoginFinished, isLoginSuccess) = (true, result);
    }
}
