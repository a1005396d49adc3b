namespace Morwick;

/// <summary>What a siege announces.</summary>
public static class SiegeController
{
    /// <summary>An attack on behalf of an allied clan was reported.</summary>
    public static Signal onAllianceHelp => field ??= new();

    public static Signal<double> onSiegeDamageDeal => field ??= new();

    /// <summary>Any attack was reported.</summary>
    public static Signal onSiegeAttackComplete => field ??= new();
}
