namespace Morwick;

/// <summary>The player's sign-in: a name and a password, traded for a ticket that the device remembers.</summary>
public sealed class SocialHandler : Singleton<SocialHandler>
{
    private readonly Stored<string> rememberedId = new("sign_in_id", "");
    private readonly Stored<string> rememberedName = new("sign_in_name", "");

    /// <summary>Raised after every attempt, with its result.</summary>
    public Signal<bool> onAuthenticated { get; } = new();

    public User? AuthUser { get; private set; }
    public bool IsAuthenticated => AuthUser is not null;
    public E_SocialType SocialType => E_SocialType.playGames;

    /// <param name="mayPrompt">Opens the scene's sign-in window. Otherwise it answers at once, from the remembered ticket.</param>
    public void Authenticate(bool mayPrompt)
    {
        if (!mayPrompt)
        {
            Report(Morwick.User.SignInTicket.Length > 0);
            return;
        }

        WindowManager.Get<SignInWindow>().Show(rememberedName.Value, signIn =>
        {
            if (signIn is not null)
                Remember(signIn);
            Report(signIn is not null);
        });
    }

    public void Logout()
    {
        Remember(new Response.SignIn());
        AuthUser = null;
    }

    private void Remember(Response.SignIn signIn)
    {
        (rememberedId.Value, rememberedName.Value, Morwick.User.SignInTicket) = (signIn.id, signIn.name, signIn.ticket);
        Prefs.Save();
    }

    private void Report(bool isSignedIn)
    {
        Log.Debug("Authenticated: " + isSignedIn);
        AuthUser = isSignedIn ? new User(rememberedId.Value, rememberedName.Value, Email: "", SocialType) : null;
        onAuthenticated.Invoke(isSignedIn);
    }

    /// <summary>A signed-in identity, to which one game account can be linked.</summary>
    public sealed record User(string Id, string Name, string Email, E_SocialType SocialType);
}
