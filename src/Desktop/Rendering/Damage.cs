using System.Runtime.CompilerServices;

namespace Morwick.Desktop;

/// <summary>
/// The parts of the screen whose quads differ from the last frame's. Each cell keeps a digest of everything painted in it, in order, so a
/// cell counts as changed when anything in it moved, changed colour or texture, appeared, vanished or changed places with another.
/// </summary>
public sealed class Damage : IQuadSink<object>
{
    /// <summary>
    /// Small enough that a spark or a blinking eye doesn't have a tile of the software renderer painted again for it, and large enough
    /// that a changed figure is a few rectangles.
    /// </summary>
    public const int CellSize = 16;

    private const ulong Prime = 0x100000001B3;

    private readonly List<Rect> areas = [];

    // The rectangles that reach the row above, and those that reach this one; the row after may still grow either.
    private List<Rect> above = [];
    private List<Rect> below = [];
    private ulong[] digests = [];
    private ulong[] lastDigests = [];
    private int columns;
    private int rows;
    private Vector2 size;
    private bool isAllChanged = true;

    /// <summary>The changed cells, joined into rectangles of whole cells that don't overlap, as of the last <see cref="End"/>.</summary>
    public IReadOnlyList<Rect> Areas => areas;

    /// <summary>Has the next frame paint everything again, as after a change that the quads don't show, such as a new canvas.</summary>
    public void Invalidate() => isAllChanged = true;

    public void Begin(int width, int height)
    {
        (columns, rows, size) = ((width + CellSize - 1) / CellSize, (height + CellSize - 1) / CellSize, new Vector2(width, height));
        if (digests.Length != columns * rows)
            (digests, lastDigests, isAllChanged) = (new ulong[columns * rows], new ulong[columns * rows], true);
        Array.Clear(digests);
    }

    public void Add(object texture, Rect clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var min = Vector2.Max(Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position)), clip.Position);
        var max = Vector2.Min(Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position)), clip.Position + clip.Size);
        min = Vector2.Max(min, Vector2.Zero);
        max = Vector2.Min(max, size);
        if (!(min.X < max.X && min.Y < max.Y))
            return;

        var digest = Mix((ulong)RuntimeHelpers.GetHashCode(texture), clip.Position, clip.Size);
        digest = Mix(Mix(digest, a), b);
        digest = Mix(Mix(digest, c), d);
        var (left, top) = ((int)(min.X / CellSize), (int)(min.Y / CellSize));
        var (right, bottom) = ((int)MathF.Ceiling(max.X / CellSize), (int)MathF.Ceiling(max.Y / CellSize));
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
            {
                ref var cell = ref digests[row * columns + column];
                cell = (cell ^ digest) * Prime + 1;
            }
        }
    }

    /// <summary>Compares the frame with the one before, and makes it the one to compare the next with.</summary>
    public IReadOnlyList<Rect> End()
    {
        areas.Clear();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns;)
            {
                var first = column;
                while (column < columns && IsChanged(row * columns + column))
                    column++;
                if (column > first)
                    Join(Cells(first, row, column - first));
                else
                    column++;
            }

            areas.AddRange(above);
            (above, below) = (below, above);
            below.Clear();
        }

        areas.AddRange(above);
        above.Clear();
        (digests, lastDigests, isAllChanged) = (lastDigests, digests, false);
        return areas;
    }

    private static ulong Mix(ulong digest, in Vertex vertex) =>
        Mix(Mix(digest, vertex.Position, vertex.Uv), (ulong)vertex.Color);

    private static ulong Mix(ulong digest, Vector2 first, Vector2 second) => Mix(
        Mix(digest, (ulong)BitConverter.SingleToUInt32Bits(first.X) << 32 | BitConverter.SingleToUInt32Bits(first.Y)),
        (ulong)BitConverter.SingleToUInt32Bits(second.X) << 32 | BitConverter.SingleToUInt32Bits(second.Y));

    private static ulong Mix(ulong digest, ulong value) => ulong.RotateLeft((digest ^ value) * 0x9E3779B97F4A7C15, 29);

    private bool IsChanged(int cell) => isAllChanged || digests[cell] != lastDigests[cell];

    private Rect Cells(int column, int row, int width) => Rect.Between(
        new Vector2(column, row) * CellSize, Vector2.Min(new Vector2(column + width, row + 1) * CellSize, size));

    /// <summary>Grows a rectangle of the row above when it has the same columns, so that a changed block is one rectangle.</summary>
    private void Join(Rect run)
    {
        for (var i = 0; i < above.Count; i++)
        {
            if (above[i].X == run.X && above[i].Width == run.Width)
            {
                run = Rect.Between(above[i].Position, run.Position + run.Size);
                above.RemoveAt(i);
                break;
            }
        }

        below.Add(run);
    }
}
