namespace Morwick.Tests;

/// <summary>A scene, tab or window filled with plausible state, for the gallery to draw and the layout test to measure.</summary>
/// <param name="Arrange">Brings it up, by any means, in a new player's game scene.</param>
public sealed record Screen(string Name, Action<TestGame> Arrange)
{
    public static readonly IReadOnlyList<string> Languages = ["RU", "EN"];

    /// <summary>The screens of every <see cref="IScreens"/> in this assembly.</summary>
    public static IReadOnlyList<Screen> All { get; } =
    [
        .. typeof(Screen).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IScreens)))
            .SelectMany(type => ((IScreens)Activator.CreateInstance(type)!).Screens)
            .OrderBy(screen => screen.Name, StringComparer.Ordinal),
    ];

    /// <summary>Sets the profile up before the launch.</summary>
    public Action<Preferences>? Prepare { get; init; }

    /// <summary>Whether <see cref="Arrange"/> gets an unlaunched profile, as the screens before the game scene need.</summary>
    public bool LaunchesItself { get; init; }

    /// <summary>Runs a game up to this screen. The caller looks at it and disposes of it.</summary>
    public TestGame Open(string language)
    {
        var game = LaunchesItself ? new TestGame(language: language) : TestGame.Start(Prepare, language);
        try
        {
            Arrange(game);
            game.RunUntil(() => !TestGame.All<Window>().Any(window => window.IsAnimating));
            game.Hover(Vector2.Zero);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}

/// <summary>A feature's screens. Implementing it is all that it takes to be listed.</summary>
public interface IScreens
{
    IEnumerable<Screen> Screens { get; }
}
