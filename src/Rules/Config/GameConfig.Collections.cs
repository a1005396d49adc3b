namespace Morwick.Rules;

public sealed partial class GameConfig
{
    public required int inventoryCellsCount { get; init; }

    /// <summary>The scroll log is sent once it holds more entries than this.</summary>
    public required int scrollsLogLenght { get; init; }
    public required float skinSellModificator { get; init; }

    public required int achievementCount { get; init; }
    public required int achievementMaxLevel { get; init; }

    /// <summary>Crystals, by the number of levels claimed before.</summary>
    public required IReadOnlyList<int> achievementRewards { get; init; }

    public required float minQuestDropItemTime { get; init; }
    public required float maxQuestDropItemTime { get; init; }

    public required int dungeonStageCount { get; init; }
    public required int dungeonTutorialLenght { get; init; }
    public required int dungeonEnemyCountInStage { get; init; }
    public required int dungeonAdsMax { get; init; }
    public required float dungeonWaitTime { get; init; }

    /// <summary>Fragments for one more artifact; <paramref name="priceModifier"/> is what the worn skins do to that price.</summary>
    public long GetNextArtifactPrice(int count, float priceModifier) =>
        (long)Math.Ceiling(Math.Pow(1.25, count + 1) * (count + 2) * (1 + priceModifier));

    /// <summary>The price of the step from <paramref name="level"/> to the next.</summary>
    public long GetArtifactUpgradePrice(int level, float costCoX, float costCoY) => ArtifactCurves.GetStepPrice(level, costCoX, costCoY);

    /// <summary>The price of <paramref name="amount"/> steps from <paramref name="level"/>, each rounded up on its own.</summary>
    public long GetArtifactUpgradePrice(int level, long amount, float costCoX, float costCoY) =>
        ArtifactCurves.GetPrice(level, amount, costCoX, costCoY, long.MaxValue, PriceBudget.Unbounded) ?? long.MaxValue;

    /// <summary>The crystals that selling costs; <paramref name="count"/> includes the artifact being sold.</summary>
    public long GetArtifactSellPrice(int count) => (long)Math.Ceiling(Math.Min(75, Math.Pow(1.5, count)));

    /// <summary>The fragments that selling returns: the price of the latest artifact and of every upgrade of this one.</summary>
    public long GetArtifactReturnValue(int level, int count, float costX, float costY, float priceModifier) =>
        GetArtifactReturnValue(level, count, costX, costY, priceModifier, PriceBudget.Unbounded) ?? long.MaxValue;

    /// <summary>Null when the upgrades take more of the budget than it has.</summary>
    public long? GetArtifactReturnValue(int level, int count, float costX, float costY, float priceModifier, PriceBudget budget)
    {
        if (level <= 0)
            return 0;
        var upgrades = ArtifactCurves.GetPrice(1, level - 1, costX, costY, long.MaxValue, budget);
        return upgrades is { } price ? SaturatingSum(GetNextArtifactPrice(count - 1, priceModifier), price) : null;
    }

    private static long SaturatingSum(long first, long second) => first > long.MaxValue - second ? long.MaxValue : first + second;

    public int GetSkinSellValue(int price) => (int)MathF.Ceiling(skinSellModificator * price);
}
