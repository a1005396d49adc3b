using System.Runtime.InteropServices;

namespace Morwick.Engine;

/// <summary>A frame as data, back to front. The window replays it; nothing else in the game knows how to draw.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = new(1024);

    public static Rect Canvas => new(0, 0, 1920, 1080);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public void Clear() => commands.Clear();

    public void Fill(in DrawState state, Rect box, Color color) => AddBox(state.Tinted(color), null, box, default);

    /// <summary>Draws a sprite at its own size with its pivot on the local origin.</summary>
    public void Sprite(in DrawState state, Sprite sprite) => AddBox(state, sprite.Page, new Rect(-sprite.Pivot, sprite.Size), sprite.Uv);

    /// <summary>Stretches a sprite over a box; a nine-slice keeps its borders, or shrinks them when the box is too small.</summary>
    public void Sprite(in DrawState state, Sprite sprite, Rect box)
    {
        if (sprite.Slice is not { } slice)
        {
            AddBox(state, sprite.Page, box, sprite.Uv);
            return;
        }

        var fit = Vector2.Min(Vector2.One, box.Size / Vector2.Max(slice.Size, Vector2.One));
        var (uv, texel) = (sprite.Uv, sprite.Uv.Size / sprite.Size);
        ReadOnlySpan<float> xs = [box.X, box.X + slice.Left * fit.X, box.Right - slice.Right * fit.X, box.Right];
        ReadOnlySpan<float> ys = [box.Y, box.Y + slice.Top * fit.Y, box.Bottom - slice.Bottom * fit.Y, box.Bottom];
        ReadOnlySpan<float> us = [uv.X, uv.X + slice.Left * texel.X, uv.Right - slice.Right * texel.X, uv.Right];
        ReadOnlySpan<float> vs = [uv.Y, uv.Y + slice.Top * texel.Y, uv.Bottom - slice.Bottom * texel.Y, uv.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                AddBox(state, sprite.Page, Cell(xs, ys, column, row), Cell(us, vs, column, row));
        }

        static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
            new(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
    }

    /// <summary>Draws the slice of a sprite that ends at twelve o'clock and reaches back over a share of the full turn.</summary>
    public void Pie(in DrawState state, Sprite sprite, Rect box, float share)
    {
        const int eighths = 8;
        var color = state.Tint.Pack();
        var center = Corner(state, Vector2.Zero);
        for (var eighth = 0; eighth < share * eighths; eighth++)
        {
            var from = Corner(state, Rim(eighth / (float)eighths));
            var to = Corner(state, Rim(Math.Min(share, (eighth + 1f) / eighths)));
            Quad(state.Clip, sprite.Page, center, to, from, center);
        }

        Vertex Corner(in DrawState state, Vector2 at) =>
            new(state.ToCanvas(box.Center + at * box.Size / 2), sprite.Uv.Center + at * sprite.Uv.Size / 2, color);

        static Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(-sin, -cos) / Math.Max(Math.Abs(sin), Math.Abs(cos));
        }
    }

    /// <summary>Adds a quad whose corners are already on the canvas, unless all of it is clipped away.</summary>
    public void Quad(Rect clip, AtlasPage? page, Vertex a, Vertex b, Vertex c, Vertex d)
    {
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (clip.Overlaps(new Rect(min, max - min)))
            commands.Add(new DrawCommand { Clip = clip, Page = page, A = a, B = b, C = c, D = d });
    }

    public void Text(Rect clip, in TextRun run) => commands.Add(new DrawCommand { Clip = clip, Run = run });

    private void AddBox(in DrawState state, AtlasPage? page, Rect box, Rect uv)
    {
        if (box.IsEmpty || state.Tint.A <= 0)
            return;

        AddBox(state, page, box, uv, state.Tint.Pack());

        // With premultiplied blending a colour without alpha adds light, so a flash needs no other blend state.
        if (state.Flash > 0)
            AddBox(state, page, box, uv, Color.White.WithAlpha(state.Flash * state.Tint.A).Pack() & 0x00FFFFFF);
    }

    private void AddBox(in DrawState state, AtlasPage? page, Rect box, Rect uv, uint color) => Quad(
        state.Clip,
        page,
        new Vertex(state.ToCanvas(new Vector2(box.X, box.Y)), new Vector2(uv.X, uv.Y), color),
        new Vertex(state.ToCanvas(new Vector2(box.Right, box.Y)), new Vector2(uv.Right, uv.Y), color),
        new Vertex(state.ToCanvas(new Vector2(box.Right, box.Bottom)), new Vector2(uv.Right, uv.Bottom), color),
        new Vertex(state.ToCanvas(new Vector2(box.X, box.Bottom)), new Vector2(uv.X, uv.Bottom), color));
}
