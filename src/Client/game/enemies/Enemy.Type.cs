namespace Morwick;

public sealed partial class Enemy
{
    /// <summary>The role of this appearance; one figure is reused for many.</summary>
    public E_EnemyType EnemyType { get; set; }
}
