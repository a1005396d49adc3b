namespace Morwick;

/// <summary>When the clan's dungeon opens and the player may next attack in it, on the server's clock.</summary>
public sealed record ClanDungeon(DateTime StartTime, DateTime NextAttackTime, int RemainsAttack);
