namespace Morwick.Ads;

/// <summary>How one show ended. The key is the ad unit, and the name that of the adapter.</summary>
public sealed record AdEventArgs(string Key, E_AdType Type, string Name, string Placement, bool IsRewardReceived)
{
    public override string ToString() =>
        $"[AdEventArgs] Key: {Key}, Type: {Type}, Name: {Name}, Placement: {Placement}, IsRewardReceived: {IsRewardReceived}";
}
