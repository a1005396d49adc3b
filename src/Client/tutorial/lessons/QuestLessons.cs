namespace Morwick;

/// <summary>The chain of five quests, with the first time travel and the first dungeon. A lesson begins when its quest is done.</summary>
internal sealed class QuestLessons(TutorialOverlay overlay) : Lessons(overlay)
{
    private const int FirstStageQuest = 0;
    private const int BonesQuest = 1;
    private const int TravelQuest = 2;
    private const int SecondStageQuest = 3;
    private const int DungeonQuest = 4;

    private static QuestManager Quests => Data.QuestManager;
    private static QuestsWindow Window => WindowManager.Get<QuestsWindow>();
    private static Target QuestButton => new(Hud.QuestButton, IsRound: true);
    private static bool IsQuestDone => Quests.TutorialQuest is null or { QuestStatus: E_QuestStatus.Complete };

    public IEnumerator Reach60Lvl()
    {
        yield return When(() => !Inventory.IsShow());
        TakeOver();
        Hud.QuestButton.Active = true;
        Hud.SetButtonState(isTutorial: true);
        yield return Overlay.Say("tutorial_reach_60_lvl", Quests.Quests[FirstStageQuest].questTargetValue);
        Give(FirstStageQuest);
        yield return Overlay.Ask("tutorial_open_quests", QuestButton);
        SaveStep();
        yield return HandBack();
        Hud.SetButtonState(isTutorial: false);
        Hud.OnClickQuestButton();
    }

    public IEnumerator CollectPoison()
    {
        yield return TakeUp(FirstStageQuest);
        yield return PassOn(BonesQuest, "tutorial_collect_bones");
    }

    public IEnumerator TimeTravel()
    {
        yield return TakeUp(BonesQuest);
        yield return When(() => IsQuestDone);
        TakeOver();
        Hud.SetButtonState(isTutorial: true);
        yield return Overlay.Ask("tutorial_bones_collected", QuestButton);
        yield return Overlay.HideGuide();
        SaveStep();
        yield return Claim(next: TravelQuest);
        Hud.SetButtonState(isTutorial: false);
        yield return LeadToTimeTravel();
    }

    /// <param name="isResumed">The scene began with this lesson. After a travel that has just failed, the player is left in peace.</param>
    public IEnumerator Reach150Lvl(bool isResumed)
    {
        yield return TakeUp(TravelQuest);
        if (isResumed && !IsQuestDone)
            yield return LeadToTimeTravel();
        yield return PassOn(SecondStageQuest, "tutorial_reach_150_lvl");
    }

    public IEnumerator Dungeon()
    {
        yield return TakeUp(SecondStageQuest);
        yield return When(() => IsQuestDone);
        TakeOver();
        SaveStep();
        yield return Claim(next: DungeonQuest);
    }

    public IEnumerator DungeonReward()
    {
        yield return TakeUp(DungeonQuest);
        // The dungeons' button is still locked, so only the guide can lead there, also after a quit on the way.
        if (!IsQuestDone)
            yield return LeadToDungeon();
        yield return When(() => IsQuestDone);
        TakeOver();
        Hud.SetButtonState(isTutorial: true);
        yield return Overlay.Ask("tutorial_dungeon_reward", QuestButton);
        SaveStep();
        yield return HandBack();
        Hud.SetButtonState(isTutorial: false);
        yield return Claim(next: null);
    }

    private static void Give(int quest)
    {
        Quests.AddQuest(Quests.Quests[quest], isCompleted: false);
        // Or it would read "0" until the next boss falls.
        if (Quests.Quests[quest].questType == E_QuestType.ReachLevel)
            Quests.UpdateQuestValue(E_QuestType.ReachLevel, Stage);
        Hud.QuestButton.Active = true;
    }

    /// <summary>Makes this the current quest. The reward of an earlier one, left behind by a quit, is handed over first.</summary>
    private IEnumerator TakeUp(int quest)
    {
        Hud.QuestButton.Active = true;
        if (Quests.TutorialQuest is not { } current)
        {
            Give(quest);
            yield break;
        }

        Quests.CheckQuestStatus(current);
        if (current.id >= quest || !IsQuestDone)
            yield break;
        yield return Wait.Until(() => CanInterrupt);
        TakeOver();
        yield return Claim(next: quest);
        yield return HandBack();
    }

    /// <summary>Keeps the quests in front of the player until the current one's reward is taken.</summary>
    private static IEnumerator Claim(int? next)
    {
        var quest = Quests.TutorialQuest;
        while (quest is not null && Quests.TutorialQuest == quest)
        {
            Window.onQuestRewarded = MoveOn;
            Hud.OnClickQuestButton();
            yield return Wait.While(() => Quests.TutorialQuest == quest && Window.IsShow());
        }

        // The player has been quicker than the guide.
        if (quest is null)
            MoveOn();
        yield return Wait.While(() => Window.IsHiding);

        void MoveOn()
        {
            if (next is null)
                return;
            Give(next.Value);
            Window.Hide(true);
        }
    }

    /// <summary>Once the current quest is done: its reward, a word about the next, and the next itself.</summary>
    private IEnumerator PassOn(int next, string textKey)
    {
        yield return When(() => IsQuestDone);
        TakeOver();
        SaveStep();
        yield return Claim(next);
        yield return Overlay.Say(textKey, Quests.Quests[next].questTargetValue);
        yield return HandBack();
        Hud.OnClickQuestButton();
    }

    private IEnumerator LeadToTimeTravel()
    {
        yield return Wait.Until(() => CanInterrupt);
        TakeOver();
        yield return AskForTab("tutorial_time_travel", UiMenuTabs.HeroTab);
        var row = Row("TimeTravelItem", "UpgradeButton");
        row.Node?.Active = true;
        yield return Overlay.Ask("tutorial_time_travel_row", row);
        yield return Overlay.HideGuide();

        var window = WindowManager.Get<TimeTravelWindow>();
        Overlay.Host = window;
        window.ShowDoTimeTravel(true);
        yield return Insist(new Target(window.Find("Panel/OkButton")));
        // Shown like this it has no way out, and the travel may yet fail.
        window.Hide(true);
        Game.UseTimeTravel();
        yield return HandBack();
    }

    private IEnumerator LeadToDungeon()
    {
        yield return Wait.Until(() => CanInterrupt);
        TakeOver();
        Hud.UiTopButtons[InterfaceController.DungeonButton].SetLit(true);
        yield return Overlay.Ask("tutorial_enter_dungeon", TopButton(InterfaceController.DungeonButton));
        yield return HandBack();
        DungeonMenuController.StartDungeon(0);
    }
}
