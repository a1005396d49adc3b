namespace Morwick;

public sealed partial class GameController
{
    /// <summary>A hit handler that counts and shows weak-point hits alone.</summary>
    public void OnEventEnemyAttacked(double damage, E_AttackType attackType) =>
        OnEnemyAttacked(damage, attackType == E_AttackType.WeakPoint ? attackType : E_AttackType.Missed);
}
