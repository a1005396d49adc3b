/*
 * Checks how an InputQueue splits events into frames and how a Letterbox turns window positions
 * into canvas ones. The queue is filled before the first Next, so the order and the splits come
 * from the queue alone.
 */
namespace Morwick.Desktop.Tests;

public sealed class InputTests
{
    [Fact]
    public void What_happens_within_one_frame_arrives_in_order_and_in_place()
    {
        var input = new InputQueue();
        input.Move(Vector2.One);
        input.Type("да");
        input.SetButton(true);
        input.SetButton(false);
        input.Type("x");
        input.Press(Key.Backspace);
        input.Move(Vector2.Zero);
        input.Scroll(1);
        input.Scroll(2);

        // A press and its release get a frame apart, or the click would be lost, while the two
        // scrolls add up to 3. The last frame finds nothing queued and keeps only the pointer's
        // place.
        InputFrame[] expected =
        [
            new(Vector2.One, Text: "да"),
            new(Vector2.One, IsDown: true),
            new(Vector2.One),
            new(Vector2.One, Key: Key.Backspace, Text: "x"),
            new(Vector2.Zero, Wheel: 3),
            new(Vector2.Zero),
        ];
        Assert.Equal(expected, expected.Select(_ => input.Next()).ToArray());
    }

    /// <summary>
    /// A 960 by 1000 window shows the canvas at half size, 960 by 540, which leaves (1000 - 540) /
    /// 2 = 230 above it. A point 100, 50 inside the picture is thus 200, 100 on the canvas.
    /// </summary>
    [Theory]
    [InlineData(960, 1000, 0, 230)]
    [InlineData(2000, 540, 520, 0)]
    public void The_pointer_is_measured_from_the_letterboxed_canvas(int width, int height, float left, float top) =>
        Assert.Equal(new Vector2(200, 100), Letterbox.In(width, height).ToCanvas(new Vector2(left + 100, top + 50)));
}
