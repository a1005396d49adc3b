/*
 * Resets, saves and restores the letters' counts, and brings the words button and, in the game
 * scene only, the words window.
 */
namespace Morwick;

/// <summary>Letters collected in the fight, spelling words for gifts.</summary>
internal sealed class WordsFeature : Feature
{
    private static Letter[] Letters => Data.InventoryManager.Letters;

    public override void Wipe(bool withUser) => Array.ForEach(Letters, letter => letter.Count = 0);

    /// <summary>
    /// Writes only the counts, in the order of the letters, so an entry is known by its position
    /// alone.
    /// </summary>
    public override void Save(Progress progress) => progress.letters = Array.ConvertAll(Letters, letter => new Progress.Letter { Count = letter.Count });

    public override void Load(Progress progress, bool isAll)
    {
        // Taking only the run leaves the letters untouched.
        if (isAll)
            Saved.Pair(Letters, progress.letters, (letter, entry) => letter.Count = entry.Count);
    }

    public override IEnumerable<UiFeatureButton> FeatureButtons(InterfaceController hud) => [hud.WordsButton];

    public override IEnumerable<Window> Windows(string scenePath) => scenePath == Config.SCENE_GAME_PATH ? [new WordsCollectWindow()] : [];
}
