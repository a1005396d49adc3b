/*
 * Opens each screen in each language, draws it once so that its layout is worked out, and lists
 * all the faults that LayoutCheck finds in a single failure message.
 */
namespace Morwick.Tests;

public sealed class ScreenTests
{
    public static IEnumerable<object[]> Screens =>
        from screen in Screen.All from language in Screen.Languages select new object[] { screen.Name, language };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_fits_together(string name, string language)
    {
        using var game = Screen.All.Single(screen => screen.Name == name).Open(language);
        game.Draw(new DrawList());

        var faults = LayoutCheck.FindFaults().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
