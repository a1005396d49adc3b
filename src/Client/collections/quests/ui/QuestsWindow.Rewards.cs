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
            completingQuests = StartRoutine(Claim(finished));
    }

    // Credited with the reply: the server won't pay again if the game is closed while the gift is on show.
    private IEnumerator Claim(Quest quest)
    {
        (var isRepeat, quest.IsClaimSent) = (quest.IsClaimSent, true);
        return Quests.Report(quest, gotReward: true).Busy().Then(() =>
        {
            if (IsDestroyed)
                return;
            Credit(quest);
            ShowReward(quest);
            // An attempt whose reply was lost may have reached the balances already.
            if (isRepeat)
                GameController.Instance.FetchCurrencies();
        });
    }

    private static void Credit(Quest quest)
    {
        Quests.CompleteQuest(quest);
        GameController.Instance.CollectGift(quest.GetReward(DataCenter.Instance.IsPremium));
    }

    private void ShowReward(Quest quest)
    {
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
        if (quest.isTutorial)
            Credit(quest);
        if (gift.currency == E_CurrencyType.GainPoint)
            game.StartDistributeGainPoint();

        if (quest.isTutorial)
        {
            (var callback, onQuestRewarded) = (onQuestRewarded, null);
            callback?.Invoke();
            game.StartRoutine(game.SyncTutorialStep(TutorialController.Step));
        }

        hud.QuestButton.SetHighlighted(Quests.IsCompletedQuestAvailable);
        hud.HideQuestButtonIfDone();
        ChangeQuestView();

        // After the tutorial's quest the guide speaks next, and no further gift may get in the way.
        if (!quest.isTutorial)
            game.StartRoutine(ClaimNext());
    }

    // Another gift would cover the gain points' result, and another distribution would replace it unseen.
    private IEnumerator ClaimNext()
    {
        yield return Wait.While(WindowManager.Get<GainPointWindow>().IsShow);
        ClaimOrReport();
    }
}
