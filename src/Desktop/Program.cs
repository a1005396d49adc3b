using System.Runtime;
using Morwick.Desktop;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.WantsHelp)
    {
        Console.WriteLine(LaunchOptions.Help);
        return 0;
    }

    // What precompiled code can't cover, mostly generics, is compiled on another core in the order in which the last start needed it.
    // Only once the profile is ours: a start that is refused would write its record over that of the game which holds it.
    using var game = new DesktopGame(options, profileTaken: folder =>
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("start.jit");
    });
    game.Run();
    return 0;
}
catch (LaunchException error)
{
    Console.Error.WriteLine(error.Message);

    // The box wraps no lines, so each sentence gets its own.
    if (error.IsAboutSavedGame)
        Sdl.ShowMessageBox(Sdl.ErrorBox, GraphicsHost.Title, error.Message.Replace(". ", ".\n"), parent: 0);
    return 1;
}
