namespace Morwick.Tests;

public sealed partial class TestGame
{
    /// <summary>Signs in as a new player and goes into the clan scene by the clans button, until its pages are open.</summary>
    public void VisitClans(string name = "Ada")
    {
        SignIn(name);
        while (Message is not null)
            AnswerMessage();
        ReturnToClans();
    }

    /// <summary>From the game scene, for a player who is signed in already.</summary>
    public void ReturnToClans()
    {
        Click("ClansButton");
        RunUntil(() => Scene == Config.SCENE_CLAN_PATH && ClanController.Existing?.PageUiTabs.IsInit == true);
        Settle();
    }
}
