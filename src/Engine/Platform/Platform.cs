namespace Morwick.Engine;

/// <summary>Everything that the game takes from the machine it runs on. The window supplies one, and so do the tests.</summary>
public sealed record Platform
{
    public required IScreen Screen { get; init; }
    public required ISpeaker Speaker { get; init; }
    public required IShell Shell { get; init; }
    public required IHttp Http { get; init; }
    public required ILog Log { get; init; }

    /// <summary>The device's own clock, which the game doesn't trust with anything but reminders.</summary>
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }
    public required Preferences Preferences { get; init; }

    /// <summary>The bundle that ships with the program: fonts, rigs, theme, definitions and fallback texts.</summary>
    public required Bundle Resources { get; init; }

    /// <summary>The folder for files that outlive the run, such as downloaded bundles.</summary>
    public required string DataFolder { get; init; }
}
