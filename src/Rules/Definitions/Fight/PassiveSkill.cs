namespace Morwick.Rules;

/// <summary>A kind of passive skill. Its id picks the total that it adds to; its effect type, the figures to derive again.</summary>
public sealed record PassiveSkill(int id, E_EffectType effectType) : IDefinition
{
    public const int KindCount = 10;

    public void Check(ContentCheck check)
    {
        check.Icons($"PassiveSkillIcon_{id}", $"PassiveSkillMiniIcon_{id}", $"PassiveSkillMiniIcon_{id}_0");
        check.Texts($"passive_skill_name_{id}", $"passive_skill_desc_{id}");
    }
}
