/*
 * Builds a card whose own click selects the quest and whose small inner button asks for an
 * exchange. The constructor passes the quest to both callbacks, so the owner can share one handler
 * among its cells. The owner then calls UpdateView as progress changes and SetSelected as the
 * selection moves.
 */
namespace Morwick;

/// <summary>A quest in the list, with the button that exchanges it.</summary>
public sealed class UiQuestSelectButton : Button
{
    private const float BarHeight = 24;

    private readonly UiProgressBar progressBar;
    private readonly Button changeQuestButton;
    private bool isTutorial;

    public UiQuestSelectButton(Quest quest, Action<Quest> onClickQuest, Action<Quest> onClickChangeQuest)
        : base(ButtonStyle.Card, () => onClickQuest(quest))
    {
        Quest = quest;
        Add(new Row(Space.Normal)
        {
            new Image(quest.Icon).Sized(IconSize.Medium),
            new Column(Space.Tight, Align.Center)
            {
                new Label(quest.Name, TextStyle.Name).Wrapped(),
                new UiProgressBar(height: BarHeight).As(out progressBar),
            }.Grow(),
            new Button(ButtonStyle.Neutral.Compact, () => onClickChangeQuest(quest)) { new Image(Art.Icon("Icon_Exchange")) }
                .Named("ChangeButton").Sized(IconSize.Small).As(out changeQuestButton),
        });
        UpdateView();
    }

    public Quest Quest { get; }

    /// <summary>Makes it the tutorial's quest, which can't be exchanged.</summary>
    public void SetTutorial()
    {
        // The flag must be set before UpdateView, which reads it to hide the exchange button.
        isTutorial = true;
        SetSelected(false);
        UpdateView();
    }

    public void UpdateView()
    {
        progressBar.Progress = Quest.Share;
        // Read anew on each update, so the button comes and goes with the manager's answer, but it
        // stays hidden on a tutorial quest.
        changeQuestButton.Active = DataCenter.Instance.QuestManager.IsChangeQuestAvailable && !isTutorial;
    }

    public void SetSelected(bool value) => Plate = value ? Theme.CardSelected : Theme.Card;
}
