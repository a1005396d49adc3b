namespace Morwick;

public sealed partial class QuestsWindow
{
    private Routine? completingQuests;
    private Routine? syncQuest;

    /// <summary>Runs once, when the reward of the tutorial's quest has been taken.</summary>
    public Action? onQuestRewarded { get; set; }

    /// <summary>Claims the first finished quest, or else tells the server how the others stand. One thing at a time.</summary>
    private void ClaimOrReport()
    {
        if (!IsActiveInHierarchy || IsHiding || completingQuests is { IsRunning: true } || syncQuest is { IsRunning: true })
            return;

        if (Quests.CurrentQuests.Find(quest => quest.QuestStatus == E_QuestStatus.Complete) is not { } finished)
            syncQuest = StartRoutine(Quests.ReportAll());
        else if (finished.isTutorial)
            ShowReward(finished);
        else
            completingQuests = StartRoutine(Quests.Report(finished, gotReward: true).Busy().Then(() => ShowReward(finished)));
    }

    private void ShowReward(Quest quest)
    {
        if (IsDestroyed)
            return;

        var gift = quest.GetReward(DataCenter.Instance.IsPremium);
        var window = WindowManager.Get<GiftWindow>();
        window.onClickGetButton = () =>
        {
            window.Hide(false);
            TakeReward(quest, gift);
        };
        window.Show(gift, Localization.Format("quest_reward_window_title", quest.Name), true);
    }

    private void TakeReward(Quest quest, Gift gift)
    {
        var (game, hud) = (GameController.Instance, InterfaceController.Instance);
        Quests.CompleteQuest(quest);
        game.CollectGift(gift);
        if (gift.currency == E_CurrencyType.GainPoint)
            game.StartDistributeGainPoint();

        if (quest.isTutorial)
        {
            (var callback, onQuestRewarded) = (onQuestRewarded, null);
            callback?.Invoke();
            game.StartRoutine(game.SyncTutorialStep(TutorialController.Step));
        }

        hud.QuestButton.SetActive(Quests.IsCompletedQuestAvailable);
        hud.HideQuestButtonIfDone();
        ChangeQuestView();

        // After the tutorial's quest the guide speaks next, and no further gift may get in the way.
        if (!quest.isTutorial)
            ClaimOrReport();
    }
}
