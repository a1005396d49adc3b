/*
 * Checks who gets through the clans button and what the scene shows when no reply comes. The first
 * test walks the gates in order: tutorial, sign-in, scene. The others set the social token by hand
 * to pass the sign-in gate and cut the network, so that the scene shows only what the game holds
 * or what the test puts into ClanManager.
 */
namespace Morwick.Tests;

/// <summary>The way into the clan scene and what it does with what the server says, or fails to say.</summary>
public sealed class ClanSceneTests : IDisposable
{
    private readonly TestGame game = Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_clans_button_refuses_a_beginner_then_asks_a_guest_to_sign_in_and_then_opens()
    {
        // The real step is kept aside so that it can be put back once the refusal has been seen.
        var step = TutorialController.Step;
        TutorialController.Step = (int)E_TutorialSteps.DungeonReward;
        game.Click("TopButtons/ClansButton");
        Assert.Equal(Localization.Get("msg_need_complete_tutorial"), game.AnswerMessage());
        Assert.Equal(Config.SCENE_GAME_PATH, game.Scene);

        TutorialController.Step = step;
        game.Click("TopButtons/ClansButton");
        // Declining must not open the sign-in window; the second click accepts, and only then is
        // there a window to submit.
        Assert.Equal(Localization.Get("msg_clans_need_social"), game.AnswerMessage(ok: false));
        Assert.False(IsOpen<SignInWindow>());
        game.Click("TopButtons/ClansButton");
        game.AnswerMessage();
        game.SubmitSignIn("Ada", Password, isNew: true);
        Assert.NotEqual("", User.SocialToken);
        Assert.Equal(Localization.Format("msg_signed_in", "Ada"), game.AnswerMessage());

        game.OpenClanScene();
        Assert.True(Find<UiTabs>("UiClanScene/Pages").IsInit);
    }

    [Fact]
    public void Without_a_network_the_scene_opens_with_what_the_game_held_and_says_so_once_per_alliance_request()
    {
        User.SocialToken = "ada";
        game.Network.IsDown = true;
        game.Click("TopButtons/ClansButton");
        game.RunUntil(() => game.Scene == Config.SCENE_CLAN_PATH);
        Assert.Equal(Messages.ErrorText(0), game.AnswerMessage());
        game.Settle();

        // One message was answered above; after Settle none may be waiting behind it.
        Assert.Null(Message);
        Assert.True(IsShown("UiClanScene/Pages/TabContent_0/UiWithoutClanContent"));
        game.Click("HomeButton");
        game.WaitForScene(Config.SCENE_GAME_PATH);
    }

    /// <summary>
    /// The row (true, false) makes the player a co-owner, as is_co_owner is the opposite of
    /// is_owner, so even that rank is refused. The last row expects no message and the alliance
    /// tab.
    /// </summary>
    [Theory]
    [InlineData(false, false, "msg_alliance_not_in_clan")]
    [InlineData(true, false, "msg_alliance_not_allow_create_alliance")]
    [InlineData(true, true, null)]
    public void The_alliance_button_opens_the_alliance_only_to_the_owner_or_an_allied_clan(bool isMember, bool isOwner, string? refusal)
    {
        User.SocialToken = "ada";
        // With the network down no reply can replace the clan data set by hand below.
        game.Network.IsDown = true;
        game.Click("TopButtons/ClansButton");
        game.RunUntil(() => game.Scene == Config.SCENE_CLAN_PATH);
        game.AnswerMessage();
        game.Settle();
        if (isMember)
        {
            ClanManager.Instance.SetClanData(new Response.ClansMembersGetClanData
            {
                is_owner = isOwner,
                is_co_owner = !isOwner,
                clan = new Response.SelfClan { id = 3 },
            });
        }

        ClanController.Existing!.OnClickAllianceButton();
        Assert.Equal(refusal is null ? null : Localization.Get(refusal), Message);
        Assert.Equal(refusal is null ? UiClanScene.AllianceTab : UiClanScene.ClanTab, ClanController.Existing.PageUiTabs.ActiveTabIndex);
    }
}
