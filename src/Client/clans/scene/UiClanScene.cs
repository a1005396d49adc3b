namespace Morwick;

/// <summary>The clan hall: the page tabs, and the strip over them with the ways out.</summary>
public sealed class UiClanScene : Canvas
{
    public const int ClanTab = 0;
    public const int TopClansTab = 1;
    public const int SiegeMapTab = 2;
    public const int AllianceTab = 3;
    public const int ChatTab = 4;

    /// <summary>The strip over the pages, which holds the ways out.</summary>
    public const float HeadHeight = 120;

    public UiClanScene() : base(Layers.Interface)
    {
        Add(new ActorView(new Figure(Art.Figure(GameConfig.Instance.bundleBackgrounds, "ClanHall"))));
        Add(Pages.Margined(new Edges(Space.Wide, HeadHeight, Space.Wide, Space.Wide)));
        Add(new Row(Space.Normal)
        {
            new BackButton(ClanController.OnClickHomeButton).Named("HomeButton"),
            AllianceButton,
        }.At(Anchor.TopLeft, Space.Wide, Space.Normal));
    }

    public Button AllianceButton { get; } = new Button(ButtonStyle.Neutral, () => ClanController.Existing?.OnClickAllianceButton())
    {
        new IconLabel(Art.Icon("Icon_Alliance"), TextStyle.Outlined).Localized("clan_alliance_btn"),
    }.Named("AllianceButton");

    // The alliance's page opens by the alliance button alone, which asks whether the player may see it.
    public UiTabs Pages { get; } = MakePages();

    private static UiTabs MakePages()
    {
        var top = new UiTopClanTabContent();
        var alliance = new UiAllianceTabContent(top);
        top.uiAllianceTabContent = alliance;
        return new UiTabs(
            (new UiColorTextButton("clan_tab_clan"), new UiClanTabContent()),
            (new UiColorTextButton("clan_tab_top"), top),
            (new UiColorTextButton("clan_tab_siege"), new UiMapTabContent()),
            (new UiColorTextButton("clan_tab_alliance").Hidden(), alliance),
            (new UiColorTextButton("menu_chat"), new UiChatPanelTabContent(new UiClanChatTabs().Named("ChatTabs")))).Named("Pages");
    }
}
