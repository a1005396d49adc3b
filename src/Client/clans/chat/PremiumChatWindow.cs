/*
 * Shows the premium channel in a chat list, with an input field below it that Show enables or
 * disables by the viewer's premium state. A submitted line goes through the checks in OnEndEdit
 * and then to ChatController.SendMassage. A click on a message opens its sender's profile, from
 * which a private conversation can be started.
 */
namespace Morwick;

/// <summary>The premium players' channel: everybody reads it, and only a premium player writes in it.</summary>
public sealed class PremiumChatWindow : ClosableWindow
{
    private const float ListHeight = 560;

    private UiChatTabContent content = null!;
    private InputField inputField = null!;
    private Label inputPlaceholderText = null!;

    public UiChatTabContent Content => content;

    public InputField InputField => inputField;

    public override void Show(bool animation)
    {
        base.Show(animation);
        inputField.CharacterLimit = GameConfig.Instance.chatMessageCharacterLimit;
        // Read once per showing, so a change of premium state while the window is open reaches the
        // field only at the next Show; OnEndEdit asks again for itself.
        var isPremium = DataCenter.Instance.IsPremium;
        inputField.Interactable = isPremium;
        inputPlaceholderText.Text = Localization.Get(isPremium ? "chat_input_placeholder2" : "chat_input_placeholder4");
        content.Show();
    }

    // Leaving the window makes no sound.
    public override void OnClickCloseButton() => onClickCloseButton?.Invoke();

    public void OnEndEdit()
    {
        var text = inputField.Text;
        // Each of the three checks returns before the field is emptied, so a refused text stays
        // there to be sent later.
        if (text == "")
            return;
        if (User.SocialToken == "")
        {
            Messages.Ask(Localization.Get("msg_chat_need_social"), () => GameController.Instance.LoginService());
            return;
        }

        if (!DataCenter.Instance.IsPremium)
        {
            Messages.Show(Localization.Get("msg_premium_chat_need_premium"));
            return;
        }

        ServerCall.Of((ok, fail) => ChatController.Instance.SendMassage(E_ChatType.Premium, 0, text, ok, fail)).Busy().Send();
        // Emptied as soon as the message is handed over, without waiting for the server's answer.
        inputField.Text = "";
    }

    protected override void LateUpdate() => inputPlaceholderText.Active = inputField.Text.Length == 0;

    protected override Element Layout() => new Dialog("premium_chat_title", OnClickCloseButton, DialogWidth.Normal)
    {
        new UiChatTabContent(E_ChatType.Premium, isPremiumChat: true) { onClickCell = OpenProfile }.Tall(ListHeight).As(out content),
        new Element
        {
            new InputField().Named("Input").As(out inputField).With(field => field.Submitted += OnEndEdit),
            new Label(TextStyle.SmallMuted).Named("Placeholder").As(out inputPlaceholderText).Padded(Space.Wide, Space.Normal),
        },
    };

    private void OpenProfile(int userId) => Profiles.Open(userId, id =>
    {
        // Both windows are closed before the signal goes out with the player's id.
        WindowManager.Get<ProfileWindow>().Hide(true);
        Hide(true);
        ChatController.onClickProfileMessageButton.Invoke(id);
    });
}
