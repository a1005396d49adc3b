namespace Morwick;

public sealed partial class DungeonController
{
    public static Signal onDungeonEnter => field ??= new();

    /// <summary>A run has ended and the server has rewarded it.</summary>
    public static Signal onDungeonCompleted => field ??= new();
}
