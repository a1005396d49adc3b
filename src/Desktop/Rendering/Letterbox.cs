/*
 * Converts points between canvas and window by one scale and an offset, which In derives from the
 * window's size.
 */
namespace Morwick.Desktop;

/// <summary>Where the canvas lies in a window of any shape.</summary>
public readonly record struct Letterbox(Vector2 Offset, float Scale)
{
    public static Letterbox In(int width, int height)
    {
        // A side of zero or less counts as 1, since a zero scale would break the division in
        // ToCanvas.
        var area = new Rect(0, 0, Math.Max(width, 1), Math.Max(height, 1)).Fit(DrawList.Canvas.Size);
        return new Letterbox(Vector2.Round(area.Position), area.Width / DrawList.Canvas.Width);
    }

    public Vector2 ToScreen(Vector2 point) => point * Scale + Offset;

    public Rect ToScreen(Rect area) => new(ToScreen(area.Position), area.Size * Scale);

    public Vector2 ToCanvas(Vector2 point) => (point - Offset) / Scale;
}
