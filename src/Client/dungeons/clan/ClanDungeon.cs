namespace Morwick;

/// <summary>The clan's current dungeon as the server last told it, with its moments on the server's clock.</summary>
public sealed record ClanDungeon(
    int Id, bool DropAvailable, float DamageForDrop, int RemainsAttack, DateTime StartTime, DateTime EndTime, float TotalClanDamage,
    DateTime NextAttackTime)
{
    public ClanDungeon(Response.ClanDungeon reply)
        : this(reply.clan_dungeon_id, reply.drop_available, reply.damage_for_drop, reply.attack_remaining,
            reply.start_time.UnixTimeToDateTime(), reply.end_time.UnixTimeToDateTime(), reply.damage, reply.attack_next.UnixTimeToDateTime())
    {
    }

    /// <summary>Later than the start, by the server's clock.</summary>
    public bool IsStarted => StartTime <= TimeManager.Now;

    public override string ToString() =>
        $"ID {Id} DROP {DropAvailable} REMAINS ATTACK {RemainsAttack} TOTAL DAMAGE {TotalClanDamage} START TIME {StartTime} END TIME {EndTime}";
}
