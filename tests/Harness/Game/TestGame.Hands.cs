namespace Morwick.Tests;

public sealed partial class TestGame
{
    private InputFrame input;

    /// <summary>The text of the message window, while it is open.</summary>
    public static string? Message =>
        WindowManager.Instance?.GetWindow<MessageWindow>() is { Active: true, IsHiding: false } window ? window.Text : null;

    /// <summary>Something by its names, such as "MessageWindow/OkButton". A node's name is its class's unless it was given one.</summary>
    public static T Find<T>(string path) where T : Node =>
        SceneManager.Current.Root.Find(path) as T
            ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".\n{Describe()}");

    /// <summary>Everything of a kind that is active in the loaded scenes.</summary>
    public static IEnumerable<T> All<T>() where T : Node =>
        SceneManager.Current.Root.Descendants<T>().Where(node => node.IsActiveInHierarchy);

    public static bool IsShown(string path) => SceneManager.Current.Root.Find(path)?.IsActiveInHierarchy == true;

    public static bool IsOpen<T>() where T : Window => WindowManager.Instance?.GetWindow<T>() is { Active: true, IsHiding: false };

    /// <summary>What the player reads there: the texts of all the labels shown at or below a path, joined by " | ".</summary>
    public static string Text(string path)
    {
        var node = Find<Node>(path);
        var labels = node.Descendants<Label>().Prepend(node).OfType<Label>();
        return string.Join(" | ", labels.Where(label => label.IsActiveInHierarchy && label.Text != "").Select(label => label.Text));
    }

    /// <summary>Whether a press in the middle of it would land on it.</summary>
    public static bool CanReach(Element target)
    {
        if (!target.IsActiveInHierarchy || target.VisibleBounds.IsEmpty)
            return false;
        var hit = UiInput.ElementAt(target.VisibleBounds.Center);
        return hit == target || (hit is not null && target.Descendants<Element>().Contains(hit));
    }

    /// <summary>Clicks the element at a path through real hit-testing, waiting a moment for it to be shown and uncovered.</summary>
    public void Click(string path)
    {
        RunUntil(() => IsShown(path), maxSeconds: 5, text: $"\"{path}\" is shown");
        Click(Find<Element>(path));
    }

    public void Click(Element target)
    {
        target.Ancestor<ScrollView>()?.Reveal(target);
        RunUntil(
            () => CanReach(target) && target.Ancestor<Window>() is not { IsAnimating: true },
            maxSeconds: 5, text: $"\"{target}\" can be reached");
        ClickAt(target.VisibleBounds.Center);
    }

    /// <summary>Presses and releases at a point of the canvas, in two frames.</summary>
    public void ClickAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Tap(Vector2 worldPosition) => ClickAt(Camera.Main.WorldToCanvas(worldPosition));

    /// <summary>Runs one frame with the button held at a point.</summary>
    public void Press(Vector2 point) => Do(new InputFrame(point, IsDown: true));

    public void Release() => Hover(input.Pointer);

    public void Hover(Vector2 point) => Do(new InputFrame(point));

    public void Drag(Vector2 from, Vector2 to, int frames = 20)
    {
        for (var frame = 0; frame <= frames; frame++)
            Press(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void Wheel(Vector2 point, float notches) => Do(new InputFrame(point, Wheel: notches));

    public void Type(string text) => Do(input with { Text = text });

    public void PressKey(Key key) => Do(input with { Key = key });

    /// <summary>Waits for the message window, presses its OK or its cancel button, and tells what it said.</summary>
    public string AnswerMessage(bool ok = true)
    {
        RunUntil(() => Message is not null);
        var text = Message!;
        Click(ok ? "MessageWindow/OkButton" : "MessageWindow/CancelButton");
        return text;
    }

    /// <summary>Runs until no reply is awaited and no window is busy or in the middle of a transition.</summary>
    public void Settle()
    {
        var (calls, quietFrames) = (Network.Calls.Count, 0);
        RunUntil(() => quietFrames >= 4, eachFrame: () =>
        {
            var isQuiet = calls == Network.Calls.Count && !Network.IsWaiting
                && !All<Window>().Any(window => window.IsAnimating || window is LoadingWindow);
            (calls, quietFrames) = (Network.Calls.Count, isQuiet ? quietFrames + 1 : 0);
        });
    }

    private void Do(InputFrame frame)
    {
        input = frame;
        Frame();
    }
}
