/*
 * Lets a player read four chat channels and write to them from one input. The constructor builds
 * the pages and the input, Init sets buttons, marks and the character limit from the managers'
 * current state, and the signals bound in ListenWhileActive keep the panel current afterwards.
 * Enter runs OnEndEdit, which works out channel and recipient from the text and the page in view,
 * then hands the message to ChatController. Pages change by two routes: SetActiveTabIndex updates
 * mark and placeholder at once, while the private Switch leaves both to OnEverySecond.
 */
using System.Globalization;

namespace Morwick;

/// <summary>
/// A chat panel: the World, Clan, Private and Alliance pages over one input line, a mark on each page's button that got messages while
/// hidden, and the clan's message line. The input becomes a message on Enter; "#" and a player's number first make it a private one.
/// </summary>
public class UiChatTabs : UiTabs
{
    /// <summary>
    /// These numbers are positions in the constructor's list of pages and in the notices array, so
    /// a new or moved page must change all three together.
    /// </summary>
    public const int WorldTab = 0;
    public const int ClanTab = 1;
    public const int PrivateTab = 2;
    public const int AllianceTab = 3;

    private const float RulesButtonWidth = 72;

    private readonly Badge[] notices = [new(), new(), new(), new()];
    private readonly Label inputPlaceholderText;
    private readonly Label clanMessage;
    private readonly InputField input;

    public UiChatTabs() : base(
        (new UiColorTextButton("chat_tab_world"), new UiChatTabContent(E_ChatType.World)),
        (new UiColorTextButton("chat_tab_clan"), new UiChatTabContent(E_ChatType.Clan)),
        (new UiColorTextButton("chat_tab_private"), new UiChatTabContent(E_ChatType.Private)),
        (new UiColorTextButton("chat_tab_alliance"), new UiChatTabContent(E_ChatType.Alliance)))
    {
        foreach (var (i, notice) in notices.Index())
            TabButtons[i].Add(notice.Named("Notice"));
        Add(new Label(TextStyle.OutlinedSmall).Wrapped().Named("ClanMessage").As(out clanMessage).Hidden());
        Add(new Row(Space.Tight)
        {
            new Element
            {
                new InputField().Named("Input").As(out input),
                new Label(TextStyle.SmallMuted).Named("Placeholder").As(out inputPlaceholderText).Padded(Space.Wide, Space.Normal),
            }.Grow(),
            new Button("?", ButtonStyle.Neutral.Compact, OnClickRulesButton).Named("RulesButton").Wide(RulesButtonWidth),
        });
        input.Submitted += OnEndEdit;
    }

    public Label clanMessageText => clanMessage;

    public InputField inputField => input;

    public bool IsNoticeShown(int index) => notices[index].Active;

    public override void Init()
    {
        base.Init();
        var clans = ClanManager.Instance;
        // Without a clan this may switch pages, so it runs after the base has set up the tabs.
        ShowClan(clans.ClanMember);
        TabButtons[AllianceTab].Interactable = AllianceManager.Instance.Alliance is not null;
        foreach (var notice in notices)
            notice.Active = false;
        inputField.CharacterLimit = GameConfig.Instance.chatMessageCharacterLimit;
        RefreshPlaceholder();
    }

    public override void SetActiveTabIndex(int index)
    {
        base.SetActiveTabIndex(index);
        notices[index].Active = false;
        RefreshPlaceholder();
    }

    public void OnClickRulesButton()
    {
        AudioManager.PlayClick();
        ChatRulesWindow.Open();
    }

    /// <summary>The private page, with the input addressed to that player and in focus.</summary>
    public void Prefill(int userId)
    {
        Switch(PrivateTab);
        // The blank at the end matters: OnEndEdit reads a recipient only from a first word that a
        // blank closes.
        inputField.Text = string.Create(CultureInfo.InvariantCulture, $"#{userId} ");
        inputField.Focus();
    }

    /// <summary>Enter in the input. Clicking away sends nothing, so a draft is never published by accident.</summary>
    public void OnEndEdit()
    {
        var text = inputField.Text;
        if (text == "" || RefusesWithoutSignIn())
            return;

        // The cast requires that the active page is a UiChatTabContent; another kind of page would
        // throw here.
        var chatType = ((UiChatTabContent)ActiveTabContent).chatType;
        var blank = text.IndexOf(' ', StringComparison.Ordinal);
        // "#42 hello" has its blank at 3, so the two characters after the first, "42", give
        // recipient 42. No blank, "# hi" or a number that overflows gives 0, and the text then
        // counts as an ordinary message.
        var recipient = blank > 0 && text[..blank].Contains('#', StringComparison.Ordinal)
            && int.TryParse(text.AsSpan(1, blank - 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;

        var message = text;
        if (recipient <= 0)
        {
            // The ban is checked only for World texts without a recipient; a private message goes
            // on from any page.
            if (chatType == E_ChatType.World && User.IsChatBanned)
            {
                Messages.Show(Localization.Get("msg_chat_banned"));
                return;
            }

            if (chatType == E_ChatType.Private)
            {
                Messages.Show(Localization.Get("msg_chat_private_format"));
                return;
            }
        }
        else
        {
            // "#42 hello" leaves "hello". A bare "#42 " leaves nothing, so the panel turns to the
            // private page and the input keeps its text.
            message = text[(blank + 1)..];
            chatType = E_ChatType.Private;
            Switch(PrivateTab);
        }

        if (message == "")
            return;

        var (type, to) = (chatType, recipient);
        ServerCall.Of((ok, fail) => ChatController.Instance.SendMassage(type, to, message, ok, fail)).Busy().Send();
        // Empties as soon as the call is handed over, without waiting for the reply.
        inputField.Text = "";
    }

    protected override void Awake() => ListenWhileActive();

    /// <summary>The signals that the panel hears while it is shown.</summary>
    protected virtual void ListenWhileActive()
    {
        // An override replaces this whole list, so it must bind again whatever it still needs.
        // World messages raise no mark.
        Listen(TimeManager.onEverySecondUpdate, OnEverySecond);
        Listen(ChatController.onClanMessageReceived, () => Notice(ClanTab));
        Listen(ChatController.onPrivateMessageReceived, () => Notice(PrivateTab));
        Listen(ChatController.onAllianceMessageReceived, () => Notice(AllianceTab));
        Listen(ChatController.onChatTabReady, Prefill);
        Listen(ClanManager.onClanMemberChanged, ShowClan);
        Listen(AllianceManager.onAlliancMemberChanged, OnAllianceChanged);
        Listen(ClanManager.onClanMessageChanged, ShowClanMessage);
    }

    protected void Notice(int index)
    {
        if (ActiveTabIndex != index)
            notices[index].Active = true;
    }

    protected void OnEverySecond()
    {
        RefreshPlaceholder();
        // Clears the mark that Switch left on the page now in view.
        notices[ActiveTabIndex].Active = false;
    }

    protected void ShowClan(Response.Clan? clan)
    {
        TabButtons[ClanTab].Interactable = clan is not null;
        if (clan is not null)
            ShowClanMessage(clan.message);
        else
        {
            clanMessageText.Active = false;
            // The clan page's button has just been disabled, so a player still on that page is
            // moved to World.
            if (ActiveTabIndex == ClanTab)
                Switch(WorldTab);
        }
    }

    /// <summary>A clan that has left no message shows no line, which would read as the input's label.</summary>
    protected void ShowClanMessage(string message)
    {
        clanMessageText.Active = message.Length > 0;
        // Escaped because a player wrote it and this label, unlike a literal one, would read
        // markup in it.
        clanMessageText.Text = Localization.Format("clan_message", RichText.Escape(message));
    }

    /// <summary>
    /// Derived from the text itself, so a text set by code, as in Prefill, hides the placeholder
    /// too.
    /// </summary>
    protected override void LateUpdate() => inputPlaceholderText.Active = inputField.Text.Length == 0;

    /// <summary>The tab set's own switch: its notice and placeholder follow with the next second.</summary>
    private void Switch(int index) => base.SetActiveTabIndex(index);

    private void OnAllianceChanged(Response.Alliance? alliance)
    {
        TabButtons[AllianceTab].Interactable = alliance is not null;
        if (alliance is null && ActiveTabIndex == AllianceTab)
            Switch(WorldTab);
    }

    private void RefreshPlaceholder() => inputPlaceholderText.Text =
        Localization.Get(ActiveTabIndex == PrivateTab ? "chat_input_placeholder3" : "chat_input_placeholder2");

    private bool RefusesWithoutSignIn()
    {
        if (User.SocialToken != "")
            return false;
        // In the game scene the question leads to the login and the draft stays; elsewhere the
        // warning's callback empties the input.
        if (SceneController.Instance.CurrScenePath == Config.SCENE_GAME_PATH)
            Messages.Ask(Localization.Get("msg_chat_need_social"), () => GameController.Instance.LoginService());
        else
            Messages.Show(Localization.Get("msg_chat_need_social_warn"), () => inputField.Text = "");
        return true;
    }
}
