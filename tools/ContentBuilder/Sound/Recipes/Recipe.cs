/*
 * Splits a sound file into recipes, each a heading with its lines, and supplies the text and hash
 * that cache keys are made of.
 */
using System.Security.Cryptography;
using System.Text;

namespace Morwick.ContentBuilder;

/// <summary>A heading at the left margin of a sound file, with the indented lines under it.</summary>
internal sealed record Recipe(RecipeLine Heading, List<RecipeLine> Lines)
{
    public string Name => Heading.Word(0);

    /// <summary>
    /// Made of trimmed lines, with blank lines and comments already dropped, so editing those or
    /// the indentation leaves the hash unchanged.
    /// </summary>
    public string Text => string.Concat(Lines.Prepend(Heading).Select(line => line.Text + "\n"));

    public static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static List<Recipe> ReadAll(string path)
    {
        var recipes = new List<Recipe>();
        foreach (var (index, text) in File.ReadLines(path).Index())
        {
            if (string.IsNullOrWhiteSpace(text) || text.TrimStart().StartsWith('#'))
                continue;
            // The index counts skipped lines too, so the place matches what an editor shows.
            var line = new RecipeLine($"sound/{Path.GetFileName(path)}({index + 1})", text);
            // The first character exists, because blank lines were skipped above.
            if (!char.IsWhiteSpace(text[0]))
                recipes.Add(new Recipe(line, []));
            else if (recipes.Count > 0)
                recipes[^1].Lines.Add(line);
            else
                throw line.Error("an indented line needs a heading above it");
        }
        return recipes;
    }
}
