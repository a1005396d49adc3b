namespace Morwick;

/// <summary>What a siege announces.</summary>
public static class SiegeController
{
    /// <summary>An attack on behalf of an allied clan was reported.</summary>
    public static Action? onAllianceHelp;

    public static Action<double>? onSiegeDamageDeal;

    /// <summary>Any attack was reported.</summary>
    public static Action? onSiegeAttackComplete;
}
