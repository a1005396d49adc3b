namespace Morwick;

/// <summary>The words of the game's language, and how far the collected letters spell them.</summary>
public sealed partial class CollectingWordsManager(Letter[] letters)
{
    private const float HighestRoll = 1.0001f;

    private (string Language, Word[] Words) spelled = ("", []);

    /// <summary>Spelled again when the language changes; the letters and their counts stay.</summary>
    public Word[] Words
    {
        get
        {
            if (spelled.Language != Letter.Language)
                spelled = (Letter.Language, Spell(Letter.Language));
            return spelled.Words;
        }
    }

    /// <summary>For each place in the word, whether a copy of its letter is left for it.</summary>
    public bool[] GetAvailibleLetters(Word word, out bool wordCollected)
    {
        bool[] status =
            [.. word.letters.Select((letter, place) => letter.Count >= word.letters.Take(place + 1).Count(other => other == letter))];
        wordCollected = !status.Contains(false);
        return status;
    }

    public bool IsCollected(Word word) => !GetAvailibleLetters(word, out _).Contains(false);

    private Word[] Spell(string language) =>
    [
        .. GameData.Instance.Words.Select(definition => new Word(
            definition.id,
            [.. WordDefinition.Spell(definition.word[language], language, GameData.Instance.Letters).Select(place => letters[place])],
            [.. definition.rewards.Select(prize => new RewardItem(prize.rewardType, prize.value, prize.chance))])),
    ];
}
