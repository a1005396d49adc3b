namespace Morwick;

/// <summary>A page that holds a chat panel: its first showing starts the panel, and later ones refresh the channel in view.</summary>
public sealed class UiChatPanelTabContent(UiChatTabs panel) : UiTabContent
{
    public UiChatTabs Panel => panel;

    public override void Init()
    {
        base.Init();
        panel.Init();
    }

    public override void UpdateContent() => panel.UpdateActiveTabContent();

    protected override Element Layout() => panel.Grow();
}
