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
    public long GetArtifactUpgradePrice(int level, float costCoX, float costCoY) =>
        (long)Math.Ceiling(Math.Pow(level + 1, costCoY) * costCoX);

    /// <summary>The price of <paramref name="amount"/> steps from <paramref name="level"/>, each rounded up on its own.</summary>
    public long GetArtifactUpgradePrice(int level, long amount, float costCoX, float costCoY)
    {
        long price = 0;
        for (var step = 0; step < amount; step++)
            price += GetArtifactUpgradePrice(level + step, costCoX, costCoY);

        return price;
    }

    /// <summary>The crystals that selling costs; <paramref name="count"/> includes the artifact being sold.</summary>
    public long GetArtifactSellPrice(int count) => (long)Math.Ceiling(Math.Min(75, Math.Pow(1.5, count)));

    /// <summary>The fragments that selling returns: the price of the latest artifact and of every upgrade of this one.</summary>
    public long GetArtifactReturnValue(int level, int count, float costX, float costY, float priceModifier) =>
        level <= 0 ? 0 : GetNextArtifactPrice(count - 1, priceModifier) + GetArtifactUpgradePrice(1, level - 1, costX, costY);

    public int GetSkinSellValue(int price) => (int)MathF.Ceiling(skinSellModificator * price);
}
