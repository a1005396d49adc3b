/*
 * Lays out the menu panel, the round of top buttons and the field beside the menu. The constructor
 * in the other part of the class calls these builders, and they fill the counter fields through As
 * as they go. The handlers there write to those fields, so MenuPanel and Field must have run
 * before any of them.
 */
namespace Morwick;

public sealed partial class InterfaceController
{
    /// <summary>
    /// Also the left margin of the field and of the location transit, so that both begin where the
    /// menu ends.
    /// </summary>
    private const float MenuWidth = 600;

    private UiCurrencyCounter goldCounter = null!;
    private UiCurrencyCounter crystalsCounter = null!;
    private UiCurrencyCounter fragmentsCounter = null!;
    private UiNumber totalDPSText = null!;
    /// <summary>
    /// Doubles as the landing place for drops that have neither a counter nor an active button.
    /// </summary>
    private Element featureButtons = null!;

    private Element MenuPanel() => new Image(Theme.SidePanel)
    {
        new Column(Space.Normal)
        {
            new Row(Space.Normal)
            {
                new UiCurrencyCounter(E_CurrencyType.Gold).Grow(1.25f).As(out goldCounter),
                new UiCurrencyCounter(E_CurrencyType.Crystals).Grow().As(out crystalsCounter),
                new UiCurrencyCounter(E_CurrencyType.Fragments).Grow().As(out fragmentsCounter),
            },
            new Row
            {
                new Label(TextStyle.Muted).Localized("info_dps"),
                new UiNumber(TextStyle.Value).Grow().As(out totalDPSText),
            }.Padded(Space.Tight, 0),
            MenuTabs.Grow(),
        },
    }.Named("Menu").Wide(MenuWidth).Aligned(Align.Start).Padded(new Edges(Space.Normal, Space.Wide, Space.Wide, Space.Normal)).Blocking();

    /// <summary>
    /// The order must match the constants InventoryButton to ClansButton, which index this array:
    /// moving the store first would make StoreButton light the inventory.
    /// </summary>
    private UiMainInterfaceButton[] TopButtons() =>
    [
        new UiMainInterfaceButton(Art.Icon("ButtonIcon_Inventory"), OnClickProfileButton).Named("InventoryButton"),

        new UiMainInterfaceButton(Art.Icon("ButtonIcon_Store"), OnClickStoreButton).Named("StoreButton"),

        new UiMainInterfaceButton(Art.Icon("ButtonIcon_Daily"), OnClickDailyButton) { new UiDailyButton() }.Named("DailyButton"),

        new UiMainInterfaceButton(Art.Icon("ButtonIcon_Dungeons"), OnClickDungeonButton).Named("DungeonButton"),

        new UiMainInterfaceButton(Art.Icon("ButtonIcon_Clans"), OnClickClansButton).Named("ClansButton"),
    ];

    /// <summary>
    /// Reads UiTopButtons, so that property must be set first. The left margin makes the anchors
    /// count from the menu's edge and not the screen's.
    /// </summary>
    private Element Field() => new Element
    {
        new Column(Space.Tight) { Data.Features.FeatureButtons(this) }.Named("FeatureButtons").At(Anchor.TopLeft, 12, Space.Normal)
            .As(out featureButtons),
        new Column { UiTopButtons }.Named("TopButtons").At(Anchor.TopRight, -Space.Normal, Space.Normal),
        new Row(Space.Normal) { ActiveSkills }.Named("SkillButtons").At(Anchor.Bottom, y: -Space.Normal),
    }.Margined(new Edges(MenuWidth, 0, 0, 0));
}
