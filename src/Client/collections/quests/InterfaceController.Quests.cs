namespace Morwick;

public sealed partial class InterfaceController
{
    public UiQuestButton QuestButton => field ??= new UiQuestButton(OnClickQuestButton).Named("QuestButton").Hidden();

    public void OnClickQuestButton()
    {
        QuestButton.SetHighlighted(false);
        var window = WindowManager.Get<QuestsWindow>();
        window.onClickCloseButton = () =>
        {
            window.Hide(true);
            HideQuestButtonIfDone();
        };
        window.Show(true);
    }

    /// <summary>Brings the button out for the day's quests, and lights it if a reward waits.</summary>
    public void OfferQuests()
    {
        QuestButton.Active |= !Data.QuestManager.AllQuestComplete;
        if (Data.QuestManager.IsCompletedQuestAvailable)
            QuestButton.SetHighlighted(true);
    }

    /// <summary>It stays for the tutorial's quest too, which has no other way in.</summary>
    public void HideQuestButtonIfDone() => QuestButton.Active &= Data.QuestManager.HasOpenQuests;

    private void OnQuestComplete(Quest quest) => QuestButton.SetHighlighted(true);
}
