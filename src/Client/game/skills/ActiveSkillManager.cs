namespace Morwick;

/// <summary>The active skills by id, and the bonuses of those that are running.</summary>
public sealed partial class ActiveSkillManager : IEffectSource
{
    public ActiveSkill[] ActiveSkills { get; } = [.. GameData.Instance.ActiveSkills.Select(definition => new ActiveSkill(definition))];

    /// <summary>The skill that the player used last, or -1.</summary>
    public int LastUseActiveSkillId { get; set; } = -1;

    /// <summary>The boost that waits for the next skill used, or 0.</summary>
    public float NextActiveSkillModifier { get; set; }

    public float TapDamageModifier { get; set; }
    public float WeakPointDamageModifier { get; set; }
    public float GoldDropModifier { get; set; }
    public float GoldTapModifier { get; set; }

    public float Share(E_EffectType type) => type switch
    {
        E_EffectType.TapDamage => TapDamageModifier,
        E_EffectType.WeakPointDamage => WeakPointDamageModifier,
        _ => 0,
    };

    public void Init() => LastUseActiveSkillId = -1;

    public void UpdateData() => Array.ForEach(ActiveSkills, skill => skill.UpdateData());

    /// <summary>Ends the running bonuses. A waiting boost stays.</summary>
    public void CleaningSkills()
    {
        TapDamageModifier = 0;
        WeakPointDamageModifier = 0;
        GoldDropModifier = 0;
        GoldTapModifier = 0;
    }
}
