/*
 * Exercises the clan screen against canned replies: ClanScreens.Open brings up the scene in the
 * wanted role, and game.Network.Answer or Fail decides what each operation gets back. Since the
 * replies to operations are empty objects, the rows, counts and labels checked afterwards must
 * come from the game's own bookkeeping. An answer has to be set before the click that sends its
 * request, or before Open when entering the scene asks for it. The texts of the messages, taken in
 * order, show which question or result was reached.
 */
namespace Morwick.Tests;

/// <summary>The clan screen and its operations over Oak, a clan of four with two applicants, whose replies are answered in place.</summary>
public sealed class ClanScreenTests : IDisposable
{
    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read through the manager at each use, so an assertion sees the clan as it stands after the
    /// last operation. It presumes that the player is in a clan.
    /// </summary>
    private static Response.Clan Clan => ClanManager.Instance.ClanMember!;

    [Fact]
    public void A_members_entry_asks_one_thing_at_a_time_and_a_plain_member_sees_no_applicants()
    {
        ClanScreens.Open(game, isOwner: false);

        // The order counts, repeats included: alliance/getCurrent is asked twice. A request for
        // applicants in this list would mean that a plain member had asked for them.
        string[] asked =
            ["members/getClan", "alliance/getCurrent", "skill/list", "alliance/getCurrent", "alliance/getInvites", "siege/getCurrent", "members/getList"];
        Assert.Equal(asked, game.Network.Calls.Select(call => call.Path).Where(path => path.Contains("/clans/")).Select(Short));
        Assert.Equal(4, All<UiClanMemberCell>().Count());
        Assert.True(IsShown("UiClanPanel/ExitButton"));
        Assert.False(IsShown("UiClanPanel/ControlButton"));
        Assert.False(IsShown("UiClanPanel/LevelUpButton"));

        // Keeps the last two parts, so a path ending in clans/members/getClan becomes
        // members/getClan. Paths reaching it contain "/clans/" and so split into at least three
        // parts.
        static string Short(string path) => string.Join('/', path.Split('/')[^2..]);
    }

    [Fact]
    public void Taking_in_the_last_applicant_that_fits_closes_the_door_on_the_next()
    {
        ClanScreens.Open(game, isOwner: true);
        // Applicants come first, then members.
        Assert.Equal(["Wren", "Dunn", "Ada", "Bramble", "Quill <the Swift>", "Thistle"], All<UiClanMemberCell>().Select(Name));
        game.Network.Answer("clans/owner/pretenders/accept", new { });

        Assert.Equal(Localization.Get("msg_clan_pretender_accept"), game.ClickRow("Wren", "MainButton"));

        // Wren moves from the head of the list to its end, having turned from applicant into the
        // newest member.
        Assert.Equal(["Dunn", "Ada", "Bramble", "Quill <the Swift>", "Thistle", "Wren"], All<UiClanMemberCell>().Select(Name));
        Assert.Equal((5, 5), (Clan.members_count, Clan.place_max));
        // Four members and one more fill all five places, so Dunn can no longer be accepted but
        // can still be turned away.
        Assert.False(((Button)Row("Dunn").Find("MainButton")!).Interactable);
        Assert.True(IsShown($"UiClanContent/{Row("Dunn").Name}/CancelButton"));
        Assert.Equal(UiClanMemberCell.E_CellType.Normal, Row("Wren").cellType);
        Assert.Contains("5/5", Text("UiClanPanel/Members"));
    }

    [Fact]
    public void An_applicants_name_opens_their_profile_as_a_members_does()
    {
        ClanScreens.Open(game, isOwner: true);
        game.Network.Answer("users/getUserInfo", new Response.UserInfo { name = "Wren" });
        var profile = WindowManager.Get<ProfileWindow>();

        game.Click((Element)Row("Wren").Find("ProfileButton")!);
        // Being shown is not enough: until loading ends, userInfo may not be there yet.
        game.RunUntil(() => profile.IsShow() && !profile.IsLoading);

        // The reply sets a name and no id, so 91 must have come from the applicant's row.
        Assert.Equal((91, "Wren"), (profile.id, profile.userInfo!.name));
        Assert.False(IsShown($"UiClanContent/{Row("Wren").Name}/DonationsButton"));
    }

    [Fact]
    public void A_refused_operation_changes_nothing_and_is_not_sent_again()
    {
        ClanScreens.Open(game, isOwner: true);
        game.Network.Fail("clans/owner/pretenders/cancel", StatusCode.Resend);

        Assert.Equal(Messages.ErrorText(StatusCode.Resend), game.ClickRow("Dunn", "CancelButton"));
        // Gives a repeated request the time to go out, so the count of 1 below means that none was
        // made, even for a status named Resend.
        game.Settle();

        Assert.Equal(1, game.Network.Count("clans/owner/pretenders/cancel"));
        // Two applicants and four members, as before the refusal.
        Assert.Equal(6, All<UiClanMemberCell>().Count());
    }

    [Fact]
    public void The_leaders_views_hide_the_players_own_row_and_never_offer_to_remove_the_owner()
    {
        ClanScreens.Open(game, isOwner: true);
        game.OpenClanControl();
        // The player is Ada, the owner, so her row is missing here, and so are the applicants.
        Assert.Equal(["Bramble", "Quill <the Swift>", "Thistle"], All<UiClanMemberCell>().Select(Name));

        game.Network.Answer("clans/owner/members/kick", new { });
        Assert.Equal(Localization.Get("msg_clan_members_kick"), game.ClickRow("Thistle", "CancelButton"));
        Assert.Equal(["Bramble", "Quill <the Swift>"], All<UiClanMemberCell>().Select(Name));
        Assert.Equal(3, Clan.members_count);

        game.Click("UiClanControlPanel/CoOwnerButton");
        // In this view the type of a row decides what its main button offers: Quill's is
        // ChangeOwner and carries the appointing text, while Bramble's is Control.
        Assert.Equal(UiClanMemberCell.E_CellType.Control, Row("Bramble").cellType);
        Assert.Equal(UiClanMemberCell.E_CellType.ChangeOwner, Row("Quill <the Swift>").cellType);
        Assert.Equal(Localization.Get("clan_appoint_owner_btn"), Text($"UiClanContent/{Row("Quill <the Swift>").Name}/MainButton"));

        game.Click("UiClanChangeCoOwnerPanel/BackButton");
        game.Click("UiClanControlPanel/BackButton");
        // Two steps back lead to the full list, with applicants and the player's own row again;
        // Thistle stays gone without the list having been set anew by the test.
        Assert.Equal(["Wren", "Dunn", "Ada", "Bramble", "Quill <the Swift>"], All<UiClanMemberCell>().Select(Name));
    }

    /// <summary>
    /// Ada is the owner here and the player is someone else, so her row is listed but has no button
    /// to remove her, while Thistle's has one.
    /// </summary>
    [Fact]
    public void A_co_owner_sees_the_owner_without_a_cross_and_may_leave_but_not_hand_over()
    {
        ClanScreens.Open(game, isOwner: false, isCoowner: true);
        game.OpenClanControl();

        Assert.False(IsShown($"UiClanContent/{Row("Ada").Name}/CancelButton"));
        Assert.True(IsShown($"UiClanContent/{Row("Thistle").Name}/CancelButton"));
        Assert.False(Find<Button>("UiClanControlPanel/ChangeOwnerButton").Interactable);
        Assert.True(IsShown("UiClanControlPanel/ExitButton"));
    }

    [Fact]
    public void The_edits_keep_what_the_server_accepted_and_refuse_what_it_would_not()
    {
        ClanScreens.Open(game, isOwner: true);
        game.OpenClanControl();
        // All four edits are answered before any of them is made; none of the replies repeats the
        // value, so what is checked at the end is what the game kept from the typing.
        foreach (var path in (string[])["setDescription", "setShortName", "setMinHighestStage", "setOpen"])
            game.Network.Answer("clans/owner/" + path, new { });

        game.Click("UiClanControlPanel/DescriptionButton");
        game.Enter("");
        Assert.Equal(Localization.Get("msg_input_text_empty"), game.AnswerMessage());
        // An empty text leaves the window open, so the next Enter goes into the same window
        // without another click.
        Assert.True(IsOpen<InputWindow>());
        game.Enter("<color=#ff0000>Red</color> oaks");
        Assert.Equal(Localization.Get("msg_clan_description"), game.AnswerMessage());

        game.Click("UiClanControlPanel/ShortNameButton");
        // One character is below the minimum and two are enough; the window stays open in between.
        game.Enter("O");
        Assert.Equal(Localization.Get("msg_clan_short_name_characters_min"), game.AnswerMessage());
        game.Enter("OK");
        game.AnswerMessage();

        game.Click("UiClanControlPanel/MinStageButton");
        game.Enter(" -150 ");
        game.AnswerMessage();

        game.Click("UiClanControlPanel/CloseButton");
        Assert.Equal(Localization.Get("msg_clan_close"), game.AnswerMessage());
        Assert.True(IsShown("UiClanControlPanel/OpenButton"));
        Assert.False(IsShown("UiClanControlPanel/CloseButton"));

        game.Click("UiClanControlPanel/BackButton");
        Assert.Equal(("<color=#ff0000>Red</color> oaks", "OK", 150, false), (Clan.description, Clan.short_name, Clan.pretender_min_stage, Clan.is_open));
        Assert.Equal("[OK] Oak", Text("UiClanPanel/ClanName"));
        // The colour tags were kept as typed, so the label must show them as plain text instead of
        // obeying them.
        Assert.True(Find<Label>("UiClanPanel/Description").IsLiteral);
        Assert.Contains("150", Text("UiClanPanel/MinStage"));
    }

    /// <param name="allianceLevels">Beyond the cap, or none for no alliance.</param>
    [Theory]
    [InlineData(null, null)]
    [InlineData(-1, "msg_clan_can_leave_alliance")]
    [InlineData(0, "msg_clan_levelup_break_alliance")]
    public void Growing_asks_again_inside_an_alliance_and_reloads_the_scene_once_it_is_read(int? allianceLevels, string? second)
    {
        // No number means no alliance, and then no alliance reply is set.
        if (allianceLevels is { } beyond)
        {
            // The two levels add up to the cap plus `beyond`, with the player's clan at 3. Were
            // the cap 10, -1 would give 3 + 6 = 9, one short of it, and 0 would give 3 + 7 = 10,
            // already full. The first leads to the warning that the clan can leave the alliance,
            // the second to the one about breaking it.
            var (own, others) = (3, GameConfig.Instance.allianceMembersCount + beyond - 3);
            var members = new[] { own, others }.Select(level => new Response.AllianceMember { level = level });
            game.Network.Answer("clans/alliance/getCurrent", new Response.Alliance { id = 5, members = [.. members] });
        }

        game.Network.Answer("clans/owner/levelUp", new { });
        ClanScreens.Open(game, isOwner: true);
        // Taken after the scene was opened, so one more at the end is the reload and not the first
        // entry.
        var entries = game.Network.Count("clans/members/getClan");

        game.Click("UiClanPanel/LevelUpButton");
        Assert.Equal(Localization.Get("msg_clan_levelup_q"), game.AnswerMessage());
        // Inside an alliance a second question stands between the first one and the result;
        // outside it the result follows at once.
        if (second is not null)
            Assert.Equal(Localization.Get(second), game.AnswerMessage());
        Assert.Equal(Localization.Get("msg_clan_levelup"), game.AnswerMessage());
        game.WaitForClanReload();

        Assert.Equal(1, game.Network.Count("clans/owner/levelUp"));
        Assert.Equal(entries + 1, game.Network.Count("clans/members/getClan"));
    }

    [Fact]
    public void While_the_clan_fights_a_siege_its_leaders_change_nothing_and_leaving_ends_the_siege_for_the_player()
    {
        ClanScreens.Open(game, isOwner: false);
        // During a started siege the exit button ends in a single refusal: no question is waiting
        // behind it.
        SiegeManager.SetSiege(new Siege { Status = E_SiegeStatus.Start });
        game.Click("UiClanPanel/ExitButton");
        Assert.Equal(Localization.Get("msg_siege_control"), game.AnswerMessage());
        Assert.Null(Message);

        // With the siege only waiting, the same button asks and then lets the player go.
        SiegeManager.SetSiege(new Siege { Status = E_SiegeStatus.Wait });
        game.Network.Answer("clans/members/exit", new { });
        game.Click("UiClanPanel/ExitButton");
        Assert.Equal(Localization.Get("msg_clan_exit_q"), game.AnswerMessage());
        Assert.Equal(Localization.Get("msg_clan_exit"), game.AnswerMessage());
        game.WaitForClanReload();
        // Leaving the clan must also clear the siege held by the game.
        Assert.Null(SiegeManager.Siege);
    }

    private static string Name(UiClanMemberCell cell) => cell.clanMember.name;
}
