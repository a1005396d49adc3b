/*
 * Renders the chosen screens in the chosen languages, in one of two modes. Normally TryShoot draws
 * one frame of each and has it saved as a picture; with the kept option, TryKeep plays many frames
 * through a KeptPicture and compares the last with the same frame painted whole. The exit code is
 * 0 when all succeed, 1 when any screen fails and 2 when the run is refused.
 */
using Morwick.Desktop;
using Morwick.Gallery;
using Morwick.Tests;

const string KeptOption = "--kept";
const int KeptFrames = 90;
const int KeptWidth = 1280;
const int KeptHeight = 720;

// The window's back buffer is filled upside down of a picture off screen, so where a quad's edge runs through the middle of a row of
// pixels the two take different rows: a few dozen pixels differ from the first frame on, painted whole. A hundredth of the picture may.
const int MostDiffering = 100;

var isKeptCheck = args is [KeptOption, ..];
var (width, height) = ((int)DrawList.Canvas.Width, (int)DrawList.Canvas.Height);
if (args is not [var folder, .. var filters] || args.Skip(isKeptCheck ? 1 : 0).Any(argument => argument.StartsWith('-')))
{
    return Refuse(
        "Usage: Gallery DIR [RU|EN] [NAME...]\nDraws the screens that match a NAME, or all, to DIR/<name>-<language>.png.\n" +
        $"       Gallery {KeptOption} DIR [RU|EN] [NAME...]\nPlays each for {KeptFrames} frames at {KeptWidth}x{KeptHeight} as the " +
        "window paints them, only what changed, both with copies of parts to the window and without, and fails where the last " +
        "differs from the same frame painted whole; both pictures are kept in DIR where they do.");
}

// With the option first, the pattern above put it in folder and DIR at the head of filters:
// "--kept out RU Menu" becomes folder "out" and filters "RU", "Menu".
if (isKeptCheck)
    (folder, filters) = (filters[0], filters[1..]);

// Arguments that equal a language pick languages, and the rest are parts of screen names. With no
// names left, the empty string stands in, which each name contains, so all screens match.
var chosen = filters.Intersect(Screen.Languages).ToList();
var languages = chosen.Count > 0 ? chosen : Screen.Languages;
var names = filters.Except(chosen).DefaultIfEmpty("").ToList();
var screens = Screen.All.Where(screen => names.Any(name => screen.Name.Contains(name, StringComparison.OrdinalIgnoreCase))).ToList();
if (screens.Count == 0)
    return Refuse($"No screen has such a name. There are: {string.Join(", ", Screen.All.Select(screen => screen.Name))}.");

try
{
    Directory.CreateDirectory(folder);
    if (!isKeptCheck)
    {
        using var photographer = new Photographer(width, height);
        // Counting failures, rather than stopping at the first, draws each screen. Disposing the
        // photographer on return waits for the saves still running.
        return screens.Sum(screen => languages.Count(language => !TryShoot(photographer, screen, language))) == 0 ? 0 : 1;
    }

    var failures = 0;
    foreach (var copiesParts in new[] { true, false })
    {
        using var picture = new KeptPicture(KeptWidth, KeptHeight, copiesParts);
        // Asks the picture and not the loop's flag, since copying in parts may turn out to be
        // unavailable; both passes then read "presented whole".
        var way = picture.IsCopyingParts ? "copied in parts" : "presented whole";
        failures += screens.Sum(screen => languages.Count(language => !TryKeep(picture, way, screen, language)));
    }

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
        // Layout faults are only printed; the screen still counts as drawn, and just an exception
        // makes it fail.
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

bool TryKeep(KeptPicture picture, string way, Screen screen, string language)
{
    var name = $"{screen.Name}-{language}";
    try
    {
        using var game = screen.Open(language);
        var frame = new DrawList();
        byte[] painted = [];
        // The picture carries over from frame to frame, and from the screen before, so wrongly
        // kept pixels can pile up; only the last frame is compared.
        for (var i = 0; i < KeptFrames; i++)
        {
            game.Frame();
            frame.Clear();
            game.Draw(frame);
            painted = picture.Show(frame);
        }

        var expected = picture.PaintLast();
        var wrong = Differing(painted, expected);
        // At 1280x720 there are 921600 pixels, so up to 9216 may differ and 9217 fail. Smaller
        // differences are still printed below.
        var isWrong = wrong > painted.Length / 4 / MostDiffering;
        Console.WriteLine($"{name}, {way}: " + (wrong == 0 ? "as painted whole" : $"{wrong} pixels differ from the frame painted whole"));
        if (!isWrong)
            return true;
        PngFile.Write(Path.Combine(folder, $"{name}-kept.png"), KeptWidth, KeptHeight, painted);
        PngFile.Write(Path.Combine(folder, $"{name}-whole.png"), KeptWidth, KeptHeight, expected);
        return false;
    }
    catch (Exception error)
    {
        Console.Error.WriteLine($"{name} failed: {error}");
        return false;
    }
}

// A shade's darkening is rounded otherwise where it is painted over a copy, by a step or two of a channel.
static int Differing(byte[] painted, byte[] expected)
{
    var wrong = 0;
    for (var i = 0; i < painted.Length; i += 4)
    {
        // Compares red, green and blue but not alpha, and stops at the first channel that is off,
        // so a pixel counts once. With 100 expected, 102 passes and 103 doesn't.
        for (var channel = 0; channel < 3; channel++)
        {
            if (Math.Abs(painted[i + channel] - expected[i + channel]) > 2)
            {
                wrong++;
                break;
            }
        }
    }

    return wrong;
}

// Returns 2 so that a caller can tell a run that couldn't start from one where screens failed.
static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 2;
}
