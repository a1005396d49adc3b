/*
 * Leads the player through drawing artifacts, opening a passive skill and taking the gift of
 * fragments. A lesson waits for its stage and, where the player is already past it or lacks the
 * fragments, saves the step and ends without taking the screen. For a draw, OpenArtifacts brings
 * up the inventory, the overlay points at the button, and Draw runs the lottery. Lessons with a
 * draw or the gift save their step beforehand, so a restart does not come back to them.
 */
namespace Morwick;

/// <summary>What makes the band stronger for good: artifacts, passive skills and the guide's gift of fragments.</summary>
internal sealed class GrowthLessons(TutorialOverlay overlay) : Lessons(overlay)
{
    private const int ShownPassiveSkill = 1;
    private const int FirstCollection = 3;

    private static ArtifactManager Artifacts => Data.ArtifactManager;
    private static int Owned => Artifacts.OwnedNormalArtifactCount;
    private static bool CanDraw => Data.Fragments >= Artifacts.NextArtifactPrice;
    /// <summary>
    /// Prices depend on how many are owned: with one artifact this adds the prices at 1 and at 2,
    /// which pays for the way to three.
    /// </summary>
    private static long TwoMoreDraws => Artifacts.GetNextArtifactPrice(Owned) + Artifacts.GetNextArtifactPrice(Owned + 1);
    private static Target DrawButton => new(Inventory.Find("Panel/TabContent_1/TopItem/UpgradeButton"));

    public IEnumerator OpenScroll()
    {
        // Without an artifact or the fragments for one there is nothing to show, so the lesson
        // keeps waiting.
        yield return When(() => Stage >= Settings.tutorialShowScrolls && (Owned > 0 || CanDraw));
        if (Owned > 0)
        {
            SaveStep();
            yield break;
        }

        TakeOver();
        yield return Overlay.Ask("tutorial_open_scroll_0", TopButton(InterfaceController.InventoryButton));
        SaveStep();
        yield return OpenArtifacts(wanted: 1);
        yield return Overlay.Ask("tutorial_open_scroll_1", DrawButton);
        yield return Overlay.HideGuide();
        yield return Draw();
        // Draw can also end without an artifact, when the fragments run out, and then there is
        // nothing to upgrade.
        if (Artifacts.Artifacts.FirstOrDefault(artifact => artifact.Level > 0) is { } first)
        {
            yield return OpenArtifacts(wanted: 1);
            yield return Overlay.Ask("tutorial_open_scroll_2", new Target(Inventory.Find("NormalScrolls/Item(Clone)/" + BuyButton)));
            Game.UpgradeArtifact(first.id, 1, isFree: false);
        }

        yield return HandBack();
    }

    public IEnumerator Reach40Lvl()
    {
        yield return Wait.Until(() => CanInterrupt);
        TakeOver();
        yield return Overlay.Say("tutorial_reach_40_lvl", Settings.tutorialFragmentsLevel);
        SaveStep();
        yield return HandBack();
    }

    public IEnumerator PassiveSkillsUnlockReminded()
    {
        var (supporter, level) = (Supporters[0], Settings.passiveUnlockLevel[ShownPassiveSkill]);
        yield return When(() => Stage >= Settings.tutorialPassiveSkillsReminderLevel);
        // Either sign means that the player needs no reminder.
        if (supporter.IsOpenPassiveSkill(ShownPassiveSkill) || supporter.Level >= level)
        {
            SaveStep();
            yield break;
        }

        TakeOver();
        yield return AskForTab("tutorial_passive_skill_reminder", UiMenuTabs.SupportersTab);
        yield return Overlay.Ask("tutorial_supporter_unlock_1", Row("Supporter_0"));
        yield return HandBack();
        Hud.ShowSupporterWindow(supporter.id);
        yield return Wait.While(() => WindowManager.IsAnyOpen);
        yield return Insist(Row("Supporter_0"));
        // Gives just the levels that are missing: for an unlock at 25, a supporter at 10 gets 15.
        // The player could buy levels while the window was open, so the difference is kept from
        // going below zero.
        Game.UpgradeSupporterLevel(supporter.id, Math.Max(0, level - supporter.Level), isFreeUpdate: true);
        SaveStep();
    }

    public IEnumerator Lvl40Reward()
    {
        yield return When(() => Stage >= Settings.tutorialFragmentsLevel);
        TakeOver();
        yield return Overlay.Say("tutorial_lvl_40_reward", Settings.tutorialFragmentsLevel);
        yield return Overlay.HideGuide();
        SaveStep();
        // Read after saving, so the server hears of the new step. The local keeps that number for
        // the later report too, even if the tutorial has moved on by then.
        var step = TutorialController.Step;
        Gift? paid = null;
        yield return ServerCall.Of<Response.DropReward>((success, fail) => NetworkController.Instance.TutorialStepSync(step, success, fail))
            .Busy().Silent().Then(reward => paid = new Gift(reward));

        // Without a reply the gift is only promised: it arrives with the balances, once the report has got through.
        var promised = new Gift(E_CurrencyType.Fragments, Settings.tutorialFragmentsReward);
        // There are three outcomes: no reply shows the promised gift and starts the report that
        // retries, a reply above zero is collected, and a reply of zero opens no window.
        if (paid is null)
            yield return Present(promised, () => Game.StartRoutine(Game.SyncTutorialStep(step)));
        else if (paid.value > 0)
            yield return Present(paid, () => Game.CollectGift(paid));
        yield return HandBack();
    }

    public IEnumerator Buy3Scrolls()
    {
        yield return When(() => Stage >= Settings.tutorial3ScrollsReminder);
        // With fewer fragments than two draws cost, the reminder is dropped for good rather than
        // put off.
        if (Owned >= FirstCollection || Data.Fragments < TwoMoreDraws)
        {
            SaveStep();
            yield break;
        }

        TakeOver();
        yield return Overlay.Ask("tutorial_3_scrolls_0", TopButton(InterfaceController.InventoryButton));
        yield return Overlay.HideGuide();
        SaveStep();
        // Both limits are read anew each round: from one artifact it runs twice, or stops sooner
        // if the next draw cannot be paid for.
        while (Owned < FirstCollection && CanDraw)
        {
            // Already while the window opens: only its artifacts' tab tells the server of a draw.
            Overlay.IsBlackout = true;
            yield return OpenArtifacts(FirstCollection);
            yield return Insist(DrawButton, isSkippable: true);
            yield return Draw();
        }

        yield return HandBack();
        // Keeps the next lesson from starting while the inventory is still open.
        yield return Wait.While(Inventory.IsShow);
    }

    /// <summary>
    /// There is no yield in here, so the window opens during the call itself, and the returned wait
    /// lasts until it has closed.
    /// </summary>
    private static IEnumerator Present(Gift gift, Action onTaken)
    {
        var window = WindowManager.Get<GiftWindow>();
        window.onClickGetButton = () =>
        {
            onTaken();
            window.Hide(true);
        };
        window.Show(gift, Localization.Get("tutorial_reward"), true);
        return Wait.While(window.IsShow);
    }

    /// <summary>The lottery has no way out but a draw, so it is called off if the server's balance turns out too low for one.</summary>
    private static IEnumerator Draw()
    {
        var (window, before) = (WindowManager.Get<GachaWindow>(), Owned);
        window.onClickGetButton = () => window.Hide(true);
        window.ShowTutorial(true);
        // After a draw, Owned > before stays true even if the fragments are spent, so the player
        // can look at the result and close the window. With nothing drawn and too few fragments,
        // the wait ends and the window is hidden from here.
        yield return Wait.While(() => window.IsShow() && (Owned > before || CanDraw));
        window.Hide(false);
    }

    /// <summary>While the lesson lasts and there are fragments, the window stays open until so many artifacts are owned.</summary>
    private IEnumerator OpenArtifacts(int wanted)
    {
        var window = Inventory;
        Overlay.Host = window;
        window.onClickCloseButton = () =>
        {
            // Closing is refused only while artifacts are missing, one can be paid for and the
            // lesson holds the screen. The handler stays on the window after the lesson, and the
            // last condition then lets it close.
            if (Owned >= wanted || !CanDraw || !TutorialController.IsCharacterActive)
                window.Hide(true);
        };
        window.Show(InventoryWindow.ScrollsTab, true);
        return Wait.While(() => window.IsAnimating);
    }
}
