/*
 * Collects a name and a password, checks them in Submit, and sends a registration or a sign-in
 * through one ServerCall. A refusal, whether local or from the server, goes through Complain to
 * the hint and leaves the window open. A success goes through Accept, which stores the reply and
 * hides the window. The caller's callback runs only in Hide, with whatever the result holds by
 * then.
 */
namespace Morwick;

/// <summary>Takes a name and a password, and signs in with them or registers them. It stays open until the server agrees.</summary>
public sealed class SignInWindow : Window
{
    private InputField nameField = null!;
    private InputField passwordField = null!;
    private Label hintText = null!;
    /// <summary>
    /// Kept so that Submit can refuse a second call while this one runs, and Hide can abort it.
    /// </summary>
    private ServerCall<Response.SignIn>? call;
    private Action<Response.SignIn?>? onClosed;
    private Response.SignIn? result;

    private static int NameLimit => GameConfig.Instance.nicknameCharactersLimit;

    /// <param name="onClosed">Runs once, however the window is closed; with nothing if the player hasn't signed in.</param>
    public void Show(string name, Action<Response.SignIn?> onClosed)
    {
        Show(animation: true);
        (this.onClosed, result) = (onClosed, null);
        nameField.Text = name;
        nameField.Focus();
        (hintText.Text, hintText.Color) = (Localization.Get("sign_in_hint"), Palette.Muted);
    }

    public override void Hide(bool animation)
    {
        call?.Abort();
        // Show overwrites the name but not the password, so the password is emptied here.
        passwordField.Text = "";
        base.Hide(animation);
        // The field is emptied before the callback runs, so a second Hide calls nothing, and a
        // callback that shows this window again doesn't lose the new onClosed.
        Interlocked.Exchange(ref onClosed, null)?.Invoke(result);
    }

    public override void OnClickCloseButton() => Answer(() => Hide(true));

    protected override Element Layout() => new Dialog("login_google_play_games", OnClickCloseButton)
    {
        new Row(Space.Wide)
        {
            new Image(Resources.Sprite("AppIcon")).Sized(IconSize.Portrait),
            new Label(TextStyle.Body).Wrapped().Localized("sign_in_text").Grow(),
        },
        Captioned("sign_in_name", new InputField { CharacterLimit = NameLimit, Accepts = PlainText.IsAllowed }
            .Named("NameField").As(out nameField)),
        Captioned("sign_in_password", new InputField { CharacterLimit = SignInRules.MaxPasswordLength, IsMasked = true }
            .Named("PasswordField").As(out passwordField)),
        new Label(TextStyle.Muted, Align.Center) { MinHeight = IconSize.Small }.Wrapped().Named("Hint").As(out hintText),
        new ButtonRow
        {
            new Button(ButtonStyle.Neutral, () => Submit(isNew: true)).Localized("sign_in_create").Named("CreateButton"),
            new Button(ButtonStyle.Confirm, () => Submit(isNew: false)).Localized("sign_in_enter").Named("SignInButton"),
        },
    };

    protected override void Awake()
    {
        nameField.Submitted += passwordField.Focus;
        // Submitting from the keyboard only signs in; registering takes a click on the create
        // button.
        passwordField.Submitted += () => Submit(isNew: false);
    }

    private static Column Captioned(string key, InputField field) => new(Space.Tight) { new Label(TextStyle.Muted).Localized(key), field };

    private void Submit(bool isNew)
    {
        // There is no callback before the first Show or after Hide, so a late click sends nothing.
        if (onClosed is null || call is { IsRunning: true })
            return;

        AudioManager.PlayClick();
        // The texts are read once, so what is checked is also what is sent.
        var (network, name, password) = (NetworkController.Instance, nameField.Text, passwordField.Text);
        if (!SignInRules.IsValidName(name, NameLimit))
        {
            Complain(Localization.Format("sign_in_bad_name", SignInRules.MinNameLength, NameLimit));
        }
        else if (!SignInRules.IsValidPassword(password))
        {
            Complain(Localization.Format("sign_in_bad_password", SignInRules.MinPasswordLength));
        }
        else
        {
            call = ServerCall
                .Of<Response.SignIn>((success, fail) =>
                    isNew ? network.Register(name, password, success, fail) : network.SignIn(name, password, success, fail))
                .Busy().Silent().Catch(code => Complain(Messages.ErrorText(code))).Then(Accept).Send();
        }
    }

    private void Accept(Response.SignIn signIn)
    {
        // Set before Hide, which passes it on; in the reverse order the caller would get null, as
        // if the player had given up.
        result = signIn;
        Hide(true);
    }

    private void Complain(string text) => (hintText.Text, hintText.Color) = (text, Palette.Shortfall);
}
