namespace Morwick.Rules;

/// <summary>A letter of the word collection.</summary>
public sealed record LetterDefinition(int id, string letter) : IDefinition
{
    public void Check(ContentCheck check)
    {
        check.Sprite(check.Config.bundleEvent, $"letter_icon_{letter}");
        check.Sprite(check.Config.bundleEvent, $"letter_small_icon_{letter}");
        check.Texts($"letter_name_{id}", $"letter_desc_{id}");
    }

    internal static void CheckAll(ContentCheck check, IReadOnlyList<LetterDefinition> entries) =>
        check.Require(entries.DistinctBy(entry => entry.letter).Count() == entries.Count, "must be unique", nameof(letter));
}
