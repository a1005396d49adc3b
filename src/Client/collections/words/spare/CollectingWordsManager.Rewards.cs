namespace Morwick;

public sealed partial class CollectingWordsManager
{
    public bool IsContainsLetter(Letter letter, Word word) => word.letters.Contains(letter);

    /// <summary>Draws by the rewards' chances; none when they add up to less than the roll.</summary>
    public RewardItem? GetReward(Word word)
    {
        var roll = Chance.Range(0, HighestRoll);
        float sum = 0;
        return Array.Find(word.rewards, reward => (sum += reward.chance) >= roll);
    }
}
