namespace Morwick.Desktop;

/// <summary>
/// Joins the changed rectangles of a frame into fewer to copy to the window. Each copy costs a round trip to the display, so two are
/// joined wherever the rectangle around them covers little more than they do.
/// </summary>
public sealed class CopyAreas
{
    /// <summary>What a join may copy beyond its parts: about two cells' rows of a figure, far less than a round trip costs.</summary>
    public const float Slack = 4096;

    /// <summary>Beyond so many, the frame is copied as the one rectangle around them all.</summary>
    private const int MostJoined = 256;

    private readonly List<Rect> boxes = new(MostJoined);
    private readonly List<float> covered = new(MostJoined);

    /// <summary>Gives rectangles that cover all the parts; valid until the next call.</summary>
    public IReadOnlyList<Rect> Join(IReadOnlyList<Rect> parts)
    {
        boxes.Clear();
        covered.Clear();
        if (parts.Count > MostJoined)
        {
            var around = parts[0];
            for (var i = 1; i < parts.Count; i++)
                around = Around(around, parts[i]);
            boxes.Add(around);
            return boxes;
        }

        for (var i = 0; i < parts.Count; i++)
        {
            boxes.Add(parts[i]);
            covered.Add(parts[i].Width * parts[i].Height);
        }

        for (var isJoined = true; isJoined;)
        {
            isJoined = false;
            for (var i = 0; i < boxes.Count; i++)
            {
                for (var j = boxes.Count - 1; j > i; j--)
                {
                    var around = Around(boxes[i], boxes[j]);
                    if (around.Width * around.Height > covered[i] + covered[j] + Slack)
                        continue;
                    (boxes[i], covered[i]) = (around, covered[i] + covered[j]);
                    (boxes[j], covered[j]) = (boxes[^1], covered[^1]);
                    boxes.RemoveAt(boxes.Count - 1);
                    covered.RemoveAt(covered.Count - 1);
                    isJoined = true;
                }
            }
        }

        return boxes;
    }

    private static Rect Around(Rect a, Rect b) => Rect.Between(
        new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new Vector2(MathF.Max(a.Right, b.Right), MathF.Max(a.Bottom, b.Bottom)));
}
