/*
 * Checks that collected letters are kept by their place in the alphabet's array while their
 * characters follow the game's language. Each test starts its own game in a chosen language, and
 * its using declaration ends it. Letters come from drops tapped in the fight or straight from the
 * controller, and are then read in the words window. A restart or a relaunch in the other language
 * shows what was saved.
 */
namespace Morwick.Tests;

public sealed class WordTests
{
    private const string FirstWord = "WordsCollectWindow/Word_0";

    /// <summary>
    /// Read from Data at each use, so after a relaunch it gives the letters of the new run.
    /// </summary>
    private static Letter[] Letters => Data.InventoryManager.Letters;

    [Theory]
    [InlineData("RU", "Г | 1 | Е | 1 | Р | 1 | Б | 1")]
    [InlineData("EN", "C | 1 | R | 1 | O | 1 | W | 1")]
    public void Letters_picked_up_in_the_fight_spell_a_word_of_the_games_language(string language, string shown)
    {
        using var game = Start(language: language);
        var word = Data.CollectingWordsManager.Words[0];
        // A letter drop is identified by the letter's index in Letters, not by its character.
        foreach (var letter in word.letters)
            DropController.Instance.Drop(new Loot(E_DropType.Letter, 1, Array.IndexOf(Letters, letter)), 1);
        game.RunUntil(() => All<Drop>().All(drop => drop.CanCollect));
        var onTheGround = All<Drop>().Select(drop => drop.Children.OfType<TextActor>().Single(text => text.Active).Text);
        // Both sides are sorted, because the drops may lie in any order.
        Assert.Equal(word.letters.Select(letter => letter.Char).Order(), onTheGround.Order());

        // Copied first, since tapping a drop can change the set that is being walked.
        foreach (var drop in All<Drop>().ToArray())
            game.Tap(drop.Position);
        game.RunUntil(() => !All<Drop>().Any());
        game.Click("WordsButton");
        Assert.StartsWith(shown, Text(FirstWord), StringComparison.Ordinal);

        // Taking a word in exchange grants and spends nothing yet, so the letters stay to be saved.
        game.Click(FirstWord + "/ExchangeButton");
        game.Restart();
        game.Click("WordsButton");
        Assert.StartsWith(shown, Text(FirstWord), StringComparison.Ordinal);
        Assert.True(Find<Button>(FirstWord + "/ExchangeButton").Interactable);
    }

    [Fact]
    public void The_letters_held_keep_their_counts_in_another_language_and_show_its_characters()
    {
        using var game = Start(language: "EN");
        foreach (var letter in Data.CollectingWordsManager.Words[0].letters)
            GameController.Instance.CollectLetter(Array.IndexOf(Letters, letter));
        // Copied into an array while the English game runs. A lazy query would read Letters only
        // at the comparison, and so set the new run against itself.
        int[] counts = [.. Letters.Select(letter => letter.Count)];
        game.Quit();
        game.EditPreferences(preferences => preferences.Set(GameSettings.LanguageKey, "RU"));
        game.Launch().EnterGame();

        Assert.Equal(counts, Letters.Select(letter => letter.Count));
        game.Click("WordsButton");
        Assert.Equal("Б", Letters[0].Char);
        // The counts come from the English word, so the Russian one isn't covered: the text is
        // checked only up to its last letter, and the exchange stays closed.
        Assert.StartsWith("Г | 1 | Е | 1 | Р | 1 | Б", Text(FirstWord), StringComparison.Ordinal);
        Assert.False(Find<Button>(FirstWord + "/ExchangeButton").Interactable);
    }
}
