namespace Morwick;

// The fight reads stored figures; whoever changes one of their inputs asks here for them to be derived again.
public sealed partial class DataCenter
{
    /// <summary>The number of enemies in a stage, or a boss's HP, has changed.</summary>
    public static Signal onStageInfoChanged => field ??= new();

    /// <summary>Derives again what one kind of effect touches.</summary>
    public void RefreshData(E_EffectType effectType)
    {
        var skillId = Math.Max(effectType.RollbackSkillId(), effectType.DurationSkillId());
        if (skillId >= 0)
        {
            UpdateActiveSkill(skillId);
            return;
        }

        switch (effectType)
        {
            case E_EffectType.TapDamage or E_EffectType.WeakPointDamage:
                UpdateHero();
                break;
            case E_EffectType.BossHp or E_EffectType.EnemysRemove:
                onStageInfoChanged.Invoke();
                break;
            case E_EffectType.SupportersUpgradePrice:
                UpdateSupporters();
                break;
            case E_EffectType.RollbackAllSkills:
                UpdateActiveSkills();
                break;
            default:
                UpdateDamage();
                break;
        }
    }

    /// <summary>Sums every source's effects again, without deriving any damage from them.</summary>
    public void RefreshModifiers()
    {
        UpdatePassiveSkills();
        UpdateSkins();
        ArtifactManager.UpdateData();
        ActiveSkillManager.UpdateData();
    }

    /// <summary>Follows a supporter's death or return, which takes away or brings back its passive skills.</summary>
    public void UpdateSupporterRelatedData()
    {
        UpdatePassiveSkills();
        UpdateDamage();
    }

    /// <summary>Follows a change of dress. Everything is derived, as what was taken off may have touched anything.</summary>
    public void UpdateSkinsRelatedData()
    {
        UpdateSkins();
        UpdateDamage();
        UpdateActiveSkills();
        onStageInfoChanged.Invoke();
    }

    public void UpdatePassiveSkills()
    {
        PassiveSkillManager.Clear();
        if (GameMode == E_GameModeType.Dungeon)
            return;

        foreach (var supporter in SupporterManager.SupporterData)
        {
            for (var slot = 0; supporter.IsFighting && slot < supporter.passiveSkillIds.Count; slot++)
            {
                if (supporter.IsOpenPassiveSkill(slot))
                    PassiveSkillManager.AddPassiveEffect(supporter.passiveSkillIds[slot], supporter.passiveSkillValues[slot], supporter.id);
            }
        }
    }

    public void UpdateSkins()
    {
        SkinManager.Clear();
        foreach (var skin in HeroData.WornSkins)
            SkinManager.AddSkinEffect(skin);

        SkinManager.CheckSkinSet();
    }

    public void UpdateActiveSkills()
    {
        for (var id = 0; id < Config.activeSkillCount; id++)
            UpdateActiveSkill(id);
    }

    public void UpdateActiveSkill(int id) => ActiveSkillManager.ActiveSkills[id].Derive(
        durationFactor: 1 + Effects.Combined(E_EffectType.DurationSkill_0 + id),
        rollbackFactor: 1 + Effects.Combined(E_EffectType.RollbackSkill_0 + id));
}
