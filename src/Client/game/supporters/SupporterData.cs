namespace Morwick;

/// <summary>One supporter's stored state and the figures derived from it. At level 0 it has not been hired.</summary>
public sealed partial class SupporterData(SupporterDefinition definition)
{
    private const int EvolvePriceFactor = 10;
    private const int PassivePriceFactor = 5;

    private readonly Stored<int> level = new($"supporter_level_{definition.id}");
    private readonly Stored<int> evolveCount = new($"supporter_evolve_{definition.id}");
    private readonly Stored<int> gainPoint = new($"supporter_gain_point_{definition.id}");
    private readonly Stored<bool>[] openSlots =
        [.. definition.passiveSkillIds.Select((_, slot) => new Stored<bool>($"passive_skill_{slot}_{definition.id}"))];

    public int id => definition.id;
    public IReadOnlyList<int> passiveSkillIds => definition.passiveSkillIds;
    public IReadOnlyList<float> passiveSkillValues => definition.passiveSkillValues;

    public int Level { get => level.Value; set => level.Value = value; }
    public int EvolveCount { get => evolveCount.Value; set => evolveCount.Value = value; }
    public int GainPoint { get => gainPoint.Value; set => gainPoint.Value = value; }

    public bool IsAvaliable => Level > 0;

    /// <summary>Hired and alive: only then do its damage and its passive skills count.</summary>
    public bool IsFighting => IsAvaliable && IsAlive;

    /// <summary>The store has already paid for its first level.</summary>
    public bool IsFreeToHire => id == SupporterDefinition.StoreSupporterId && !IsAvaliable && DataCenter.Instance.IsGorvaskPurchased;

    /// <summary>Which frame its evolutions have earned its portrait.</summary>
    public int Rank => Math.Max(0, Config.evolveLevel.Count(evolutions => evolutions <= EvolveCount) - 1);

    public double BaseDamage { get; private set; }
    public double NextBaseDamage { get; private set; }
    public double BaseUpgradePrice { get; private set; }
    public double Damage { get; private set; }
    public double BossDamage { get; private set; }

    /// <summary>What one more level would add.</summary>
    public double DamageIncrease { get; private set; }

    public int MaxLevel => Config.supporterEvolveRequiredLevel * (EvolveCount + 1);

    public double EvolvePrice => Math.Floor(GetPriceAtLevel(MaxLevel) * EvolvePriceFactor);

    /// <summary>Slots open in order, so this is also the index of the next one.</summary>
    public int OpenPassiveSkillCount
    {
        get
        {
            var count = 0;
            while (count < openSlots.Length && IsOpenPassiveSkill(count))
                count++;

            return count;
        }
    }

    public bool IsPassiveSkillDue => OpenPassiveSkillCount < Config.GetPassiveSkillUnlockedCount(Level);

    private static GameConfig Config => GameConfig.Instance;

    public bool IsOpenPassiveSkill(int index) => openSlots[index].Value;

    public void SetOpenPassiveSkill(int index, bool value) => openSlots[index].Value = value;

    public double GetBaseDamage(int level) => SupporterCurves.GetBaseDamage(definition, level, EvolveCount, Config.evolveModifier);

    public double GetPriceAtLevel(int targetLevel)
    {
        var data = DataCenter.Instance;
        var factor = 1 + data.Effects.Combined(E_EffectType.SupportersUpgradePrice);
        return SupporterCurves.GetPriceAtLevel(definition, targetLevel, factor);
    }

    public double GetPrice(int amount) => SupporterCurves.GetPrice(BaseUpgradePrice, amount);

    public int GetUpgradableLevel(double currency) => SupporterCurves.GetUpgradableLevel(BaseUpgradePrice, currency, MaxLevel - Level);

    /// <summary>The price of the next slot; there must be one left.</summary>
    public double GetPassiveSkillPrice() =>
        Math.Floor(GetPriceAtLevel(Config.passiveUnlockLevel[OpenPassiveSkillCount]) * PassivePriceFactor);

    public void Evolve()
    {
        EvolveCount++;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        BaseUpgradePrice = Math.Floor(GetPriceAtLevel(Level + 1));
        BaseDamage = GetBaseDamage(Level);
        NextBaseDamage = GetBaseDamage(Level + 1);
    }

    public void SetDamage(double damage, double bossDamage, double increase)
    {
        Damage = damage;
        BossDamage = bossDamage;
        DamageIncrease = increase;
    }

    /// <summary>Takes back all that gold bought. Gain points stay.</summary>
    public void Wipe()
    {
        Level = 0;
        EvolveCount = 0;
        Revive();
        Array.ForEach(openSlots, slot => slot.Value = false);
    }
}
