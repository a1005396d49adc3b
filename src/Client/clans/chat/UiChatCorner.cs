namespace Morwick;

/// <summary>
/// The chat's corner of a fight scene: its button, and over it the panel that the button opens beside the fight. The panel covers
/// a corner of the field only while the player wants it.
/// </summary>
public sealed class UiChatCorner : Column
{
    private const float PanelWidth = 640;

    public UiChatCorner(float panelHeight) : base(Space.Normal)
    {
        ChatPanel = new Image(Theme.SidePanel) { ChatTabs.Grow() }.Padded(Space.Normal).Sized(PanelWidth, panelHeight)
            .Named("ChatPanel");
        ChatButton = new UiMainInterfaceButton(Art.Icon("ButtonIcon_Chat"), OnClickChatButton, "menu_chat").Named("ChatButton");
        Add(ChatPanel.Hidden());
        Add(ChatButton.Aligned(x: Align.Start));
        this.Named("ChatSpot");
    }

    public UiClanChatTabs ChatTabs { get; } = new UiClanChatTabs().Named("ChatTabs");

    public Element ChatPanel { get; }

    public Button ChatButton { get; }

    public void OnClickChatButton()
    {
        AudioManager.PlayClick();
        ChatPanel.Active = !ChatPanel.Active;
        if (ChatPanel.Active)
            ChatTabs.UpdateActiveTabContent();
    }
}
