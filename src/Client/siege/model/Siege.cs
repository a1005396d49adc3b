namespace Morwick;

/// <summary>The current siege of the player's clan, as the server last reported it, with the attack being made.</summary>
public sealed class Siege
{
    public Siege()
    {
    }

    public Siege(Response.Siege reply)
    {
        Id = reply.id;
        Building = reply.building is { id: > 0 } building ? building : null;
        RemainsAttack = reply.remains_attack;
        IsJoin = reply.is_join;
        Status = (E_SiegeStatus)reply.status;
        StartTime = reply.start_time.UnixTimeToDateTime();
        EndTime = reply.end_time.UnixTimeToDateTime();
        AttackCooldown = reply.attack_next.UnixTimeToDateTime();
        AllianceRemainsAttack = reply.alliance_remains_attack;
        AllianceSiege = reply.alliance_siege ?? [];
        IsHelpingAvailable = reply.alliance_help_available;
    }

    public int Id { get; init; }

    /// <summary>None until the clan has chosen one.</summary>
    public Response.Building? Building { get; init; }

    public int RemainsAttack { get; set; }

    /// <summary>The player's clan takes part.</summary>
    public bool IsJoin { get; init; }

    public E_SiegeStatus Status { get; set; }

    public DateTime StartTime { get; init; }

    public DateTime EndTime { get; init; }

    public DateTime AttackCooldown { get; init; }

    /// <summary>An ally may be helped with one of the player's own attacks once the help attacks are spent.</summary>
    public bool IsHelpingAvailable { get; init; }

    public int AllianceRemainsAttack { get; set; }

    public IReadOnlyList<Response.AllianceSiege> AllianceSiege { get; init; } = [];

    /// <summary>As the siege window last read it from the table.</summary>
    public double TotalClanDamage { get; set; }

    public bool isAllianceAttack { get; set; }

    public int AllianceClanIndex { get; set; }

    /// <summary>Whether an attack of any kind is left: an own one, or a help attack with an ally to help.</summary>
    public bool HasAttackLeft => RemainsAttack > 0 || (AllianceRemainsAttack > 0 && AllianceSiege.Count > 0);

    public void SetStatus(E_SiegeStatus status) => Status = status;

    /// <summary>The counter drops on the device before the fight; the server counts the attack when its report arrives.</summary>
    public void UseAttack()
    {
        RemainsAttack--;
        isAllianceAttack = false;
    }

    /// <summary>A help attack first, else an own one. A clan that isn't among the allies' sieges spends nothing.</summary>
    public void UseAllianceAttack(int clanId)
    {
        var index = AllianceSiege.ToList().FindIndex(siege => siege.clan_id == clanId);
        if (index < 0)
            return;
        if (AllianceRemainsAttack > 0)
            AllianceRemainsAttack--;
        else
            RemainsAttack--;
        (isAllianceAttack, AllianceClanIndex) = (true, index);
    }
}
