namespace Morwick;

/// <summary>The menu's pages, of which some may refuse to open, with a word to the player why.</summary>
public sealed class UiDungeonPages(params (UiTabButton Button, UiTabContent Content)[] tabs) : UiTabs(tabs)
{
    /// <summary>Asked before a page opens; a page it refuses stays shut.</summary>
    public Func<int, bool>? CanShow { get; set; }

    /// <summary>Told the page that has just opened.</summary>
    public Action<int>? onShown { get; set; }

    public override void SetActiveTabIndex(int index)
    {
        if (CanShow?.Invoke(index) == false)
            return;
        base.SetActiveTabIndex(index);
        onShown?.Invoke(index);
    }
}
