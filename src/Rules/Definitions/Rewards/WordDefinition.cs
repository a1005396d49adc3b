namespace Morwick.Rules;

/// <summary>A word to spell from collected letters, and the prizes that it stands for.</summary>
public sealed record WordDefinition(int id, string word, IReadOnlyList<WordDefinition.Prize> rewards) : IDefinition
{
    public static string GetIconName(E_CurrencyType rewardType) => "reward_icon_" + rewardType.ToString().ToLowerInvariant();

    public static string GetTextKey(int wordId, E_CurrencyType rewardType) =>
        $"word_reward_{wordId}_{rewardType.ToString().ToLowerInvariant()}";

    public void Check(ContentCheck check)
    {
        check.Require(word.All(letter => check.Data.Letters.Any(known => known.letter == letter.ToString())), "has an unknown letter");
        foreach (var prize in rewards)
        {
            check.RequireReward(prize.rewardType, prize.value);
            check.Sprite(check.Config.bundleEvent, GetIconName(prize.rewardType));
            check.Texts(GetTextKey(id, prize.rewardType));
        }
    }

    /// <summary>One outcome of the word's draw.</summary>
    public sealed record Prize(E_CurrencyType rewardType, int value, float chance);
}
