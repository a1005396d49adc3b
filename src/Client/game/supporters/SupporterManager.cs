namespace Morwick;

/// <summary>The roster of supporters, by id.</summary>
public sealed class SupporterManager
{
    public SupporterData[] SupporterData { get; } = [.. GameData.Instance.Supporters.Select(definition => new SupporterData(definition))];

    /// <summary>The highest id whose figure has been shown in this scene, or -1.</summary>
    public int HighestSupporterId { get; set; } = -1;

    public int GetRandomAliveSupporterId()
    {
        var fighting = Array.FindAll(SupporterData, supporter => supporter.IsFighting);
        return fighting.Length == 0 ? -1 : Chance.Pick(fighting).id;
    }

    public int GetSumSupporterLevel() => SupporterData.Sum(supporter => supporter.Level);

    /// <summary>The id of the strongest living supporter, or -1.</summary>
    public int GetSupporterHighestDamage() =>
        SupporterData.Where(supporter => supporter.IsFighting && supporter.Damage > 0).MaxBy(supporter => supporter.Damage)?.id ?? -1;

    /// <summary>Whether the gold covers the supporter's due passive skill or, with none due, its next level.</summary>
    public bool IsSupporterUpgradeAvailable(int id)
    {
        var supporter = SupporterData[id];
        return DataCenter.Instance.Gold >= (supporter.IsPassiveSkillDue ? supporter.GetPassiveSkillPrice() : supporter.BaseUpgradePrice);
    }

    public void UpdateData()
    {
        foreach (var supporter in SupporterData)
        {
            // One whose time ran out between scenes returns here, before the passive skills are summed.
            if (supporter.DeadTime <= 0)
                supporter.Revive();

            supporter.UpdateInfo();
        }

        var hired = SupporterData.Count(supporter => supporter.IsAvaliable);
        Statistics.HighestSupportersCount = Math.Max(Statistics.HighestSupportersCount, hired);
    }
}
