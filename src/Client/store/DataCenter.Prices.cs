namespace Morwick;

public sealed partial class DataCenter
{
    public float[] PermanentModifiers => [StoreGoldPermanentModifier, StoreDamagePermanentModifier, StoreFragmentsPermanentModifier];

    public IEnumerable<ActiveSkill> CoolingSkills =>
        ActiveSkillManager.ActiveSkills.Where(skill => skill.Status is E_ActiveSkillStatus.Executing or E_ActiveSkillStatus.Rollback);

    /// <summary>Left over all skills, rounded up, so that the server reckons the price from the very same number.</summary>
    public int CooldownSeconds => Math.Max(0, (int)MathF.Ceiling(CoolingSkills.Sum(skill => skill.GetRollbackTime())));

    /// <summary>In crystals; -1 for an unknown product.</summary>
    public int GetStoreItemPrice(string productId) => StoreItemManager.GetByPoductId(productId) switch
    {
        null => -1,
        { productId: Products.Fragments } => GetTimeTravelPrice(),
        { productId: Products.SkillsRefresh } => GetActiveSkillRollbackPrice(),
        { productId: Products.EnemyKill } item => GetInstantlyKillEnemyPrice((int)item.Definition.price),
        var item => (int)item.Definition.price,
    };

    public int GetTimeTravelPrice() => StoreRules.GetTimeTravelPrice(StageManager.CurrentStage);

    public int GetActiveSkillRollbackPrice() => StoreRules.GetSkillsRefreshPrice(CooldownSeconds);

    public int GetInstantlyKillEnemyPrice(int basePrice) =>
        StoreRules.GetEnemyKillPrice(basePrice, StageManager.CurrentStage, InstaKillMobCount);

    /// <summary>What so many stages like the current one would drop.</summary>
    public double GetStagesGold(float stages) => TotalStageMonsterGold(StageManager.CurrentStage) * stages;
}
