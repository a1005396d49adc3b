namespace Morwick.Rules;

/// <summary>One bonus: a fraction shown as a percentage, or with <paramref name="isInteger"/> a count.</summary>
public readonly record struct Effect(E_EffectType type, float value, bool isInteger = false);
