namespace Morwick;

/// <summary>A page of a tab group; as it stands, an empty one. A page with tabs of its own always reopens on their default.</summary>
public class UiTabContent : UiContent
{
    public UiTabs? SubUiTabs { get; protected set; }

    public override void Show()
    {
        Active = true;
        if (SubUiTabs is { IsInit: true })
            SubUiTabs.SetActiveTabIndex(SubUiTabs.DefaultActiveTabIndex);
        else
            SubUiTabs?.Init();
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        SubUiTabs?.Hide();
    }

    protected override Element Layout() => new();
}
