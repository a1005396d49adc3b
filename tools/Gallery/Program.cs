using Morwick.Desktop;
using Morwick.Gallery;
using Morwick.Tests;

if (args is not [var folder, .. var filters] || args.Any(argument => argument.StartsWith('-')))
    return Refuse("Usage: Gallery DIR [RU|EN] [NAME...]\nDraws the screens that match a NAME, or all, to DIR/<name>-<language>.png.");

var chosen = filters.Intersect(Screen.Languages).ToList();
var languages = chosen.Count > 0 ? chosen : Screen.Languages;
var names = filters.Except(chosen).DefaultIfEmpty("").ToList();
var screens = Screen.All.Where(screen => names.Any(name => screen.Name.Contains(name, StringComparison.OrdinalIgnoreCase))).ToList();
if (screens.Count == 0)
    return Refuse($"No screen has such a name. There are: {string.Join(", ", Screen.All.Select(screen => screen.Name))}.");

try
{
    using var photographer = new Photographer((int)DrawList.Canvas.Width, (int)DrawList.Canvas.Height);
    Directory.CreateDirectory(folder);
    var failures = screens.Sum(screen => languages.Count(language => !TryShoot(photographer, screen, language)));
    return failures == 0 ? 0 : 1;
}
catch (LaunchException error)
{
    return Refuse($"{error.Message} On a machine without one, use xvfb-run.");
}

bool TryShoot(Photographer photographer, Screen screen, string language)
{
    var path = Path.Combine(folder, $"{screen.Name}-{language}.png");
    try
    {
        using var game = screen.Open(language);
        var frame = new DrawList();
        game.Draw(frame);
        Console.WriteLine($"{path} ({photographer.Shoot(frame, path)} draw calls)");
        foreach (var fault in LayoutCheck.FindFaults())
            Console.WriteLine($"  layout: {fault}");
        return true;
    }
    catch (Exception error)
    {
        // One broken screen shouldn't hide the others.
        Console.Error.WriteLine($"{path} failed: {error}");
        return false;
    }
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 2;
}
