/*
 * Builds a rich, late-game player in two steps, because the wealth lives in two places.
 * Preferences set stage, gold and levels before the first launch. The rest is booked in the
 * server's ledger once the game runs, and a restart makes the game take it in.
 */
namespace Morwick.Tests;

public sealed partial class TestGame
{
    /// <summary>A late, rich player in the game scene: the whole band, every skill, and plenty of all that the server keeps.</summary>
    public static TestGame StartAsVeteran(int seed = 1, long fragments = 500_000)
    {
        var game = Start(seed: seed, prepare: preferences =>
        {
            AtStage(300, heroLevel: 1200, location: 4)(preferences);
            preferences.Set("gold", 1e60);
            // Levels fall by nine per id, from 200 for id 0 to 29 for id 19.
            for (var id = 0; id < 20; id++)
                preferences.Set("supporter_level_" + id, 200 - 9 * id);
            for (var id = 0; id < 8; id++)
                preferences.Set("active_skill_level_" + id, 1);
        });

        var data = GameData.Instance;
        (Item Item, long Amount)[] holdings =
        [
            (Item.Crystals, 20_000), (Item.Fragments, fragments), (Item.EventPoints, 5000), (Item.Potions, 20),
            (Item.Chest(0), 10), (Item.Chest(1), 10),
            .. data.Artifacts.Where(artifact => artifact.id % 2 == 0).Select(artifact => (Item.Artifact(artifact.id), 2L)),
            .. Enumerable.Range(0, data.Resources.Count).Select(id => (Item.Resource(id), 200L)),
            .. Enumerable.Range(5, 15).Select(id => (Item.Skin(2 * id), 2L)),
        ];
        foreach (var (item, amount) in holdings)
            game.Grant(item, amount);
        // Grants reach the game only at its next scene start, so without this it would still show
        // the old holdings.
        game.Restart();
        return game;
    }
}
