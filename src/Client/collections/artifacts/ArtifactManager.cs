namespace Morwick;

/// <summary>The artifacts, normal and special, with their totals and the draw of the next one.</summary>
public sealed partial class ArtifactManager
{
    private Random randomWithSeed = new(0);

    public Artifact[] Artifacts { get; } = [.. GameData.Instance.Artifacts.Select(definition => new Artifact(definition))];
    public Artifact[] SpecialArtifacts { get; } = [.. GameData.Instance.SpecialArtifacts.Select(definition => new Artifact(definition))];

    public int OwnedNormalArtifactCount { get; private set; }
    public int OwnedSpecialArtifactCount { get; private set; }
    public int AvailableArtifactCount => Artifacts.Length - OwnedNormalArtifactCount;

    /// <summary>The damage bonus of all owned artifacts together.</summary>
    public float TotalDamageModifier { get; private set; }

    public long NextArtifactPrice => GetNextArtifactPrice(OwnedNormalArtifactCount);

    public long GetNextArtifactPrice(int owned) => GameConfig.Instance.GetNextArtifactPrice(owned, PriceModifier);

    /// <summary>The fragments for all the artifacts that are missing from a collection of this size.</summary>
    public long GetPriceUpTo(int count) => Enumerable.Range(0, count).Skip(OwnedNormalArtifactCount).Sum(GetNextArtifactPrice);

    private static float PriceModifier => DataCenter.Instance.SkinManager.ArtifactsBuyPriceModificator;

    public void Init()
    {
        // The seed is the account's, so restarting the game does not buy another draw.
        randomWithSeed = new Random(User.Id + OwnedNormalArtifactCount + OwnedSpecialArtifactCount + Statistics.SelledArtifacts);
        UpdateData();
    }

    public void UpdateData()
    {
        Array.ForEach(Artifacts, UpdateParams);
        Array.ForEach(SpecialArtifacts, UpdateSpecialParams);
        UpdateTotalDamageModifier();
    }

    public void UpdateTotalDamageModifier()
    {
        OwnedNormalArtifactCount = Artifacts.Count(artifact => artifact.Level > 0);
        OwnedSpecialArtifactCount = SpecialArtifacts.Count(artifact => artifact.Level > 0);
        TotalDamageModifier = Artifacts.Concat(SpecialArtifacts).Sum(artifact => artifact.DamageModifier);
        Statistics.MaxDps = MathF.Max(Statistics.MaxDps, TotalDamageModifier);
    }

    /// <summary>The fragments that selling an owned artifact returns.</summary>
    public long GetReturnValue(Artifact artifact) => GameConfig.Instance.GetArtifactReturnValue(
        artifact.Level, OwnedNormalArtifactCount, artifact.Definition.costCoX, artifact.Definition.costCoY, PriceModifier);

    /// <summary>The draw pool: the weight of each normal artifact not owned, by id.</summary>
    public Dictionary<int, int> GetAvailableArtifactsProbabilities() =>
        Artifacts.Where(artifact => artifact.Level == 0).ToDictionary(artifact => artifact.id, artifact => artifact.Definition.DrawWeight);

    /// <summary>The id that a purchase yields: a player's very first is fixed, if it is still to be had, and costs no draw.</summary>
    public int GetNextArtifact(Dictionary<int, int> pool) =>
        Statistics.OwnedArtifacts == 0 && pool.ContainsKey(ArtifactDefinition.FirstId)
            ? ArtifactDefinition.FirstId
            : GetRandomArtifact(pool);

    public int GetRandomArtifact(Dictionary<int, int> pool)
    {
        var roll = randomWithSeed.Next(pool.Values.Sum());
        foreach (var (id, weight) in pool)
        {
            roll -= weight;
            if (roll <= 0)
                return id;
        }

        return 0;
    }
}
