namespace Morwick.Tests;

public sealed partial class AttentivePlayer
{
    private const string BuyButton = "MultiButton/FirstButton";
    private const double ShoppingPauseSeconds = 4;

    /// <summary>It saves up for what costs no more than this many purses.</summary>
    private const double Patience = 2;

    /// <summary>With this many times the price in its purse, it buys in bulk.</summary>
    private const double Plenty = 40;

    // Rough worths, as shares of the damage dealt, for what has no figure on its button.
    private const double PassiveSkillShare = 0.2;
    private const double ActiveSkillShare = 0.1;

    private double nextShoppingAt;

    /// <summary>Whether gold would buy anything at all.</summary>
    public static bool CanBuyAnything => Offers().Any(offer => offer.NextPrice <= Data.Gold);

    /// <summary>What a point of the allies' damage is worth, as passive skills add a share of it to every tap.</summary>
    private static double TapEcho =>
        1 + Data.PassiveSkillManager.TapDamageOfSupportersModifier * Data.AllDamageModifier * Data.TapDamageModifier / GestureSeconds;

    private static IEnumerable<Offer> Offers()
    {
        var hero = Data.HeroData;
        var price = hero.BaseUpgradePrice;
        yield return new(UiMenuTabs.HeroTab, "TopItem", price, hero.DamageIncrease / GestureSeconds, price);
        foreach (var skill in Data.ActiveSkillManager.ActiveSkills.Where(skill => hero.Level >= skill.Definition.unlockLevel))
        {
            var gain = DamagePerSecond * ActiveSkillShare / (skill.Level + 1);
            yield return new(UiMenuTabs.HeroTab, "ActiveSkill_" + skill.id, skill.Price, gain, skill.Price);
        }

        var allies = Data.SupporterManager.SupporterData.Take(Data.SupporterManager.HighestSupporterId + 2).Where(ally => ally.IsAlive);
        foreach (var offer in allies.SelectMany(OffersOf))
            yield return offer;
    }

    /// <summary>An ally's next step, and the whole way to its next passive skill or, with none left, to its evolution.</summary>
    private static IEnumerable<Offer> OffersOf(SupporterData ally)
    {
        var (config, slot) = (GameConfig.Instance, ally.OpenPassiveSkillCount);
        var (level, price, gain) = slot < config.passiveSkillCount
            ? (config.passiveUnlockLevel[slot], ally.GetPassiveSkillPrice(), DamagePerSecond * PassiveSkillShare)
            : (ally.MaxLevel, ally.EvolvePrice, DamageAt(ally.MaxLevel) * config.evolveModifier * TapEcho);
        if (ally.Level >= level)
        {
            yield return Of(price, gain, price);
            yield break;
        }

        var step = ally.IsAvaliable ? ally.DamageIncrease * TapEcho : Math.Max(ally.DamageIncrease, DamagePerSecond);
        yield return Of(ally.BaseUpgradePrice, step, ally.BaseUpgradePrice);
        if (ally.IsAvaliable)
            yield return Of(ally.GetPrice(level - ally.Level) + price, gain, ally.BaseUpgradePrice);

        double DamageAt(int target) => ally.Damage / ally.BaseDamage * ally.GetBaseDamage(target);
        Offer Of(double total, double worth, double next) => new(UiMenuTabs.SupportersTab, "Supporter_" + ally.id, total, worth, next);
    }

    private bool Shop()
    {
        // While the guide shows how to fight, it saves up for what he will ask.
        if (Seconds < nextShoppingAt || !TutorialController.HasReached((int)E_TutorialSteps.SupportersUpgrade))
            return false;

        // What is next to free is bought where it stands, to save the walk between the tabs.
        var offers = Offers().Where(offer => offer.Price <= Data.Gold * Patience)
            .OrderByDescending(offer => offer.Gain / offer.Price).ToList();
        var best = offers.Take(3).FirstOrDefault(offer => offer.Tab == Hud.MenuTabs.ActiveTabIndex && offer.Price * 10 < Data.Gold)
            ?? offers.FirstOrDefault();
        if (best is not null && best.NextPrice <= Data.Gold && Buy(best))
            return true;
        nextShoppingAt = Seconds + ShoppingPauseSeconds;
        return false;
    }

    private bool Buy(Offer offer) => PressRow(offer.Tab, offer.Row, isBulk: offer.NextPrice * Plenty < Data.Gold);

    /// <summary>The next gesture on the way to a row's button: its tab, the wheel, or the button itself.</summary>
    private bool PressRow(int tab, string name, bool isBulk = false)
    {
        var tabs = Hud.MenuTabs;
        if (tabs.ActiveTabIndex != tab)
            return Click(tabs.TabButtons[tab]);
        var row = (UiScrollCell)tabs.ActiveTabContent.Find(name)!;
        // A row out of view is stale, and one that is still hidden comes out at the top.
        if (!row.IsVisible && row.Ancestor<ScrollView>() is { } list)
        {
            var distance = row.Active ? list.Bounds.Center.Y - row.Bounds.Center.Y : list.Position;
            game.Wheel(list.Bounds.Center, distance / 160);
            return distance != 0;
        }

        return (isBulk && Click(row.Find("SecondButton"))) || Click(row.Find(BuyButton) ?? row.Find("UpgradeButton"));
    }

    /// <param name="Price">Of all that it takes to have the gain.</param>
    /// <param name="NextPrice">Of the next click towards it.</param>
    private sealed record Offer(int Tab, string Row, double Price, double Gain, double NextPrice);
}
