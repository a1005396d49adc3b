namespace Morwick;

/// <summary>The hall of doors, with the pages that lie over it and the ways out.</summary>
public sealed class UiDungeonMenu : Canvas
{
    /// <summary>The strip over the pages, which holds the ways out.</summary>
    public const float HeadHeight = 120;

    public UiDungeonMenu() : base(Layers.Interface)
    {
        ChatButton = new Button(ButtonStyle.Neutral, OnClickChatButton).Localized("menu_chat").Named("ChatButton");
        Add(new ActorView(new Figure(Art.Figure(GameConfig.Instance.bundleBackgrounds, "DungeonHall"))));
        Add(Pages.Margined(new Edges(Space.Loose + Space.Tight, HeadHeight, Space.Wide, Space.Wide)));
        Add(new Row(Space.Normal)
        {
            new Button(ButtonStyle.Neutral, DungeonMenuController.OnClickHomeButton)
            {
                new IconLabel(Theme.ArrowLeft, TextStyle.Outlined).Localized("back_btn"),
            }.Named("HomeButton"),
            ChatButton,
        }.At(Anchor.TopLeft, Space.Wide, Space.Normal));
    }

    public const int DungeonsTab = 0;

    public Button ChatButton { get; }

    public const int ChatTab = 1;

    /// <summary>The pages need no buttons of their own: the strip's chat button switches between them.</summary>
    public UiTabs Pages { get; } = new(
        (new UiColorTextButton("dungeon_title").Hidden(), new UiDungeonTabContent()),
        (new UiColorTextButton("menu_chat").Hidden(), new UiChatPanelTabContent(new UiClanChatTabs().Named("ChatTabs"))));

    public void OnClickChatButton()
    {
        AudioManager.PlayClick();
        Pages.SetActiveTabIndex(Pages.ActiveTabIndex == ChatTab ? DungeonsTab : ChatTab);
        ChatButton.Text = Localization.Get(Pages.ActiveTabIndex == ChatTab ? "dungeon_title" : "menu_chat");
    }
}
