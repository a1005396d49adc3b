namespace Morwick;

/// <summary>A clan war over one building.</summary>
public sealed class Siege
{
    public E_SiegeStatus Status { get; set; }

    /// <summary>The player's clan takes part.</summary>
    public bool IsJoin { get; init; }
}
