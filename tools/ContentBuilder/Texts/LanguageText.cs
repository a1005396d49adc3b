/*
 * Parses a directory's text files into keyed entries and checks them. The constructor splits each
 * line that holds the separator and hands it to Add, which stores it and reports faults to the
 * Problems it was given, so that one run can list many. CheckAgainst compares two loaded
 * languages, and Join writes the entries out as UTF-8 lines.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Morwick.ContentBuilder;

/// <summary>One language's topic files, joined.</summary>
public sealed partial class LanguageText
{
    private const string Separator = " ~ ";

    private readonly Dictionary<string, (string File, string Value)> entries = [];

    public LanguageText(string directory, Func<char, bool> canDraw, Problems problems)
    {
        Code = Path.GetFileName(directory);
        foreach (var file in Files.Find(directory, "*.txt"))
        {
            var text = File.ReadAllText(file);
            if (text.Contains('\r'))
                problems.Add(file, "has carriage returns; end lines with a line feed alone");

            // Lines without the separator are skipped silently, among them the empty pieces left
            // between a carriage return and its line feed.
            foreach (var line in text.Split('\n', '\r').Where(line => line.Contains(Separator)))
                Add(file, line.Split(Separator), canDraw, problems);
        }
    }

    public string Code { get; }

    public bool Has(string key) => entries.ContainsKey(key);

    public byte[] Join() =>
        Encoding.UTF8.GetBytes(string.Concat(entries.Select(entry => $"{entry.Key}{Separator}{entry.Value.Value}\n")));

    /// <summary>
    /// Works one way: keys or placeholders found only in the other language go unreported, so a
    /// full comparison takes a second call with the two swapped.
    /// </summary>
    public void CheckAgainst(LanguageText other, Problems problems)
    {
        foreach (var (key, (file, value)) in entries)
        {
            if (!other.entries.TryGetValue(key, out var translation))
                problems.Add(file, $"key '{key}' is missing from {other.Code}");
            else
                foreach (var lost in Placeholders(value).Except(Placeholders(translation.Value)))
                    problems.Add(translation.File, $"key '{key}' lacks the placeholder {{{lost}}} that {Code} has");
        }
    }

    /// <summary>
    /// Gives the number alone, so {0:N2} counts as 0; Except compares sets, so order and repeats
    /// don't matter.
    /// </summary>
    private static IEnumerable<string> Placeholders(string value) => Placeholder().Matches(value).Select(match => match.Groups[1].Value);

    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder();

    private void Add(string file, string[] fields, Func<char, bool> canDraw, Problems problems)
    {
        var (key, value) = (fields[0], fields[1]);
        if (fields.Length > 2)
            problems.Add(file, $"key '{key}' has a second '{Separator}', which would cut its text short");

        // The first definition stays; a duplicate's text is dropped, but its characters are still
        // checked below.
        if (!entries.TryAdd(key, (file, value)))
            problems.Add(file, $"key '{key}' is already defined in {Path.GetFileName(entries[key].File)}");

        foreach (var character in value.Where(character => !canDraw(character)))
            problems.Add(file, $"key '{key}' uses U+{(int)character:X4}, which the font lacks");
    }
}
