namespace Morwick.Tests;

/// <summary>Finds what a player would see as broken on the screen as it stands.</summary>
public static class LayoutCheck
{
    private const float Slack = 1;

    public static IEnumerable<string> FindFaults()
    {
        var shown = TestGame.All<Element>().Where(element => !element.Bounds.IsEmpty || element is Label).ToList();
        foreach (var element in shown.Where(element => element is Label { Text: not "" } or Control or Dialog))
        {
            if (element is Label { Overflows: true } label)
                yield return $"{label}: \"{label.Text}\" overflows its box of {label.Box.Width} by {label.Box.Height}";
            if (element.VisibleBounds is { IsEmpty: false } bounds && !Holds(DrawList.Canvas, bounds))
                yield return $"{element} is off the canvas at {bounds}";
            if (element.Ancestor<Dialog>() is { } dialog && element.Ancestor<ScrollView>() is null && !IsFloating(element)
                && !Holds(dialog.Bounds, element.Bounds))
                yield return $"{element} sticks out of its dialog";
        }

        var controls = shown.OfType<Control>().Where(control => !control.VisibleBounds.IsEmpty).ToList();
        foreach (var (index, a) in controls.Index())
        {
            foreach (var b in controls.Skip(index + 1).Where(b => Surface(a) == Surface(b) && !a.Descendants<Control>().Contains(b)))
            {
                if (a.VisibleBounds.Inset(Slack).Overlaps(b.VisibleBounds))
                    yield return $"{a} overlaps {b}";
            }
        }

        foreach (var fault in FindOverlappingTargets())
            yield return fault;
    }

    /// <summary>A tap on two things at once takes only one, and the other may be what was meant. Coins are swept up together.</summary>
    private static IEnumerable<string> FindOverlappingTargets()
    {
        var targets = TestGame.All<HitShape>().Where(shape => shape.Priority != HitOrder.Drop).ToList();
        foreach (var (index, a) in targets.Index())
        {
            foreach (var b in targets.Skip(index + 1).Where(b => Overlap(a, b)))
                yield return $"the tap targets {a.Owner} and {b.Owner} overlap in the world";
        }
    }

    /// <summary>Every target but a coin is a circle.</summary>
    private static bool Overlap(HitShape a, HitShape b) =>
        Vector2.Distance(a.Center, b.Center) + Slack / Actor.PixelsPerUnit < Reach(a) + Reach(b);

    private static float Reach(HitShape shape) => shape.Size.X * shape.Owner.Scale.X / 2;

    private static bool Holds(Rect outer, Rect inner) => Vector2.Distance(outer.Inset(-Slack).Intersect(inner).Size, inner.Size) < Slack;

    private static bool IsFloating(Element element) =>
        element.IsFloating || (element.Parent is Element parent and not Dialog && IsFloating(parent));

    /// <summary>A window is meant to cover what lies behind it, so only controls of one window or canvas can clash.</summary>
    private static Node? Surface(Control control) => control.Ancestor<Window>() ?? (Node?)control.Ancestor<Canvas>();
}
