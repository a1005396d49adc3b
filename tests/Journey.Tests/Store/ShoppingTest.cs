/*
 * Gives each shopping test a fresh game with a known purse, and wraps the clicks that the derived
 * tests share.
 */
namespace Morwick.Tests;

/// <summary>A player with crystals in hand, and the moves of shopping.</summary>
public abstract class ShoppingTest : IDisposable
{
    protected const int Purse = 5000;

    protected ShoppingTest()
    {
        // The game already runs here, as property initialisers come before the constructor body.
        // It restarts after the grant so that it starts with the purse.
        Game.Grant(Item.Crystals, Purse);
        Game.Restart();
    }

    protected TestGame Game { get; } = Start();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void OpenStore(int tab)
    {
        Game.Click("StoreButton");
        Game.Click($"StoreWindow/TabButton_{tab}");
    }

    protected void ConfirmAtTill()
    {
        Game.Click("TillWindow/OkButton");
        Game.Settle();
    }

    protected void ReloadScene(bool showsAds = false)
    {
        SceneController.Instance.LoadScene(Config.SCENE_GAME_PATH);
        // Waits for the old scene to go, or entering the game could act on it.
        Game.RunUntil(() => Game.Scene is null);
        Game.EnterGame(showsAds);
    }
}
