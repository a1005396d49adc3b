using System.Globalization;

namespace Morwick.Rules;

/// <summary>A word to spell from collected letters, in each language, and the prizes that it stands for.</summary>
public sealed record WordDefinition(int id, IReadOnlyDictionary<string, string> word, IReadOnlyList<WordDefinition.Prize> rewards)
    : IDefinition
{
    public static string GetIconName(E_CurrencyType rewardType) => "reward_icon_" + rewardType.ToString().ToLowerInvariant();

    public static string GetTextKey(int wordId, E_CurrencyType rewardType) =>
        $"word_reward_{wordId}_{rewardType.ToString().ToLowerInvariant()}";

    /// <summary>The word's letters in a language, as positions in the letter table; none for a character that no letter shows.</summary>
    public static int[] Spell(string spelling, string language, IReadOnlyList<LetterDefinition> letters)
    {
        var info = new StringInfo(spelling);
        return
        [
            .. Enumerable.Range(0, info.LengthInTextElements).Select(place => info.SubstringByTextElements(place, 1))
                .Select(character => letters.ToList().FindIndex(letter => letter.shown.GetValueOrDefault(language) == character)),
        ];
    }

    public void Check(ContentCheck check)
    {
        var letters = check.Data.Letters;
        var languages = letters.Count == 0 ? [] : letters[0].shown.Keys.ToHashSet();
        check.Require(languages.SetEquals(word.Keys), "must be spelled in each language of the letters", nameof(word));
        foreach (var (language, spelling) in word)
        {
            var isSpelled = spelling.Length > 0 && !Spell(spelling, language, letters).Contains(-1);
            check.Require(isSpelled, $"has an unknown letter in {language}", nameof(word));
        }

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
