namespace Morwick;

public sealed partial class DungeonController
{
    public static Action? onDungeonEnter;

    /// <summary>A run has ended and the server has rewarded it.</summary>
    public static Action? onDungeonCompleted;
}
