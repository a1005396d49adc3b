/*
 * Plays one random gesture at a time on the running game, from clicks and typing to minimising and
 * restarting. Gesture draws a number and hands over to one method, which usually notes what it is
 * about to do and then drives the game through TestGame. Clicks on controls are counted by path,
 * and those counts steer later choices. Restart only ends the game, so something must launch it
 * again before the next gesture that needs it.
 */
namespace Morwick.Tests;

public sealed partial class Monkey
{
    private static readonly string[] nonsense = [" ", "Ёжик", "{0}", "<color=#ff0000>", "a~b;c,\"'\\&=%", "😀", new('W', 300)];

    /// <summary>
    /// Keyed by path rather than by control, so a count carries over when a new scene or launch
    /// builds the control anew.
    /// </summary>
    private readonly Dictionary<string, int> clicksByPath = [];

    /// <summary>
    /// Each read draws a new point, so Drag gets two different ends from reading it twice.
    /// </summary>
    private Vector2 Anywhere => new(random.Next((int)DrawList.Canvas.Width), random.Next((int)DrawList.Canvas.Height));

    /// <summary>Like <see cref="TestGame.All{T}"/>, but without a look into every closed window.</summary>
    private static List<T> Shown<T>(Node? parent = null, List<T>? found = null)
    {
        found ??= [];
        foreach (var child in (parent ?? SceneManager.Current.Root).Children)
        {
            // Skipping an inactive node skips its whole subtree, which is where the time is saved.
            if (!child.Active)
                continue;
            if (child is T match)
                found.Add(match);
            Shown(child, found);
        }

        return found;
    }

    private static IEnumerable<Control> ReachableControls() =>
        Shown<Control>().Where(control => control.Interactable && TestGame.CanReach(control));

    private void Gesture()
    {
        // Each bound is the running total out of 1000, so an arm's share is the gap to the one
        // before: Luck gets 945 - 940 = 5, or 0.5 %. Arms are tried from the top, so a new one
        // must keep the bounds rising.
        Action gesture = random.Next(1000) switch
        {
            < 600 => ClickControl,
            < 700 => TapTarget,
            < 760 => () => Click("anywhere", Anywhere),
            < 800 => Drag,
            < 870 => Scroll,
            < 930 => () => PressKey(Key.Back),
            < 940 => () => Type(Pick<string>(nonsense)),
            < 945 => Luck,
            < 955 => GoSocial,
            < 965 => PlaySensibly,
            < 975 => () => PressKey((Key)random.Next(1, Enum.GetValues<Key>().Length)),
            < 985 => Linger,
            < 996 => Minimise,
            _ => Restart,
        };
        gesture();
    }

    /// <summary>Prefers what it has clicked least, which takes it to the far corners.</summary>
    private void ClickControl()
    {
        // The lowest score wins. With a draw of 0.5, an unclicked control scores 1 / 0.51, about
        // 2, while one clicked nine times scores at least 10 / 1.01, about 9.9. A low draw can
        // still lift the unclicked one to 100, so no control is shut out. The 0.01 keeps the
        // divisor above zero.
        var control = ReachableControls()
            .MinBy(control => (1 + clicksByPath.GetValueOrDefault(control.Path)) / (0.01 + random.NextDouble()));
        if (control is null)
            Click("anywhere", Anywhere);
        else
            Click(control);
    }

    private void Click(Control control)
    {
        clicksByPath[control.Path] = clicksByPath.GetValueOrDefault(control.Path) + 1;
        Click(control.Path, control.VisibleBounds.Center);
        if (control is TextField)
            FillForm();
    }

    /// <summary>A coin, a robot, a point or a wounded supporter.</summary>
    private void TapTarget()
    {
        // Picks a type of owner first and then one of its shapes, so a crowd of one type does not
        // drown out a single target of another. With no shapes the result is null, and the click
        // goes to the sky.
        var target = Shown<HitShape>().GroupBy(shape => shape.Owner.GetType()).MinBy(_ => random.Next())?.MinBy(_ => random.Next())?.Owner;
        Click(target?.Name ?? "the sky", target is null ? TestGame.Sky : Camera.Main.WorldToCanvas(target.WorldPosition));
    }

    private void Click(string what, Vector2 point)
    {
        var isDouble = random.Next(5) == 0;
        Note($"{(isDouble ? "double-clicks" : "clicks")} {what}");
        game.ClickAt(point);
        if (isDouble)
            game.ClickAt(point);
    }

    private void Drag()
    {
        Note("drags");
        game.Drag(Anywhere, Anywhere, random.Next(1, 20));
    }

    private void Scroll()
    {
        Note("scrolls");
        game.Wheel(Shown<ScrollView>().Where(TestGame.CanReach).MinBy(_ => random.Next())?.Bounds.Center ?? Anywhere, random.Next(-8, 9));
    }

    private void PressKey(Key key)
    {
        Note("presses " + key);
        game.PressKey(key);
    }

    /// <summary>Mostly with sense, and from so few names that it comes back to an account that it has made.</summary>
    private void FillForm()
    {
        // The list is fixed before the first click, since reachability is otherwise tested lazily,
        // while the form is already changing.
        foreach (var field in ReachableControls().OfType<TextField>().ToList())
        {
            game.ClickAt(field.VisibleBounds.Center);
            field.Text = "";
            Type(random.Next(5) == 0 ? Pick<string>(nonsense) : field.Name == "PasswordField" ? TestGame.Password : Pick("Ada", "Grace"));
        }
    }

    private void Type(string word)
    {
        Note("types " + word);
        game.Type(word);
    }

    /// <summary>Gets it past the lessons and the bosses at which random clicks would stay.</summary>
    private void PlaySensibly()
    {
        Note("plays sensibly");
        // Also stops once the game has quit, as play may end it before the 5 to 39 seconds are
        // over.
        for (var end = Seconds + random.Next(5, 40); Seconds < end && !Application.HasQuit;)
            player.Play();
    }

    /// <summary>Long enough for a video to end or a timer to run out.</summary>
    private void Linger()
    {
        Note("waits");
        Pause(random.Next(3, 20));
    }

    private void Minimise()
    {
        var away = TimeAway();
        Note($"minimises for {away}");
        // Unlike TestGame.Minimise, this runs no frames after coming back, so the next gesture
        // meets the game just as it resumes.
        game.SetMinimised(true);
        game.PassTime(away);
        game.SetMinimised(false);
    }

    private void Restart()
    {
        var (isKilled, away) = (random.Next(2) == 0, TimeAway());
        Note($"{(isKilled ? "kills" : "closes")} the game for {away}");
        if (isKilled)
            game.Kill();
        else
            game.Quit();
        game.PassTime(away);
        // Set on each restart, so a link from an earlier one is cleared three times in four.
        game.Device.LaunchLink = random.Next(4) == 0 ? "https://example.org/?invite_code=user_" + random.Next(4) : null;
    }

    private TimeSpan TimeAway() => TimeSpan.FromSeconds(Pick(1, 1, 20, 90, 600, 4000, 30_000, 100_000, 700_000));
}
