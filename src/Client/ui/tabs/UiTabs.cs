/*
 * Keeps a row of buttons and a stack of pages in step, so that at most one page is visible. Pages
 * start hidden, and nothing is selected until Init picks the default tab. Clicks and
 * SetActiveTabIndex both end in Select, which walks through all the tabs.
 */
namespace Morwick;

/// <summary>A row of buttons ("TabButtons/TabButton_0"...) over the pages they select ("TabContent_0"...). Give it a height.</summary>
public class UiTabs : Column
{
    /// <summary>
    /// The two arrays run parallel: button i selects page i.
    /// </summary>
    private readonly UiTabButton[] uiTabButtons;
    private readonly UiTabContent[] uiTabContents;

    public UiTabs(params (UiTabButton Button, UiTabContent Content)[] tabs) : base(Space.Normal)
    {
        uiTabButtons = [.. tabs.Select((tab, i) =>
            tab.Button.Named("TabButton_" + i).Grow().With(b => b.Clicked += () => OnClickTabButton(i)))];
        uiTabContents = [.. tabs.Select((tab, i) => tab.Content.Named("TabContent_" + i).Hidden())];
        Add(new Row(Space.Tight) { uiTabButtons }.Named("TabButtons"));
        Add(new Element { uiTabContents }.Grow());
    }

    public int DefaultActiveTabIndex { get; set; }
    public int ActiveTabIndex { get; private set; }
    public bool IsInit { get; private set; }
    public IReadOnlyList<UiTabButton> TabButtons => uiTabButtons;
    public IReadOnlyList<UiTabContent> TabContents => uiTabContents;
    public UiTabContent ActiveTabContent => uiTabContents[ActiveTabIndex];

    public virtual void Init()
    {
        if (IsInit)
            return;
        IsInit = true;
        SetActiveTabIndex(DefaultActiveTabIndex);
    }

    /// <summary>Shows the page even if it is the selected one already, which refreshes it.</summary>
    public virtual void SetActiveTabIndex(int index)
    {
        ActiveTabIndex = index;
        Select(index);
    }

    /// <summary>
    /// No tab has the index -1, so every page is hidden and every button unselected. ActiveTabIndex
    /// keeps its value, so a click on that same tab is ignored until SetActiveTabIndex shows a page
    /// again.
    /// </summary>
    public void Hide() => Select(-1);

    public void UpdateActiveTabContent() => ActiveTabContent.UpdateContent();

    public void OnClickTabButton(int index)
    {
        // A repeated click neither sounds nor refreshes; code that wants a refresh calls
        // SetActiveTabIndex or UpdateActiveTabContent.
        if (index == ActiveTabIndex)
            return;
        AudioManager.PlayClick();
        SetActiveTabIndex(index);
    }

    private void Select(int index)
    {
        for (var i = 0; i < uiTabButtons.Length; i++)
        {
            uiTabButtons[i].ShowSelected(i == index);
            if (i == index)
                uiTabContents[i].Show();
            else
                uiTabContents[i].Hide();
        }
    }
}
