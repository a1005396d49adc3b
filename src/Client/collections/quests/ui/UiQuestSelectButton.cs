namespace Morwick;

/// <summary>A quest in the list, with the button that exchanges it.</summary>
public sealed class UiQuestSelectButton : Button
{
    private const float BarHeight = 24;

    private readonly UiProgressBar progressBar;

    public UiQuestSelectButton(Quest quest, Action<Quest> onClickQuest, Action<Quest> onClickChangeQuest)
        : base(ButtonStyle.Card, () => onClickQuest(quest))
    {
        Quest = quest;
        var canChange = DataCenter.Instance.QuestManager.IsChangeQuestAvailable && !quest.isTutorial;
        Add(new Row(Space.Normal)
        {
            new Image(quest.Icon).Sized(IconSize.Medium),
            new Column(Space.Tight, Align.Center)
            {
                new Label(quest.Name, TextStyle.Name).Wrapped(),
                new UiProgressBar(height: BarHeight).As(out progressBar),
            }.Grow(),
            new Button(ButtonStyle.Neutral.Compact, () => onClickChangeQuest(quest)) { new Image(Art.Icon("Icon_Exchange")) }
                .Named("ChangeButton").Sized(IconSize.Small).With(button => button.Active = canChange),
        });
        UpdateView();
    }

    public Quest Quest { get; }

    public void UpdateView() => progressBar.Progress = Quest.Share;

    public void SetSelected(bool value) => Plate = value ? Theme.CardSelected : Theme.Card;
}
