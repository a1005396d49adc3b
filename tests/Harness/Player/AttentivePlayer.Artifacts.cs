namespace Morwick.Tests;

public sealed partial class AttentivePlayer
{
    /// <summary>A new artifact brings cheap levels, so it is worth this many times what has gone into an average old one.</summary>
    private const double Curiosity = 2;

    /// <summary>It draws its first few artifacts before it thinks of levels.</summary>
    private const int StarterArtifacts = 5;

    private static ArtifactManager Collection => Data.ArtifactManager;

    private static bool IsSavingForArtifact => Collection.AvailableArtifactCount > 0
        && (Collection.OwnedNormalArtifactCount < StarterArtifacts
            || Collection.NextArtifactPrice <= Curiosity * Collection.Artifacts.Where(artifact => artifact.Level > 0).Average(SpentOn));

    private static bool CanDrawArtifact => IsSavingForArtifact && Data.Fragments >= Collection.NextArtifactPrice;

    /// <summary>A special one that its points pay for, or else the best value among the others, once it is affordable.</summary>
    private static Artifact? ArtifactToUpgrade =>
        Collection.SpecialArtifacts.Where(CanGrow).Where(artifact => PriceOf(artifact) <= Data.EventPoint).MinBy(PriceOf)
        ?? (Collection.Artifacts.Where(CanGrow).MaxBy(artifact => GainOf(artifact) / PriceOf(artifact)) is { } best
            && PriceOf(best) <= Data.Fragments && !IsSavingForArtifact ? best : null);

    /// <summary>Until the guide has said all about artifacts, it leaves the fragments to him.</summary>
    private static bool WantsArtifacts => TutorialController.IsNetworkOpen && (CanDrawArtifact || ArtifactToUpgrade is not null);

    private static bool CanGrow(Artifact artifact) => artifact.Level > 0 && artifact.Definition.AllowsLevel(artifact.Level + 1);

    private static long PriceOf(Artifact artifact) => artifact.GetUpgradeXLevelPrice(1);

    private static long SpentOn(Artifact artifact) =>
        GameConfig.Instance.GetArtifactUpgradePrice(1, artifact.Level - 1, artifact.Definition.costCoX, artifact.Definition.costCoY);

    /// <summary>The share by which one more level would raise its strength.</summary>
    private static double GainOf(Artifact artifact)
    {
        var weight = artifact.effectType switch
        {
            E_EffectType.ArtifactDamage or E_EffectType.TotalGold or E_EffectType.BossHp or E_EffectType.TimeTravelFragments => 1,
            E_EffectType.TapDamage or E_EffectType.SupportersDamage or E_EffectType.SupportersUpgradePrice => 0.7,
            E_EffectType.CritDamage or E_EffectType.BossGold or E_EffectType.ChestGold or E_EffectType.ChestChance => 0.3,
            _ => 0,
        };
        return artifact.NextDamageModifier / (1 + Collection.TotalDamageModifier)
            + (weight > 0 ? weight * Math.Abs(artifact.Definition.baseEffectValue) / (1 + artifact.EffectValue) : 0);
    }

    private bool TendArtifacts(InventoryWindow window)
    {
        if (!WantsArtifacts)
            return false;
        if (window.Tabs.ActiveTabIndex != InventoryWindow.ScrollsTab)
            return Click(window.Tabs.TabButtons[InventoryWindow.ScrollsTab]);
        if (ArtifactToUpgrade is not { } artifact)
            return Click(window.Tabs.ActiveTabContent.Find("TopItem/UpgradeButton"));

        // A row out of view is stale, and its button may not look ready.
        var row = window.Descendants<UiArtifactCell>().First(cell => cell.Artifact == artifact);
        return (row.Active && ScrollTo(row)) || Click(row.Find(BuyButton));
    }
}
