namespace Morwick;

/// <summary>The hall of doors, with the pages that lie over it and the ways out.</summary>
public sealed class UiDungeonMenu : Canvas
{
    /// <summary>The strip over the pages, which holds the ways out.</summary>
    public const float HeadHeight = 120;

    public UiDungeonMenu() : base(Layers.Interface)
    {
        Add(new ActorView(new Figure(Art.Figure(GameConfig.Instance.bundleBackgrounds, "DungeonHall"))));
        Add(Pages.Margined(new Edges(Space.Loose + Space.Tight, HeadHeight, Space.Wide, Space.Wide)));
        Add(new Row(Space.Normal)
        {
            new Button(ButtonStyle.Neutral, DungeonMenuController.OnClickHomeButton)
            {
                new IconLabel(Theme.ArrowLeft, TextStyle.Outlined).Localized("back_btn"),
            }.Named("HomeButton"),
        }.At(Anchor.TopLeft, Space.Wide, Space.Normal));
    }

    public UiTabs Pages { get; } = new(
        (new UiColorTextButton("dungeon_title"), new UiDungeonTabContent()),
        (new UiColorTextButton("menu_chat"), new UiChatPanelTabContent(new UiClanChatTabs().Named("ChatTabs"))));
}
