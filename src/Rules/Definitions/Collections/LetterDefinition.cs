using System.Globalization;

namespace Morwick.Rules;

/// <summary>
/// A letter of the word collection. <paramref name="letter"/> names it for good, in the stored count and in the saved progress;
/// <paramref name="shown"/> is the character that it stands for in each language, so that each language spells its own words.
/// </summary>
public sealed record LetterDefinition(int id, string letter, IReadOnlyDictionary<string, string> shown) : IDefinition
{
    public const string Plate = "letter_plate";

    public void Check(ContentCheck check)
    {
        check.Require(shown.Count > 0 && shown.Values.All(IsOneCharacter), "must be one character in each language", nameof(shown));
        check.Sprite(check.Config.bundleEvent, Plate);
        check.Texts($"letter_name_{id}", $"letter_desc_{id}");
    }

    internal static void CheckAll(ContentCheck check, IReadOnlyList<LetterDefinition> entries)
    {
        check.Require(entries.DistinctBy(entry => entry.letter).Count() == entries.Count, "must be unique", nameof(letter));
        var languages = entries.SelectMany(entry => entry.shown.Keys).ToHashSet();
        check.Require(entries.All(entry => languages.SetEquals(entry.shown.Keys)), "must name the same languages", nameof(shown));
        foreach (var language in languages)
        {
            var characters = entries.Select(entry => entry.shown.GetValueOrDefault(language)).ToArray();
            check.Require(characters.Distinct().Count() == entries.Count, $"must be unique in {language}", nameof(shown));
        }
    }

    private static bool IsOneCharacter(string text) => new StringInfo(text).LengthInTextElements == 1 && !char.IsWhiteSpace(text[0]);
}
