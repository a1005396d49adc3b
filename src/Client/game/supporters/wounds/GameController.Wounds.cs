namespace Morwick;

public sealed partial class GameController
{
    private readonly HashSet<int> supportersBeingHealed = [];

    /// <param name="modifier">The share of the dead time that is spared.</param>
    public void KillRandomSupporter(float modifier) => KillSupporter(Data.SupporterManager.GetRandomAliveSupporterId(), modifier);

    public void KillSupporter(int id, float modifier)
    {
        if (Data.IsGuardianShield)
            return;

        Log.Debug("KillRandomSupporter id: " + id);
        if (id == -1)
            return;

        var (damage, gold, critical) = (Data.HeroData.Damage, Data.GoldModifier, Data.CriticalDamageModifier);
        var deadTime = (1 - modifier) * GameConfig.Instance.GetRecoverTime(id) * (1 + Data.ArtifactManager.SupporterDeathTimeModifier);
        ObjectManager.Instance.Supporters[id].Die(deadTime);
        Data.UpdateSupporterRelatedData();
        Data.SupporterDeadData =
            new DeadData(damage - Data.HeroData.Damage, gold - Data.GoldModifier, critical - Data.CriticalDamageModifier);
        InterfaceController.Instance.ShowSupporterRecoverWindow(id);
        onSupporterDead.Invoke(id);
    }

    /// <summary>Asks the server, which sets the price, to bring a supporter back. Only one such request is out for each.</summary>
    public void RecoverSupporter(int id, double discount)
    {
        var supporter = SupporterOf(id);
        var isAffordable = Data.Crystals >= GameConfig.Instance.GetRecoverPrice(supporter.DeadTime, discount);
        if (supporter.IsAlive || !isAffordable || !supportersBeingHealed.Add(id))
            return;

        var deadUntil = supporter.RecoverDateTime.ToDateTime();
        ServerCall
            .Of<Response.DropReward>((success, fail) => NetworkController.Instance.HealSupporter(id, deadUntil, discount, success, fail))
            .ResendOn476()
            .Catch(_ => supportersBeingHealed.Remove(id))
            .Then(charge => OnSupporterHealed(supporter, charge))
            .Send();
    }

    // The reply may outlive this scene, and the supporter is owed its return in whichever has taken its place.
    private void OnSupporterHealed(SupporterData supporter, Response.DropReward charge)
    {
        supportersBeingHealed.Remove(supporter.id);
        if (!supporter.IsAlive)
        {
            supporter.Revive();
            ObjectManager.Existing?.Supporters.ElementAtOrDefault(supporter.id)?.Recover();
            Data.UpdateSupporterRelatedData();
            Statistics.RecoveredSupporters++;
            Data.AchievementManager.Report(E_AchievementType.RecoveredSupporters);
        }

        // A later scene takes its balances from the server, where this is already booked.
        if (!IsDestroyed && charge.reward_type == (int)E_CurrencyType.Crystals)
            ChangeCrystals(-(long)charge.reward_value, addToStatistics: false);

        onSupporterRecover.Invoke(supporter.id);
    }
}
