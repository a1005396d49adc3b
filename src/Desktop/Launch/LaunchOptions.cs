/*
 * Turns the command line into an immutable record that the launch code reads to set up the game.
 * Parse takes arguments from a queue from left to right, and each one replaces the record with a
 * changed copy. An argument that can't be used ends the parse with a LaunchException.
 */
namespace Morwick.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public const string Help = """
        Usage: Morwick.Desktop [options] [invite link]

          --profile DIR      keep the saved game in DIR instead of your application-data folder
          --language CODE    switch to RU or EN, and remember it
          --server FILE      join the server that wrote FILE (its client.json) instead of playing alone
          --help             show this text
        """;

    /// <summary>
    /// DoNotVerify gives the path even where the folder doesn't exist yet; Profile creates it.
    /// </summary>
    public string Profile { get; private init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Morwick");

    /// <summary>
    /// Null leaves the stored language preference as it is.
    /// </summary>
    public string? Language { get; private init; }
    public string? ServerFile { get; private init; }
    public string? InviteLink { get; private init; }
    public bool WantsHelp { get; private init; }

    /// <exception cref="LaunchException">An argument makes no sense.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // A repeated option overrides the earlier one, and --help doesn't stop the parse, so a
            // bad argument after it still throws.
            options = argument switch
            {
                "--help" or "-h" => options with { WantsHelp = true },
                "--profile" => options with { Profile = ValueOf(argument) },
                "--language" => options with { Language = KnownLanguage(ValueOf(argument).ToUpperInvariant()) },
                "--server" => options with { ServerFile = ValueOf(argument) },
                _ when Shell.AsWebAddress(argument) is not null => options with { InviteLink = argument },
                _ => throw new LaunchException($"Unknown option \"{argument}\". Try --help."),
            };
        }

        return options;

        // Takes the value off the same queue, so the loop never sees it as an option: "--profile
        // --help" throws, while "--profile -h" names a folder.
        string ValueOf(string option) => rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--")
            ? value
            : throw new LaunchException($"{option} needs a value. Try --help.");
    }

    private static string KnownLanguage(string code) =>
        code is "RU" or "EN" ? code : throw new LaunchException($"Unknown language \"{code}\". Choose RU or EN.");
}
