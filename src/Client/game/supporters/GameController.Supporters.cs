namespace Morwick;

// Each purchase returns false, with nothing changed, when the gold is short.
public sealed partial class GameController
{
    /// <summary>Buys levels, of which the first hires the supporter.</summary>
    public bool UpgradeSupporterLevel(int id, int amount, bool isFreeUpdate)
    {
        var (data, supporter) = (DataCenter.Instance, SupporterOf(id));
        var isHiredFree = supporter.IsFreeToHire;
        var price = isFreeUpdate || isHiredFree ? 0 : supporter.GetPrice(amount);
        if (data.Gold < price)
            return false;

        var isNew = !supporter.IsAvaliable;
        supporter.Level += amount;
        data.IsGorvaskPurchased &= !isHiredFree;
        data.RefreshData(E_EffectType.SupportersDamage);
        if (isNew)
        {
            AudioManager.Instance.PlayVoice("UnlockSupporter_" + id);
            ObjectManager.Instance.Supporters[id].Show();
            Battlefield.Effects.ShowArrival(ObjectManager.Instance.Supporters[id]);
        }
        else
        {
            AudioManager.Instance.PlaySound("Upgrade");
        }

        ChangeGold(-price);
        Statistics.LevelUpSupporters += amount;
        data.AchievementManager.Report(E_AchievementType.LevelUpSupporters);
        onSupporterUpgrade?.Invoke(amount);
        data.EventManager.RaiseScore(E_EventType.LevelSupporters, data.SupporterManager.GetSumSupporterLevel());
        return true;
    }

    public bool EvolveSupporter(int id)
    {
        var (data, supporter) = (DataCenter.Instance, SupporterOf(id));
        var price = supporter.EvolvePrice;
        if (data.Gold < price)
            return false;

        AudioManager.Instance.PlaySound("Evolution");
        supporter.Evolve();
        data.RefreshData(E_EffectType.SupportersDamage);
        ChangeGold(-price);
        return true;
    }

    /// <summary>Opens the next slot, which the caller has found to be due.</summary>
    public bool UnlockSupporterPassiveSkill(int id)
    {
        var (data, supporter) = (DataCenter.Instance, SupporterOf(id));
        var price = supporter.GetPassiveSkillPrice();
        if (data.Gold < price)
            return false;

        AudioManager.Instance.PlaySound("UnlockSupporterPassiveSkill");
        var slot = supporter.OpenPassiveSkillCount;
        var skillId = supporter.passiveSkillIds[slot];
        supporter.SetOpenPassiveSkill(slot, true);
        data.PassiveSkillManager.AddPassiveEffect(skillId, supporter.passiveSkillValues[slot], id);
        data.RefreshData(data.PassiveSkillManager.PassiveSkills[skillId].effectType);
        ChangeGold(-price);
        return true;
    }

    private static SupporterData SupporterOf(int id) => DataCenter.Instance.SupporterManager.SupporterData[id];
}
