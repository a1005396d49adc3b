namespace Morwick;

/// <summary>
/// Every source of bonuses, in the order in which they registered. A figure of one kind of effect takes every source's term by
/// that kind's rule, so a source that registers once is seen by each formula that reads the kind. Nothing is cached: the sources
/// answer from their own state on every read.
/// </summary>
public sealed class EffectSources
{
    private readonly List<IEffectSource> sources = [];

    public EffectSources(params IEffectSource[] initial) => sources.AddRange(initial);

    public void Register(IEffectSource source) => sources.Add(source);

    /// <summary>The sources' terms of a kind, made one by the kind's rule.</summary>
    public float Combined(E_EffectType type) => type.Rule() switch
    {
        EffectRule.Sum => Sum(type),
        EffectRule.Count => Count(type),
        _ => Product(type),
    };

    private float Product(E_EffectType type)
    {
        var product = 1f;
        foreach (var source in sources)
            product *= source.Factor(type) * (1 + source.Share(type));
        return product;
    }

    private float Sum(E_EffectType type)
    {
        var sum = 0f;
        foreach (var source in sources)
            sum += source.Share(type);
        return sum;
    }

    private float Count(E_EffectType type)
    {
        var count = 0f;
        foreach (var source in sources)
            count += MathF.Truncate(source.Share(type));
        return count;
    }
}
