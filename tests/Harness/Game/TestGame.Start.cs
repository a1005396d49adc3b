namespace Morwick.Tests;

public sealed partial class TestGame
{
    /// <summary>A new player in the game scene, with nothing in the way.</summary>
    /// <param name="prepare">Sets the profile up before the first launch.</param>
    /// <param name="server">One that other parties share; otherwise the game has its own.</param>
    public static TestGame Start(Action<Preferences>? prepare = null, string language = "EN", int seed = 1, HarnessServer? server = null)
    {
        var game = new TestGame(server, language, seed);
        try
        {
            game.EditPreferences(preferences => prepare?.Invoke(preferences));
            return game.Launch().EnterGame();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Goes through the loading screen, agreeing to the privacy notice, until the game scene's first sync is over.</summary>
    /// <param name="showsAds">Unless set, interstitials are switched off, as they would cover any test that changes scenes.</param>
    public TestGame EnterGame(bool showsAds = false) => EnterScene(Config.SCENE_GAME_PATH, showsAds);

    public TestGame EnterScene(string path, bool showsAds = false)
    {
        const string consent = "PrivacyWindow/OkButton";
        RunUntil(() => Scene == path, eachFrame: () =>
        {
            if (IsShown(consent) && !Find<Window>("PrivacyWindow").IsAnimating)
                Click(consent);
        });

        Data.IsShowAds &= showsAds;
        Settle();
        return this;
    }

    /// <summary>Quits, and comes back to the game scene after a while.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        PassTime(away);
        Launch().EnterGame();
    }

    /// <summary>Quits whichever game is running on the server, letting it save, and brings this profile to the game scene.</summary>
    public TestGame TakeTurn()
    {
        if (Server.Playing == this)
            return this;
        Server.Playing?.Quit();
        return Launch().EnterGame();
    }

    /// <summary>Books something for this player on the server. The game learns of it at its next scene start.</summary>
    internal void Grant(Item item, long amount) => Server.InLedger(User.Id, ledger =>
    {
        ledger.Grant(item, amount);
        return amount;
    });

    /// <summary>How much of something the server says this player has.</summary>
    internal long Booked(Item item) => Server.InLedger(User.Id, ledger => ledger[item]);
}
