/*
 * Builds the general settings page and keeps its switches and account buttons in step with the
 * stored settings and the sign-in state. Layout creates the controls and fills the button and
 * label fields; SwitchButton enrols each switch with the base class. A click on a switch goes
 * through Flip, which changes the setting, saves it and calls UpdateContent, and that redraws the
 * switches first and the account part after them. The other buttons play the click sound and pass
 * the work on to a window, a controller or the browser.
 */
namespace Morwick;

/// <summary>The account, the switches, the language and the links that lead out of the game.</summary>
public sealed partial class UiSettingsTabContent : SettingsPage
{
    /// <summary>
    /// Nine switches fill three rows and six links fill two, so adding one to either grid leaves
    /// its last row partly empty.
    /// </summary>
    private const int Columns = 3;
    private const float CommandIconSide = 48;

    /// <summary>
    /// Layout assigns these five fields through As(out ...), so UpdateContent can only run once the
    /// layout has been built.
    /// </summary>
    private Button socialLoginButton = null!;
    private Label socialLoginButtonText = null!;
    private Button saveProgressButton = null!;
    private Button inviteFriendsButton = null!;
    private Label accountText = null!;

    /// <summary>
    /// An empty token stands for a guest. It is read afresh on every call, so a change of account
    /// shows at the next UpdateContent.
    /// </summary>
    private static bool IsLinked => User.SocialToken != "";

    public override void UpdateContent()
    {
        base.UpdateContent();

        var service = Localization.Get("login_google_play_games");
        socialLoginButtonText.Text = Localization.Format(IsLinked ? "settings_social_logout" : "settings_social_login", service);
        // A guest can press the button to sign in. A linked player can press it only if the
        // account is of the playGames type; for other types it still shows the logout text, but
        // greyed.
        socialLoginButton.Interactable = !IsLinked || User.SocialType == nameof(E_SocialType.playGames);
        // Saving and inviting both depend on a linked account, so a guest sees the two buttons
        // greyed, and accountText below them gives the reason.
        saveProgressButton.Interactable = inviteFriendsButton.Interactable = IsLinked;

        // Greyed buttons say why, and a signed-in player sees under which name the game is kept.
        accountText.Text = IsLinked
            ? Localization.Format("settings_signed_in", SocialHandler.Instance.AuthUser?.Name ?? User.ShownName)
            : Localization.Get("settings_need_sign_in");
    }

    /// <summary>
    /// XOR with true inverts a flag: true becomes false and false becomes true. Flip then saves the
    /// preferences and redraws the page, so the handlers here only have to make the change.
    /// </summary>
    public void OnClickMusicButton() => Flip(() => GameSettings.Music ^= true);

    public void OnClickSoundButton() => Flip(() => GameSettings.Sound ^= true);

    public void OnClickVoiceButton() => Flip(() => GameSettings.Voice ^= true);

    /// <summary>Here the coins follow the enemies; the power-saving page has a switch for each.</summary>
    public void OnClickEnemiesAnimationButton() => Flip(() => GameSettings.DropCurrency = GameSettings.EnemiesAnimation ^= true);

    public void OnClickNotificationButton() => Flip(() =>
    {
        GameSettings.Notification ^= true;
        // The flag has been inverted by now, so this tests the new value: switching from on to off
        // clears the local notifications, while switching from off to on clears nothing.
        if (!GameSettings.Notification)
            NotificationHandler.Instance.ClearLocalNotifications();
    });

    public void OnClickLanguageButton()
    {
        AudioManager.PlayClick();
        var window = WindowManager.Get<LocalizationWindow>();
        // Plain assignment replaces an earlier callback, so a choice is never handled twice. It
        // comes before Show, and is needed at each opening because the window drops its callback
        // when it hides.
        window.onClickChooseButton = index =>
        {
            // The window reports a position, not a language, and the position counts in this same
            // list. The texts change only when the preloader has covered the screen, so the window
            // may be hidden straight after this call.
            GameController.Instance.ChangeLanguege(GameSettings.LANGUAGES[index]);
            window.Hide(true);
        };
        window.Show();
    }

    public void OnClickSocialLoginButton()
    {
        AudioManager.PlayClick();
        // A linked account of any type but vk gets the logout window. A guest, or an account of
        // the vk type, goes on to LoginService.
        if (IsLinked && User.SocialType != nameof(E_SocialType.vk))
            InterfaceController.Instance.ShowLogoutUserWindow();
        else
            GameController.Instance.LoginService();
    }

    public void OnClickSaveProgressButton()
    {
        AudioManager.PlayClick();
        GameController.Instance.SaveProgress();
    }

    public void OnClickRulesButton()
    {
        AudioManager.PlayClick();
        ChatRulesWindow.Open();
    }

    public void OnClickPrivacyPolicyButton() => OpenLink(Config.TERMS_OF_USE_URL);

    public void OnClickYoutubeButton() => OpenLink(Config.YOUTUBE_URL);

    public void OnClickMoreGamesButton() => OpenLink(Config.MORE_GAMES_URL);

    public void OnClickSocialGroupButton() => OpenLink(Config.SOCIAL_GROUP_URL);

    public void OnClickSocialGamesButton() => OpenLink(Config.SOCIAL_GAMES_URL);

    protected override Element Layout() => new ScrollList(new Column(Space.Tight)
    {
        new Grid(Columns)
        {
            // The lambdas are called again at every refresh, so a switch follows its setting even
            // if another page changed it. The Letter switch negates its setting, which stores the
            // lock: LockPrivateMessages = true shows as off.
            Switch("Music", "settings_music", () => GameSettings.Music, OnClickMusicButton),
            Switch("Sound", "settings_sound", () => GameSettings.Sound, OnClickSoundButton),
            Switch("Voice", "settings_voice", () => GameSettings.Voice, OnClickVoiceButton),
            Switch("Animation", "settings_enemies_animtion", () => GameSettings.EnemiesAnimation, OnClickEnemiesAnimationButton),
            Switch("Scenery", "settings_change_location", () => GameSettings.ChangeLocation, OnClickChangeLocationButton),
            Switch("Damage", "settings_flying_text", () => GameSettings.FlyingTextPopUp, OnClickFlyingTextButton),
            Switch("Frames", "settings_fps", () => GameSettings.UnlockFrameRate, OnClickLockFramerateButton),
            Switch("Bell", "settings_notification", () => GameSettings.Notification, OnClickNotificationButton),
            Switch("Letter", "settings_chat", () => !GameSettings.LockPrivateMessages, OnClickPrivateMessageButton),
        },
        Command("Key", ButtonStyle.Amber, OnClickSocialLoginButton, new Label(TextStyle.Outlined).As(out socialLoginButtonText))
            .As(out socialLoginButton),
        new Grid(columns: 2)
        {
            Command("Save", "settings_save_progress", OnClickSaveProgressButton).As(out saveProgressButton),
            Command("Friends", "settings_invite", OnClickInviteFriendsButton).As(out inviteFriendsButton),
        },
        new Label(TextStyle.SmallMuted, Align.Center).Wrapped().Literal().Named("AccountText").As(out accountText),
        Command("Language", "settings_language", OnClickLanguageButton),
        new Grid(Columns)
        {
            Link("settings_rules", OnClickRulesButton).Named("RulesButton"),
            Link("settings_terms", OnClickPrivacyPolicyButton).Named("TermsButton"),
            Link("settings_community", OnClickSocialGroupButton).Named("CommunityButton"),
            Link("settings_videos", OnClickYoutubeButton).Named("ChannelButton"),
            Link("settings_more_games", OnClickMoreGamesButton).Named("MoreGamesButton"),
            Link("settings_catalogue", OnClickSocialGamesButton).Named("CatalogueButton"),
        },
    });

    private static Button Link(string textKey, Action onClick) => new Button(ButtonStyle.Neutral.Compact, onClick).Localized(textKey);

    /// <summary>
    /// Wraps a text key in a label for the overload below. The social login button calls that
    /// overload directly, because its text changes with the sign-in state and UpdateContent needs
    /// the label.
    /// </summary>
    private static Button Command(string name, string textKey, Action? onClick) =>
        Command(name, ButtonStyle.Neutral, onClick, new Label(TextStyle.OutlinedSmall).Localized(textKey));

    /// <summary>
    /// Picture asks for a side of 64, and the second Sized asks for 48 instead, to suit the lower
    /// compact button.
    /// </summary>
    private static Button Command(string name, ButtonStyle style, Action? onClick, Label text) =>
        new Button(style.Compact, onClick) { new Row(Space.Tight, Align.Center) { Picture(name).Sized(CommandIconSide), text } }
            .Named(name + "Button");

    private static void OpenLink(string url)
    {
        AudioManager.PlayClick();
        Application.OpenURL(url);
    }

    private Card Switch(string name, string textKey, Func<bool> isOn, Action onClick)
    {
        // Creating the button through SwitchButton also registers it with isOn; a button made
        // directly would never be redrawn by the base UpdateContent.
        var button = SwitchButton(name, isOn, onClick);
        return new Card(Space.Tight)
        {
            new Column(gap: 4)
            {
                new Label(TextStyle.Small, Align.Center).Localized(textKey),
                new Row(gap: 4) { Picture(name), button.Grow() },
            },
        };
    }

    /// <summary>
    /// An account can be linked while this page is open, and without this the login text and the
    /// greyed buttons would stay as they were until the next refresh.
    /// </summary>
    protected override void Awake() => Listen(AccountFlow.onLinked, UpdateContent);
}
