namespace Morwick;

/// <summary>The flash of the striking skill, which falls on the enemy and removes itself.</summary>
public sealed class Thunderbolt : Figure
{
    public Thunderbolt() : base(Art.Template(nameof(Thunderbolt)))
    {
        (Layer, Position) = (Layers.Effects, GameConfig.Instance.enemyPosition);
        Add(new AnimationHelper(Animator));
        AudioManager.Instance.PlaySound("WeakPointAttack");
    }
}
