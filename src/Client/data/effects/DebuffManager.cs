namespace Morwick;

/// <summary>The debuffs in force, summed by kind. Nothing lays one on the player at present, so the sums stay 0.</summary>
public sealed partial class DebuffManager
{
    public float GoldModifier { get; private set; }
    public float CriticalDamageModifier { get; private set; }
    public float SupporterDamageModifier { get; private set; }
}
