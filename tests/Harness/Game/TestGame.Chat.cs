namespace Morwick.Tests;

public sealed partial class TestGame
{
    /// <summary>The chat panel in view: the menu's in the game scene, the page's in the clan scene and the dungeon menu.</summary>
    public static UiChatTabs ChatTabs => All<UiChatTabs>().Single();

    /// <summary>Opens the game scene's chat tab, and one of its pages.</summary>
    public UiChatTabs OpenChat(int page = UiChatTabs.WorldTab)
    {
        Click("UiMenuTabs/TabButton_" + UiMenuTabs.ChatTab);
        var tabs = ChatTabs;
        if (tabs.ActiveTabIndex != page)
            Click((Element)tabs.TabButtons[page]);
        Settle();
        return tabs;
    }

    /// <summary>Types into the chat's input, presses Enter, and waits for the poll that the send brings forward.</summary>
    public void Say(string text)
    {
        var input = ChatTabs.inputField;
        Click(input);
        Type(text);
        PressKey(Key.Enter);
        Settle();
        RunUntil(() => !ChatController.Instance.IsPolling);
        Frame();
        RunUntil(() => !ChatController.Instance.IsPolling);
    }

    /// <summary>The texts of a page's messages, oldest first.</summary>
    public static string[] ChatTexts(int page) =>
        [.. ((UiChatTabContent)ChatTabs.TabContents[page]).Cells.Select(cell => cell.message.text)];

    /// <summary>Waits a poll's period and its reply.</summary>
    public void AwaitPoll()
    {
        Run(GameConfig.Instance.chatUpdateTime + 0.1);
        RunUntil(() => !ChatController.Instance.IsPolling);
    }
}
