/*
 * Lets the turret fire in step with the hero: each attack step runs the base attack first, then
 * adds a turret hit if the gun is up and attacks are allowed.
 */
namespace Morwick;

public sealed partial class GameController
{
    private Turret Turret => Battlefield.Objects.Turret!;

    public void TurretAttack() => Data.CurrentEnemy?.Attacked(Data.CurrentHeroDamage * Turret.DamageModifier, E_AttackType.Turret);

    protected override void OnAttackStep()
    {
        base.OnAttackStep();
        if (Turret.IsAttak && Data.IsAttackAllowed)
            TurretAttack();
    }

    protected override void ShowDamage(double damage, E_AttackType attackType)
    {
        // Splits only what is shown: 90 damage over 3 digits appears as 30 three times.
        var digits = attackType == E_AttackType.Turret ? Turret.DamageEffectCount : 1;
        for (var i = 0; i < digits; i++)
            base.ShowDamage(damage / digits, attackType);
    }
}
