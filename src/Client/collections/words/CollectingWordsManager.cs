namespace Morwick;

/// <summary>The words, and how far the collected letters spell them.</summary>
public sealed partial class CollectingWordsManager(Letter[] letters)
{
    private const float HighestRoll = 1.0001f;

    public Word[] Words { get; } =
    [
        .. GameData.Instance.Words.Select(definition => new Word(
            definition.id,
            [.. definition.word.Select(character => letters.First(letter => letter.Char == character.ToString()))],
            [.. definition.rewards.Select(prize => new RewardItem(prize.rewardType, prize.value, prize.chance))])),
    ];

    /// <summary>For each place in the word, whether a copy of its letter is left for it.</summary>
    public bool[] GetAvailibleLetters(Word word, out bool wordCollected)
    {
        bool[] status =
            [.. word.letters.Select((letter, place) => letter.Count >= word.letters.Take(place + 1).Count(other => other == letter))];
        wordCollected = !status.Contains(false);
        return status;
    }

    public bool IsCollected(Word word) => !GetAvailibleLetters(word, out _).Contains(false);
}
