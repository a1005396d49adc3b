namespace Morwick.Rules;

/// <summary>The numbers of an active skill; what it does is fixed by its id.</summary>
public sealed record ActiveSkillDefinition : IDefinition
{
    public const int Turret = 0;
    public const int Strike = 1;
    public const int WeakPointDamage = 2;
    public const int GoldDrop = 3;
    public const int TapDamage = 4;
    public const int CooldownCut = 5;
    public const int GoldTap = 6;
    public const int NextSkillBoost = 7;

    public required int id { get; init; }

    /// <summary>The power at level 1; each further level adds <see cref="power"/>.</summary>
    public required float initValue { get; init; }
    public required float power { get; init; }

    /// <summary>The power is shown as a plain number, not as a percentage.</summary>
    public bool isVariableInteger { get; init; }
    public required double initCost { get; init; }
    public required float costModifier { get; init; }

    /// <summary>Seconds of cooldown, counted from the start of a use.</summary>
    public required float rollbackDuration { get; init; }

    /// <summary>Seconds that a use lasts.</summary>
    public required float effectPeroid { get; init; }
    public required int unlockLevel { get; init; }
    public bool isHeroEffect { get; init; }
    public required Rgba color { get; init; }

    /// <summary>Whether a use can be refused, for want of a target or of something to act on.</summary>
    public static bool CanBeRefused(int id) => id is Strike or WeakPointDamage or CooldownCut or NextSkillBoost;

    public double GetPrice(int level) => Math.Ceiling(initCost * Math.Pow(costModifier, level));

    public float GetPower(int level) => initValue + power * (level - 1);

    public void Check(ContentCheck check)
    {
        check.Require(initValue > power, "must exceed power: the robot uses a skill at level 0");
        check.Require(costModifier > 1, "must exceed 1");
        check.Require(effectPeroid > 0 && effectPeroid < rollbackDuration, "must be positive and shorter than the cooldown");
        check.Require(unlockLevel <= 2 || id != Turret, "must be at most 2: the tutorial buys this skill then");
        check.Icons($"ActiveSkillIcon_{id}");
        check.Texts($"askill_name_{id}", $"askill_desc_{id}");
        if (CanBeRefused(id))
            check.Texts($"askill_fail_{id}");
    }
}
