/*
 * Loads the game's data files from the data folder beside the test binaries, unedited and shared
 * through Data, or afresh with one regex edit through With.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Morwick.Rules.Tests;

/// <summary>The game's own data files, as they are or with one edit.</summary>
internal static class ShippedData
{
    public static readonly GameData Data = GameData.Load(file => File.OpenRead(PathOf(file)));

    public static GameConfig Config => Data.Config;

    public static GameData With(string editedFile, string pattern, string replacement) => GameData.Load(file =>
    {
        var text = File.ReadAllText(PathOf(file));
        if (file == editedFile)
        {
            // Replace returns the text unchanged when nothing matches, so without this check a
            // stale pattern would leave the data unedited.
            Assert.Matches(pattern, text);
            text = new Regex(pattern).Replace(text, replacement, 1);
        }

        return new MemoryStream(Encoding.UTF8.GetBytes(text));
    });

    private static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "data", file);
}
