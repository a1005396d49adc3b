namespace Morwick.Tests;

public sealed partial class AttentivePlayer
{
    private const string BuyButton = "MultiButton/FirstButton";
    private const double ShoppingPauseSeconds = 4;
    private const double ArtifactPauseSeconds = 60;

    /// <summary>It saves up for what costs no more than this many purses.</summary>
    private const double Patience = 2;

    /// <summary>With this many times the price in its purse, it buys in bulk.</summary>
    private const double Plenty = 2000;

    // Rough worths, as shares of the damage dealt, for what has no figure on its button.
    private const double PassiveSkillShare = 0.2;
    private const double ActiveSkillShare = 0.1;

    private double nextShoppingAt;
    private double nextArtifactsAt;

    /// <summary>Whether gold would buy anything at all.</summary>
    public static bool CanBuyAnything => Offers().Any(offer => offer.Price <= Data.Gold);

    /// <summary>The cheapest upgrade, if it costs so much less than a new artifact that it is worth having first.</summary>
    private static Artifact? ArtifactToUpgrade => Data.ArtifactManager.Artifacts
        .Where(artifact => artifact.Level > 0 && artifact.Definition.AllowsLevel(artifact.Level + 1))
        .Where(artifact => artifact.GetUpgradeXLevelPrice(1) <= Math.Min(Data.Fragments, Data.ArtifactManager.NextArtifactPrice / 2))
        .MinBy(artifact => artifact.GetUpgradeXLevelPrice(1));

    private static bool CanDrawArtifact =>
        Data.ArtifactManager.AvailableArtifactCount > 0 && Data.Fragments >= Data.ArtifactManager.NextArtifactPrice;

    /// <summary>Until the guide has said all about artifacts, it leaves the fragments to him.</summary>
    private static bool WantsArtifacts => TutorialController.IsNetworkOpen && (CanDrawArtifact || ArtifactToUpgrade is not null);

    private static IEnumerable<Offer> Offers()
    {
        var hero = Data.HeroData;
        yield return new(UiMenuTabs.HeroTab, "TopItem", hero.BaseUpgradePrice, hero.DamageIncrease / GestureSeconds);
        foreach (var skill in Data.ActiveSkillManager.ActiveSkills.Where(skill => hero.Level >= skill.Definition.unlockLevel))
        {
            var gain = DamagePerSecond * ActiveSkillShare / (skill.Level + 1);
            yield return new(UiMenuTabs.HeroTab, "ActiveSkill_" + skill.id, skill.Price, gain);
        }

        var band = Data.SupporterManager;
        foreach (var ally in band.SupporterData.Take(band.HighestSupporterId + 2).Where(ally => ally.IsAlive))
        {
            var (price, gain) = ally.IsPassiveSkillDue ? (ally.GetPassiveSkillPrice(), DamagePerSecond * PassiveSkillShare)
                : ally.Level >= ally.MaxLevel ? (ally.EvolvePrice, ally.Damage)
                : (ally.BaseUpgradePrice, ally.IsAvaliable ? ally.DamageIncrease : Math.Max(ally.DamageIncrease, DamagePerSecond));
            yield return new(UiMenuTabs.SupportersTab, "Supporter_" + ally.id, price, gain);
        }
    }

    private bool Shop()
    {
        // While the guide shows how to fight, it saves up for what he will ask.
        if (Seconds < nextShoppingAt || !TutorialController.HasReached((int)E_TutorialSteps.SupportersUpgrade))
            return false;
        if (Seconds >= nextArtifactsAt && WantsArtifacts)
        {
            nextArtifactsAt = Seconds + ArtifactPauseSeconds;
            return Click(Hud.UiTopButtons[InterfaceController.InventoryButton]);
        }

        // What is next to free is bought where it stands, to save the walk between the tabs.
        var offers = Offers().Where(offer => offer.Price <= Data.Gold * Patience)
            .OrderByDescending(offer => offer.Gain / offer.Price).ToList();
        var best = offers.Take(3).FirstOrDefault(offer => offer.Tab == Hud.MenuTabs.ActiveTabIndex && offer.Price * 10 < Data.Gold)
            ?? offers.FirstOrDefault();
        if (best is not null && best.Price <= Data.Gold && Buy(best))
            return true;
        nextShoppingAt = Seconds + ShoppingPauseSeconds;
        return false;
    }

    private bool Buy(Offer offer)
    {
        var tabs = Hud.MenuTabs;
        if (tabs.ActiveTabIndex != offer.Tab)
            return Click(tabs.TabButtons[offer.Tab]);
        var row = (UiScrollCell)tabs.ActiveTabContent.Find(offer.Row)!;
        // A row out of view is stale, and one that is still hidden comes out at the top.
        if (!row.IsVisible && row.Ancestor<ScrollView>() is { } list)
        {
            var distance = row.Active ? list.Bounds.Center.Y - row.Bounds.Center.Y : list.Position;
            game.Wheel(list.Bounds.Center, distance / 160);
            return distance != 0;
        }

        return (offer.Price * Plenty < Data.Gold && Click(row.Find("SecondButton")))
            || Click(row.Find(BuyButton) ?? row.Find("UpgradeButton"));
    }

    private bool TendArtifacts(InventoryWindow window)
    {
        if (!WantsArtifacts)
            return false;
        if (window.Tabs.ActiveTabIndex != InventoryWindow.ScrollsTab)
            return Click(window.Tabs.TabButtons[InventoryWindow.ScrollsTab]);
        return ArtifactToUpgrade is { } artifact
            ? Click(window.Descendants<UiArtifactCell>().First(cell => cell.Artifact == artifact).Find(BuyButton))
            : Click(window.Tabs.ActiveTabContent.Find("TopItem/UpgradeButton"));
    }

    private sealed record Offer(int Tab, string Row, double Price, double Gain);
}
