/*
 * Checks what the clan and alliance managers hold after a reply with a clan, a reply without one
 * and a wipe, and tests a few clan helpers: who is online, the typed minimum stage, colours and
 * gift sets. The managers are shared instances with static events, so the tests set the starting
 * state through them and read the outcome back from them.
 */
namespace Morwick.Tests;

public sealed class ClanStandingTests : RegistryTest
{
    private static ClanManager Clans => ClanManager.Instance;
    private static AllianceManager Alliances => AllianceManager.Instance;

    private static DateTime Now => TimeManager.Now;

    public static TheoryData<bool, bool> Roles => new() { { true, false }, { false, true }, { false, false } };

    [Theory]
    [MemberData(nameof(Roles))]
    public void A_member_reply_sets_the_roles_the_clan_and_the_invitations_and_is_heard_before_the_co_owner_changes(
        bool isOwner, bool isCoowner)
    {
        // The starting values differ from the reply's, so that keeping or merging them would show:
        // co-owner 3 gives way to 9, and invitation 7 to 5 and 9.
        Clans.CoOwner = 3;
        Clans.SendedInvites.Add(7);
        Clans.SetClanPretender(new Response.Clan { id = 4 });
        // The listener notes the co-owner at the moment it is called, so hearing 3 and not 9
        // proves that the event comes before the new one is stored.
        var heard = new List<(int? Id, int CoOwner)>();
        ClanManager.onClanMemberChanged.Subscribe(clan => heard.Add((clan?.id, Clans.CoOwner)));

        Clans.SetClanData(new Response.ClansMembersGetClanData
        {
            is_owner = isOwner,
            is_co_owner = isCoowner,
            penalty = 1_900_000_000,
            clan = new Response.SelfClan { id = 12, name = "Oak", co_owner = 9, is_active = true, invites = [new() { id = 5 }, new() { id = 9 }] },
        });

        Assert.Equal((isOwner, isCoowner, 9), (Clans.IsOwner, Clans.IsCoowner, Clans.CoOwner));
        Assert.Equal([(12, 3)], heard);
        Assert.Equal(("Oak", false), (Clans.ClanMember!.name, Clans.ClanMember.is_active));
        // IsNotType compares the exact type: the clan kept is not the reply's SelfClan, and the
        // active flag that the reply set isn't carried over to it.
        Assert.IsNotType<Response.SelfClan>(Clans.ClanMember);
        Assert.Equal([5, 9], Clans.SendedInvites);
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(1_900_000_000), Clans.Penalty);
    }

    [Fact]
    public void A_reply_without_a_clan_leaves_no_clan_alliance_invitation_or_application_behind()
    {
        Clans.SetClanData(new Response.ClansMembersGetClanData
        {
            is_owner = true,
            clan = new Response.SelfClan { id = 12, invites = [new() { id = 5 }] },
        });
        Alliances.SetAlliance(new Response.Alliance { id = 2 });
        Alliances.AllianceInvites = new Response.AllianceInvites { invites = [new() { id = 6 }] };
        Alliances.SetAllianceSentInvites(new Response.AllianceSendedInvite { invites = [new() { id = 8 }] });
        Clans.SetClanPretender(new Response.Clan { id = 4 });
        var heard = new List<Response.Alliance?>();
        // Subscribed after the setup, so the one null heard must come from the second reply.
        AllianceManager.onAlliancMemberChanged.Subscribe(heard.Add);

        // The penalty travels as whole seconds since the Unix epoch. A time still ahead shows that
        // a reply without a clan sets it all the same.
        var lockEnd = (int)(Now.AddHours(2) - DateTime.UnixEpoch).TotalSeconds;
        Clans.SetClanData(new Response.ClansMembersGetClanData { penalty = lockEnd });

        Assert.Equal((false, false, false), (Clans.IsClanMember, Clans.IsOwner, Clans.IsCoowner));
        Assert.Empty(Clans.SendedInvites);
        Assert.Equal([null], heard);
        Assert.Equal((null, null, null), (Alliances.AllianceInvites, Alliances.AllianceSentInvite, Clans.ClanPretender));
        Assert.Empty(Alliances.ClanInvites);
        Assert.True(Clans.Penalty > Now);
        Assert.Equal(0, Data.ClanSkillManager.TapDamageModifier);
    }

    [Fact]
    public void A_fresh_start_forgets_the_clan_and_its_alliance()
    {
        // The co-owner role is given first, or its absence at the end would prove nothing.
        Clans.SetClanData(new Response.ClansMembersGetClanData { is_co_owner = true, clan = new Response.SelfClan { id = 12 } });
        Alliances.SetAlliance(new Response.Alliance { id = 2 });

        Data.WipeAll(withUser: true);

        Assert.Equal((false, false, null, null), (Clans.IsClanMember, Clans.IsCoowner, Alliances.Alliance, Clans.ClanPretender));
    }

    /// <summary>
    /// Exactly 300 seconds still counts, and so does a time 60 seconds in the future.
    /// </summary>
    [Theory]
    [InlineData(300, true)]
    [InlineData(301, false)]
    [InlineData(-60, true)]
    public void A_member_seen_at_most_five_minutes_ago_is_online(int secondsAgo, bool isOnline)
    {
        var seen = (int)(Now.AddSeconds(-secondsAgo) - DateTime.UnixEpoch).TotalSeconds;
        Assert.Equal(isOnline, ClanManager.IsOnline(new Response.ClanMember { online_last_time = seen }));
    }

    /// <summary>
    /// The lowest int gives nothing, as 2147483648 without its sign is one more than an int holds.
    /// An empty text gives nothing too, not 0.
    /// </summary>
    [Theory]
    [InlineData(" -150 ", 150)]
    [InlineData("+42", 42)]
    [InlineData("0", 0)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("-2147483648", null)]
    [InlineData("2147483648", null)]
    [InlineData("12a", null)]
    [InlineData("1.5", null)]
    [InlineData("", null)]
    public void The_lowest_stage_for_applicants_is_a_whole_number_without_its_sign(string typed, int? stage) =>
        Assert.Equal(stage, UiClanContent.ParseMinStage(typed));

    [Fact]
    public void A_colour_that_the_game_does_not_know_draws_white()
    {
        Assert.Equal(Config.clanColors[0].ToColor(), ClanLooks.ColorOf(0));
        // Count is the first index past the end of the list.
        Assert.Equal(Color.White, ClanLooks.ColorOf(Config.clanColors.Count));
        Assert.Equal(Color.White, ClanLooks.ColorOf(-1));
    }

    [Fact]
    public void A_gift_set_is_found_by_its_id_and_an_unknown_one_is_none()
    {
        var sets = Data.ClanGiftManager.ClanGifts;
        // Ids start at 1, so set 2 sits at index 1 and id 0 belongs to none; a lookup by index
        // would fail here.
        Assert.Equal(1, sets[0].id);
        Assert.Same(sets[1], Data.ClanGiftManager.GetClanGift(2));
        Assert.Null(Data.ClanGiftManager.GetClanGift(0));
        Assert.All(sets, set => Assert.Equal(E_CurrencyType.Crystals, Assert.Single(set.gifts).currency));
    }
}
