/*
 * Showing the window either loads the daily quests first or goes straight to ShowQuests, which
 * refreshes each quest's status, rebuilds the list, selects a quest and then hands over to
 * ClaimOrReport. Clicks and exchanges end in the same Select and ClaimOrReport pair. The list
 * cells and activeQuest are shared state: Select sets the active quest, and a tick each second
 * redraws the progress of both.
 */
namespace Morwick;

/// <summary>Lists the open quests and shows one of them. A finished quest is claimed as soon as the window sees it.</summary>
public sealed partial class QuestsWindow : Window
{
    // Room for the longest Russian title on one line beside the exchange button.
    private const float ListWidth = 560;
    private const float BodyHeight = 660;

    /// <summary>
    /// Holds the quest cells alone, without the group headings that also sit in the list, so its
    /// count tells whether any quest is open.
    /// </summary>
    private readonly List<UiQuestSelectButton> uiQuestCells = [];
    /// <summary>
    /// This and the other elements set to null! are assigned by the As(out ...) calls in Layout, so
    /// code that touches them needs the layout to exist.
    /// </summary>
    private Column list = null!;
    private UiQuestView questView = null!;
    private Label emptyText = null!;
    private Spinner loadingGO = null!;
    private Quest? activeQuest;

    public Action? onClickCloseButton { get; set; }

    private static QuestManager Quests => DataCenter.Instance.QuestManager;

    public override void Show(bool animation)
    {
        base.Show(animation);
        loadingGO.Active = false;
        // With the network closed the window skips loading and shows what is there. If that is
        // nothing, Select explains it with a text.
        if (!Quests.IsQuestsLoaded && TutorialController.IsNetworkOpen)
        {
            StartRoutine(Load());
            return;
        }

        ShowQuests();
    }

    public override void OnClickCloseButton() => Answer(onClickCloseButton);

    public void UpdateCurrentQuestsPanel()
    {
        // The elements and uiQuestCells must be emptied together, or the next tick would update
        // cells that are no longer in the list.
        list.DestroyChildren();
        uiQuestCells.Clear();
        // Groups come in the order in which their first open quest appears, and a group without
        // open quests gets no heading. With a daily, a tutorial and another daily quest, both
        // daily ones stand first under one heading.
        foreach (var group in Quests.CurrentQuests.Where(quest => quest.IsOpen).GroupBy(quest => quest.isTutorial))
        {
            list.Add(new Label(Localization.Get(group.Key ? "quests_tutorial_title" : "quests_daily_title"), TextStyle.Muted));
            foreach (var quest in group)
            {
                var cell = new UiQuestSelectButton(quest, group.Key ? OnClickTutorialQuest : OnClickQuest, OnClickChangeQuest);
                if (group.Key)
                    cell.SetTutorial();
                uiQuestCells.Add(list.Add(cell.Named("Quest_" + quest.id)));
            }
        }

        list.Active = uiQuestCells.Count > 0;
    }

    protected override Element Layout() => new Dialog("quests_title", OnClickCloseButton, DialogWidth.Wide)
    {
        new Row(Space.Wide)
        {
            new Column(Space.Tight).Named("Quests").Wide(ListWidth).Aligned(y: Align.Stretch).As(out list),
            new Well(Space.Wide)
            {
                new UiQuestView().Named("Quest").As(out questView),
                new Label(TextStyle.Muted, Align.Center).Wrapped().Named("EmptyText").As(out emptyText),
                new Spinner().As(out loadingGO),
            }.Grow().Aligned(y: Align.Stretch),
        }.Tall(BodyHeight),
    };

    // The fight goes on behind the window, and so does the progress.
    protected override void Awake() => Listen(TimeManager.onEverySecondUpdate, UpdateProgress);

    protected override void OnDisable() => activeQuest = null;

    private IEnumerator Load()
    {
        // A tick may arrive during the request. Without an active quest it leaves the hidden quest
        // view alone.
        activeQuest = null;
        (list.Active, questView.Active, emptyText.Active, loadingGO.Active) = (false, false, false, true);
        yield return GameController.Instance.RequestDailyQuests(showButton: false);
        loadingGO.Active = false;
        ShowQuests();
    }

    private void ShowQuests()
    {
        // The statuses must be fresh before ClaimOrReport, which searches these same quests for a
        // completed one.
        Quests.CurrentQuests.ForEach(Quests.CheckQuestStatus);
        ChangeQuestView();
        ClaimOrReport();
    }

    private void ChangeQuestView(Quest? preferred = null)
    {
        UpdateCurrentQuestsPanel();
        // The preferred quest wins only while it is open. Otherwise the first open one is taken,
        // or null when there is none, for which Select shows the empty text.
        Select(preferred is { IsOpen: true } ? preferred : Quests.CurrentQuests.Find(quest => quest.IsOpen));
    }

    private void Select(Quest? quest)
    {
        activeQuest = quest;
        uiQuestCells.ForEach(cell => cell.SetSelected(cell.Quest == quest));
        (questView.Active, emptyText.Active) = (quest is not null, quest is null);
        if (quest is null)
        {
            // Daily quests that exist but aren't open give "quests_empty". No daily quests at all
            // gives "quests_not_loaded".
            emptyText.Text = Localization.Get(Quests.DailyQuests.Count > 0 ? "quests_empty" : "quests_not_loaded");
            return;
        }

        // Checked again on each selection, so that a quest finished since the window opened can be
        // claimed by the ClaimOrReport that follows a click.
        Quests.CheckQuestStatus(quest);
        questView.Show(quest);
    }

    private void UpdateProgress()
    {
        // Updates the cells in place rather than rebuilding them, which keeps the selection as it
        // is.
        uiQuestCells.ForEach(static cell => cell.UpdateView());
        if (activeQuest is not null)
            questView.UpdateProgress(activeQuest);
    }

    private void OnClickQuest(Quest quest)
    {
        AudioManager.PlayClick();
        Select(quest);
        ClaimOrReport();
    }

    private void OnClickTutorialQuest(Quest quest) => OnClickQuest(quest);

    private void OnClickChangeQuest(Quest quest)
    {
        AudioManager.PlayClick();
        Messages.Ask(Localization.Get("msg_quest_change"), () =>
        {
            // The position is taken before the exchange, because afterwards the old quest may be
            // gone from the list. The quest then found at that position is selected. A position
            // outside the list, even -1, gives null and so falls back to the first open quest.
            var index = Quests.CurrentQuests.IndexOf(quest);
            Quests.Exchange(quest).Busy().Then(() =>
            {
                ChangeQuestView(Quests.CurrentQuests.ElementAtOrDefault(index));
                ClaimOrReport();
            }).Send();
        });
    }
}
