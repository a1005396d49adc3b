namespace Morwick;

/// <summary>A share taken off one of the player's figures.</summary>
public sealed class Debuff(E_DebuffType debuffType, float value)
{
    public E_DebuffType debuffType { get; } = debuffType;

    public float value { get; } = value;
}
