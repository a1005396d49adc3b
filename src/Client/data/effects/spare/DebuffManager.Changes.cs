/*
 * Keeps the debuffs in a list and, after each change, sums them again by kind into the modifiers
 * that Share reads. Summing afresh leaves exactly 0 once the list is empty.
 */
namespace Morwick;

public sealed partial class DebuffManager
{
    private readonly List<Debuff> debuffs = [];

    public void AddDebuff(Debuff debuff)
    {
        debuffs.Add(debuff);
        UpdateParams();
    }

    public void RemoveDebuff(Debuff debuff)
    {
        // Debuff defines no equality of its own, so only the instance that was added matches; an
        // equal copy removes nothing.
        debuffs.Remove(debuff);
        UpdateParams();
    }

    public void RemoveAll()
    {
        debuffs.Clear();
        UpdateParams();
    }

    private void UpdateParams()
    {
        GoldModifier = Sum(E_DebuffType.GoldAmount);
        CriticalDamageModifier = Sum(E_DebuffType.CriticalDamage);
        SupporterDamageModifier = Sum(E_DebuffType.SupporterDamage);
    }

    private float Sum(E_DebuffType type) => debuffs.Where(debuff => debuff.debuffType == type).Sum(debuff => debuff.value);
}
