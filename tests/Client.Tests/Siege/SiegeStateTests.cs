/*
 * Sets up sieges and clan data by hand and checks what SiegeManager, Siege and BuildingManager
 * derive from them. Time comes from the fixed Now, either through TimeManager, which UpdateStatus
 * relies on, or as the argument of Reminders, so no result depends on the real clock. The managers
 * are shared objects: within a test each SetSiege or SetClanData call replaces what the previous
 * step left, and the order of the steps matters.
 */
using static Morwick.Rules.E_EffectType;

namespace Morwick.Tests;

/// <summary>The current siege's status by the clock, its attack counters and reminders, and the buffs of a held or lost building.</summary>
public sealed class SiegeStateTests : RegistryTest
{
    private static readonly DateTime Now = new(2030, 1, 1, 12, 0, 0);

    [Theory]
    [InlineData(E_SiegeStatus.Wait, 0, E_SiegeStatus.Wait)]
    [InlineData(E_SiegeStatus.Wait, 1, E_SiegeStatus.Start)]
    [InlineData(E_SiegeStatus.Start, 0, E_SiegeStatus.Start)]
    [InlineData(E_SiegeStatus.Start, 1, E_SiegeStatus.End)]
    [InlineData(E_SiegeStatus.End, 100, E_SiegeStatus.End)]
    public void The_status_moves_on_only_once_the_clock_is_strictly_past_and_one_step_a_tick(E_SiegeStatus from, int secondsPast, E_SiegeStatus to)
    {
        // Zero seconds past puts the deadline exactly at Now, where the status must still hold;
        // one second past moves it on. A waiting siege gets an end an hour ahead, so that only its
        // start has gone by.
        var moment = Now.AddSeconds(-secondsPast);
        SiegeManager.SetSiege(new Siege { Status = from, StartTime = moment, EndTime = from == E_SiegeStatus.Wait ? Now.AddHours(1) : moment });
        TimeManager.Instance.NetworkDateTime = Now;
        SiegeManager.UpdateStatus();
        Assert.Equal(to, SiegeManager.Siege!.Status);
    }

    /// <summary>
    /// Clan 31 stands at index 1, which tells a found clan from the default index 0. With one help
    /// attack left, that one goes and the own two stay; with none left, an own attack goes, but it
    /// still counts as an alliance attack. Clan 99 is not in the list, so both counters stay.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 31, 2, 0, true)]
    [InlineData(2, 0, 31, 1, 0, true)]
    [InlineData(2, 1, 99, 2, 1, false)]
    public void A_help_attack_is_spent_first_and_an_unknown_clan_spends_nothing(
        int own, int help, int clanId, int ownLeft, int helpLeft, bool isHelp)
    {
        var siege = new Siege
        {
            RemainsAttack = own,
            AllianceRemainsAttack = help,
            AllianceSiege = [new Response.AllianceSiege { clan_id = 30 }, new Response.AllianceSiege { clan_id = 31 }],
        };
        siege.UseAllianceAttack(clanId);
        Assert.Equal((ownLeft, helpLeft, isHelp, isHelp ? 1 : 0), (siege.RemainsAttack, siege.AllianceRemainsAttack, siege.isAllianceAttack,
            siege.AllianceClanIndex));
    }

    [Fact]
    public void The_reminders_call_for_the_start_or_for_the_end_and_the_next_attack_and_a_plain_member_hears_of_a_waiting_siege_nothing()
    {
        ClanManager.Instance.IsOwner = true;
        // The 90.9 seconds are cut to 90, not rounded to 91.
        SiegeManager.SetSiege(new Siege { IsJoin = true, Status = E_SiegeStatus.Wait, StartTime = Now.AddSeconds(90.9) });
        Assert.Equal([("siege_start", 90)], SiegeManager.Reminders(Now));

        SiegeManager.SetSiege(new Siege
        {
            IsJoin = true,
            Status = E_SiegeStatus.Start,
            EndTime = Now.AddHours(1),
            AttackCooldown = Now.AddMinutes(5),
            RemainsAttack = 1,
        });
        // The end comes first in the list, then the next attack, which has one attack remaining
        // and a cooldown of 300 seconds.
        Assert.Equal([("siege_end", 3600), ("siege_attack", 300)], SiegeManager.Reminders(Now));

        ClanManager.Instance.IsOwner = false;
        SiegeManager.SetSiege(new Siege { IsJoin = true, Status = E_SiegeStatus.Wait, StartTime = Now.AddSeconds(60) });
        Assert.Empty(SiegeManager.Reminders(Now));
    }

    [Fact]
    public void A_held_building_wins_over_a_consolation_an_unknown_one_gives_nothing_and_only_granted_kinds_count()
    {
        var buildings = Data.BuildingManager;
        // Both a held building and a consolation are set here, and building 2 must win. In the
        // next step building_id 0 means that none is held, so loser_buff 3 gives its 0.05 total
        // damage while OwnedBuilding stays null.
        ClanManager.Instance.SetClanData(Clan(buildingId: 2, loserBuff: 3));
        Assert.Equal(2, buildings.OwnedBuilding?.id);
        Assert.Equal(0.01f, buildings.CriticalChanceModifier);

        ClanManager.Instance.SetClanData(Clan(buildingId: 0, loserBuff: 3));
        Assert.Null(buildings.OwnedBuilding);
        Assert.Equal(0.05f, buildings.TotalDamageModifier);

        ClanManager.Instance.SetClanData(Clan(buildingId: 99, loserBuff: 0));
        Assert.Equal(0, buildings.TotalDamageModifier + buildings.CriticalChanceModifier);

        // The two TotalDamage effects add up to 0.3, while TapDamage and BossGold read as 0
        // although the building lists them.
        buildings.UpdateParams(new BuildingDefinition(1, new BuildingInfo(1, 1, [new(TotalDamage, 0.1f), new(TotalDamage, 0.2f),
            new(TapDamage, 0.5f), new(BossGold, 0.5f)]), cost: 1));
        Assert.Equal((0.3f, 0f, 0f), (buildings.TotalDamageModifier, buildings.Share(TapDamage), buildings.Share(BossGold)), Close);

        // Updating the data for siege mode must clear the 0.3 that was just set.
        Data.UpdateData(E_GameModeType.Siege);
        Assert.Equal(0, buildings.TotalDamageModifier);
    }

    [Fact]
    public void A_fresh_start_or_another_account_keeps_no_siege()
    {
        SiegeManager.SetSiege(new Siege { IsJoin = true, Status = E_SiegeStatus.Start });
        Data.Features.Wipe(withUser: true);
        Assert.Null(SiegeManager.Siege);
    }

    /// <summary>
    /// Only the first number gets a tolerance, since it is a sum of floats; the other two must be
    /// exactly equal. No hash function is given, so the comparer can't be used for a dictionary or
    /// set.
    /// </summary>
    private static readonly IEqualityComparer<(float, float, float)> Close =
        EqualityComparer<(float, float, float)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-6 && a.Item2 == b.Item2 && a.Item3 == b.Item3);

    private static Response.ClansMembersGetClanData Clan(int buildingId, int loserBuff) => new()
    {
        clan = new Response.SelfClan { id = 7, name = "Oak", level = 3, building_id = buildingId, loser_buff = loserBuff },
    };
}
