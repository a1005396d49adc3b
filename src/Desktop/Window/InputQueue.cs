namespace Morwick.Desktop;

/// <summary>Hands input to the game one press, release or key a frame, so that a click quicker than a frame isn't lost.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputFrame> steps = new();
    private Vector2 pointer = new(-1);
    private bool isDown;
    private float wheel;
    private string? text;

    public void Move(Vector2 to) => pointer = to;

    public void Scroll(float notches) => wheel += notches;

    public void Type(string characters) => text += characters;

    public void SetButton(bool down)
    {
        if (isDown == down)
            return;

        // What was typed before a click belongs to the field that had the focus then.
        if (text is not null)
            steps.Enqueue(Take(Key.None));
        isDown = down;
        steps.Enqueue(Take(Key.None));
    }

    public void Press(Key key) => steps.Enqueue(Take(key));

    public InputFrame Next() => steps.TryDequeue(out var step) ? step : Take(Key.None);

    private InputFrame Take(Key key)
    {
        var frame = new InputFrame(pointer, isDown, wheel, key, text);
        (wheel, text) = (0, null);
        return frame;
    }
}
