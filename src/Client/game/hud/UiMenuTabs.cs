/*
 * Builds the menu's four tabs with their contents, and brings the chat tab forward when a
 * profile's message button asks for a conversation.
 */
namespace Morwick;

/// <summary>The pages of the menu panel.</summary>
public sealed class UiMenuTabs : UiTabs
{
    /// <summary>
    /// These indexes follow the order of the pairs passed to the base constructor, and
    /// NoticeController hangs badges by them, so reorder both together.
    /// </summary>
    public const int SupportersTab = 0;
    public const int HeroTab = 1;
    public const int ChatTab = 2;
    public const int SettingsTab = 3;

    public UiMenuTabs() : base(
        (new UiColorTextButton("menu_supporters"), new UiSupportersTabContent()),
        (new UiColorTextButton("menu_hero"), new UiHeroTabContent()),
        (new UiColorTextButton("menu_chat"), new UiChatPanelTabContent(new UiChatTabs().Named("ChatTabs"))),
        (new UiColorTextButton("menu_settings"), new UiOptionsTabContent()))
    {
    }

    private void OpenConversation(int userId)
    {
        SetActiveTabIndex(ChatTab);
        ChatController.onChatTabReady.Invoke(userId);
    }

    protected override void Awake() => Listen(ChatController.onClickProfileMessageButton, OpenConversation);
}
