using Morwick.Desktop;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.WantsHelp)
    {
        Console.WriteLine(LaunchOptions.Help);
        return 0;
    }

    using var game = new DesktopGame(options);
    game.Run();
    return 0;
}
catch (LaunchException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
