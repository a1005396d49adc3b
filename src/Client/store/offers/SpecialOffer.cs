namespace Morwick;

/// <summary>A product that the server may put on offer for a while.</summary>
public sealed class SpecialOffer(StoreItemDefinition definition) : StoreItem(definition)
{
    public DateTime EndTime { get; set; }

    public double SecondsLeft => (EndTime - TimeManager.Now).TotalSeconds;

    public bool IsLive => SecondsLeft >= 0;

    /// <summary>Whether the player has enough use for it to be told of it.</summary>
    public bool IsWorthShowing => productId switch
    {
        Products.Scrolls => MissingArtifacts >= value,
        Products.AllPremiums => Data.PermanentModifiers.Any(factor => factor <= 1),
        Products.FragmentsX2Special => Data.StoreFragmentsPermanentModifier <= 1,
        _ => true,
    };

    /// <summary>Whether none of it would go to waste.</summary>
    public bool IsWorthBuying => productId switch
    {
        Products.Scrolls => MissingArtifacts > value,
        Products.AllPremiums => Data.PermanentModifiers.All(factor => factor < value),
        Products.FragmentsX2Special => Data.StoreFragmentsPermanentModifier < value,
        _ => true,
    };

    private static DataCenter Data => DataCenter.Instance;

    private static int MissingArtifacts => GameData.Instance.Artifacts.Count - Data.ArtifactManager.OwnedNormalArtifactCount;
}
