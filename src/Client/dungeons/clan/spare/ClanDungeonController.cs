namespace Morwick;

/// <summary>What a clan's dungeon announces.</summary>
public static class ClanDungeonController
{
    /// <summary>An attack was reported to the server.</summary>
    public static Signal onClanDungeonComplete => field ??= new();
}
