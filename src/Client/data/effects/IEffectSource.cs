namespace Morwick;

/// <summary>Something that grants bonuses. The combined modifiers ask each source for its term of a kind of effect.</summary>
public interface IEffectSource
{
    /// <summary>Its fraction of a kind: 0 where it grants none, negative where it takes away.</summary>
    float Share(E_EffectType type);

    /// <summary>A multiplier that it holds as such, as a bought doubling is, rather than as a fraction: 1 where it holds none.</summary>
    float Factor(E_EffectType type) => 1;
}
