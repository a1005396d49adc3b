namespace Morwick;

/// <summary>The lessons without words, in which the player plays on and the pointer shows what to buy.</summary>
internal sealed class CoachingLessons(TutorialOverlay overlay) : Lessons(overlay)
{
    private const int Striker = 2;

    private static readonly Advice heroAdvice = new(UiMenuTabs.HeroTab, "TopItem");
    private static readonly Advice[] supporterAdvice =
        [.. Enumerable.Range(0, Striker + 1).Select(id => new Advice(UiMenuTabs.SupportersTab, "Supporter_" + id))];

    private static bool IsHeroAffordable => Data.Gold >= Data.HeroData.BaseUpgradePrice;

    public IEnumerator SupportersUpgrade() => Coach(
        advise: () => IsHeroAffordable ? heroAdvice : AdviseSupporter(Striker - 1),
        isLearnt: () => Stage >= Settings.tutorialShowWeakPoint);

    public IEnumerator OpenStriker() => Coach(advise: () => AdviseSupporter(Striker), isLearnt: () => Supporters[Striker].IsAvaliable);

    /// <summary>The best of the listed supporters up to this one for whom there is gold.</summary>
    private static Advice? AdviseSupporter(int bestId)
    {
        var manager = Data.SupporterManager;
        for (var id = Math.Min(bestId, manager.HighestSupporterId + 1); id >= 0; id--)
        {
            if (manager.IsSupporterUpgradeAvailable(id))
                return supporterAdvice[id];
        }

        return null;
    }

    /// <summary>Ends at the first purchase that it could advise once the lesson is learnt.</summary>
    private IEnumerator Coach(Func<Advice?> advise, Func<bool> isLearnt)
    {
        (Advice? Advice, int Tab) shown = default;
        Element? button = null;
        for (var advice = advise(); advice is null || !isLearnt(); advice = advise())
        {
            // Only a change scrolls the list, so that the player can still scroll it too.
            if (shown != (advice, MenuTab))
                (shown, button) = ((advice, MenuTab), advice is null ? null : NextButton(advice));
            if (button is { IsActiveInHierarchy: true } && button.VisibleBounds.Contains(button.Bounds.Center))
                Overlay.Pointer.ShowClick(button.Bounds.Center);
            else
                Overlay.Pointer.Hide();
            yield return null;
        }

        SaveStep();
    }

    private static Element? NextButton(Advice advice)
    {
        if (MenuTab != advice.Tab)
            return Hud.MenuTabs.TabButtons[advice.Tab];
        var row = Row(advice.Row);
        row.Reveal();
        return row.Node?.Find(BuyButton) as Element;
    }

    private sealed record Advice(int Tab, string Row);
}
