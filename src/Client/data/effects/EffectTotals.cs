namespace Morwick;

/// <summary>One source's total for each kind of effect; 0 where it grants nothing.</summary>
public sealed class EffectTotals
{
    private readonly float[] totals = new float[Enum.GetValues<E_EffectType>().Length];

    public ref float this[E_EffectType type] => ref totals[(int)type];

    public void Clear() => Array.Clear(totals);
}
