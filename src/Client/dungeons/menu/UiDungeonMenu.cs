namespace Morwick;

/// <summary>The hall of doors, with the pages that lie over it and the ways out.</summary>
public sealed class UiDungeonMenu : Canvas
{
    /// <summary>The strip over the pages, which holds the ways out.</summary>
    public const float HeadHeight = 120;

    public const int ChatTab = 2;

    private const float PageButtonWidth = 184;

    /// <summary>The page's title fills the head from its last button to the edge of the pages' left column.</summary>
    private const float HeadWidth = Space.Loose + Space.Tight + UiDungeonTabContent.DoorsWidth - Space.Wide;

    private readonly Label titleText = new(TextStyle.Title, Align.Center);
    private readonly Ribbon title;

    private int lastDungeonPage;

    public UiDungeonMenu() : base(Layers.Interface)
    {
        ChatButton = new Button(ButtonStyle.Neutral, OnClickChatButton).Localized("menu_chat").Named("ChatButton");
        Add(new ActorView(new Figure(Art.Figure(GameConfig.Instance.bundleBackgrounds, "DungeonHall"))));
        Add(Pages.Margined(new Edges(Space.Loose + Space.Tight, HeadHeight, Space.Wide, Space.Wide)));

        // The pages' buttons stand in the head, beside the way out; the chat's page opens by the chat button alone.
        var head = Add(new Row(Space.Normal)
        {
            new BackButton(DungeonMenuController.OnClickHomeButton).Named("HomeButton"),
        }.Named("Head").Wide(HeadWidth).At(Anchor.TopLeft, Space.Wide, Space.Normal));
        foreach (var button in Pages.TabButtons)
            button.Wide(PageButtonWidth).Grow(0);
        Pages.TabButtons[0].Parent!.MoveTo(head);
        head.Add(ChatButton);

        // In the head rather than floating over it, so that a longer word for a button narrows the title instead of covering it.
        title = head.Add(new Ribbon(titleText).Grow().Named("Title"));
        ((UiClanDungeonTabContent)Pages.TabContents[DungeonMenuController.ClanPageIndex]).onShowChat = ShowChat;

        // The way up to the clan's own scene stands in the corner, which only the chat's page fills.
        Add(ClanButton.At(Anchor.BottomLeft, Space.Wide, -Space.Wide));
        Pages.onShown = index =>
        {
            ClanButton.Active = title.Active = index != ChatTab;
            titleText.Text = Localization.Get(index == DungeonMenuController.ClanPageIndex ? "clan_dungeon_title" : "dungeon_title");
        };
    }

    public Button ChatButton { get; }

    public Button ClanButton { get; } =
        new UiMainInterfaceButton(Art.Icon("ButtonIcon_Clans"), DungeonMenuController.OnClickClanButton, "dungeon_clan_btn").Named("ClanButton");

    public UiDungeonPages Pages { get; } = new(
        (new UiColorTextButton("dungeon_page_solo"), new UiDungeonTabContent()),
        (new UiColorTextButton("dungeon_page_clan"), new UiClanDungeonTabContent()),
        (new UiColorTextButton("menu_chat").Hidden(), new UiChatPanelTabContent(new UiClanChatTabs().Named("ChatTabs"))));

    /// <summary>The chat in place of the doors, or the page that it covered back.</summary>
    public void OnClickChatButton()
    {
        AudioManager.PlayClick();
        if (Pages.ActiveTabIndex == ChatTab)
        {
            Pages.SetActiveTabIndex(lastDungeonPage);
            ChatButton.Text = Localization.Get("menu_chat");
        }
        else
            ShowChat();
    }

    /// <summary>The chat in place of the page in view, which the chat button brings back.</summary>
    public void ShowChat()
    {
        if (Pages.ActiveTabIndex != ChatTab)
        {
            lastDungeonPage = Pages.ActiveTabIndex;
            Pages.SetActiveTabIndex(ChatTab);
        }

        ChatButton.Text = Localization.Get("dungeon_title");
    }
}
