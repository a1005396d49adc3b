/*
 * Sells levels, evolutions and passive skill slots for gold. Each purchase works out its price and
 * compares it with the gold before it changes anything, then updates the supporter, refreshes the
 * figures that depend on it and takes the price through ChangeGold at the end.
 */
namespace Morwick;

// Each purchase returns false, with nothing changed, when the gold is short.
public sealed partial class GameController
{
    /// <summary>Buys levels, of which the first hires the supporter.</summary>
    public bool UpgradeSupporterLevel(int id, int amount, bool isFreeUpdate)
    {
        var supporter = SupporterOf(id);
        // Read before the level rises, because a free hire requires level 0.
        var isHiredFree = supporter.IsFreeToHire;
        var price = isFreeUpdate || isHiredFree ? 0 : supporter.GetPrice(amount);
        if (Data.Gold < price)
            return false;

        // Also read before the level rises, as any level above 0 counts as hired.
        var isNew = !supporter.IsAvaliable;
        supporter.Level += amount;
        // A free hire uses up the store's purchase, so a later wipe back to level 0 does not make
        // the supporter free again. Other purchases leave the flag alone.
        Data.IsGorvaskPurchased &= !isHiredFree;
        Data.RefreshData(E_EffectType.SupportersDamage);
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
        Data.AchievementManager.Report(E_AchievementType.LevelUpSupporters);
        onSupporterUpgrade.Invoke(amount);
        Data.EventManager.RaiseScore(E_EventType.LevelSupporters, Data.SupporterManager.GetSumSupporterLevel());
        return true;
    }

    public bool EvolveSupporter(int id)
    {
        var supporter = SupporterOf(id);
        // Kept from before Evolve, which raises the maximum level that this price is derived from.
        var price = supporter.EvolvePrice;
        if (Data.Gold < price)
            return false;

        AudioManager.Instance.PlaySound("Evolution");
        supporter.Evolve();
        Data.RefreshData(E_EffectType.SupportersDamage);
        ChangeGold(-price);
        return true;
    }

    /// <summary>Opens the next slot, which the caller has found to be due.</summary>
    public bool UnlockSupporterPassiveSkill(int id)
    {
        var supporter = SupporterOf(id);
        var price = supporter.GetPassiveSkillPrice();
        if (Data.Gold < price)
            return false;

        AudioManager.Instance.PlaySound("UnlockSupporterPassiveSkill");
        // The count of open slots is the index of the next: with slots 0 and 1 open, slot 2 is
        // opened. One must be left, or the lookup below fails.
        var slot = supporter.OpenPassiveSkillCount;
        var skillId = supporter.passiveSkillIds[slot];
        supporter.SetOpenPassiveSkill(slot, true);
        // The stored slot alone changes no total, so the effect is added here, ahead of the
        // refresh that uses it.
        Data.PassiveSkillManager.AddPassiveEffect(skillId, supporter.passiveSkillValues[slot], id);
        Data.RefreshData(Data.PassiveSkillManager.PassiveSkills[skillId].effectType);
        ChangeGold(-price);
        return true;
    }

    private static SupporterData SupporterOf(int id) => Data.SupporterManager.SupporterData[id];
}
