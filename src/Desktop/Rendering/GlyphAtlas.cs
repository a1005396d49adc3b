using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Morwick.Desktop;

/// <summary>A rasterised character: its pixels relative to the pen, and its place in the atlas.</summary>
public readonly record struct Glyph(Rect Box, Rect Uv);

/// <summary>
/// One texture of the glyphs drawn lately, their coverage only, which the quads' colours tint. It also holds the white texel that plain
/// colour is drawn with.
/// </summary>
public sealed class GlyphAtlas : IDisposable
{
    private const int Width = 2048;
    private const int FirstHeight = 512;
    private const int LargestHeight = 4096;
    private const int WhiteSize = 4;
    private const int ShelfStep = 8;
    private const int Gap = 1;

    private readonly GlyphRasteriser rasteriser = new();
    private readonly Dictionary<GlyphKey, Glyph> glyphs = new(4096);

    /// <summary>The next free place on the open shelf of each height.</summary>
    private readonly Dictionary<int, (int X, int Y)> shelves = [];

    private byte[] coverageTexels = new byte[64 * 64];

    /// <summary>The same texels as premultiplied white, for a driver that has no texture of coverage alone.</summary>
    private uint[]? colourTexels;
    private int usedHeight;

    public GlyphAtlas(GraphicsDevice device)
    {
        Texture = NewTexture(device, FirstHeight);
        Clear();
    }

    public Texture2D Texture { get; private set; }
    public Vector2 WhiteUv => new Vector2(Gap + WhiteSize / 2f) / Size;

    /// <summary>Whether a glyph was refused for lack of room, and so is missing from the frame.</summary>
    public bool IsFull { get; private set; }

    public bool CanGrow => Texture.Height < LargestHeight;

    private Vector2 Size => new(Width, Texture.Height);

    public Glyph Get(GlyphKey key)
    {
        if (glyphs.TryGetValue(key, out var glyph) || IsFull)
            return glyph;

        var coverage = rasteriser.Rasterise(key, out var box);
        return glyphs[key] = new Glyph(box, Store(coverage, (int)box.Width, (int)box.Height));
    }

    public void Clear()
    {
        glyphs.Clear();
        shelves.Clear();
        (usedHeight, IsFull) = (0, false);
        Span<byte> white = stackalloc byte[WhiteSize * WhiteSize];
        white.Fill(byte.MaxValue);
        Store(white, WhiteSize, WhiteSize);
    }

    /// <summary>How many textures have been let go of so far.</summary>
    public int Released { get; private set; }

    public void Grow()
    {
        var old = Texture;
        Texture = NewTexture(old.GraphicsDevice, 2 * old.Height);
        old.Dispose();
        Released++;
        Clear();
    }

    public void Dispose()
    {
        Texture.Dispose();
        rasteriser.Dispose();
    }

    private static Texture2D NewTexture(GraphicsDevice device, int height) =>
        CoverageTexture.TryMake(device, Width, height) ?? new Texture2D(device, Width, height);

    /// <summary>
    /// Each glyph gets a clear texel on every side of its own, since a turned or scaled text samples past its edges, and the texels
    /// there may still hold a glyph of the atlas's last filling.
    /// </summary>
    private Rect Store(ReadOnlySpan<byte> coverage, int width, int height)
    {
        var (paddedWidth, paddedHeight) = (width + 2 * Gap, height + 2 * Gap);
        var shelfHeight = (paddedHeight + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(shelfHeight, out var place) || place.X + paddedWidth > Width)
        {
            place = (0, usedHeight);
            usedHeight += shelfHeight;
            IsFull = usedHeight > Texture.Height || paddedWidth > Width;
            if (IsFull)
                return default;
        }

        shelves[shelfHeight] = (place.X + paddedWidth, place.Y);
        var length = paddedWidth * paddedHeight;
        if (coverageTexels.Length < length)
            coverageTexels = new byte[2 * length];
        Array.Clear(coverageTexels, 0, length);
        for (var row = 0; row < height; row++)
            coverage.Slice(row * width, width).CopyTo(coverageTexels.AsSpan((row + Gap) * paddedWidth + Gap));

        var area = new Rectangle(place.X, place.Y, paddedWidth, paddedHeight);
        if (Texture.Format == SurfaceFormat.Alpha8)
        {
            Texture.SetData(0, area, coverageTexels, 0, length);
        }
        else
        {
            if (colourTexels is null || colourTexels.Length < length)
                colourTexels = new uint[coverageTexels.Length];
            for (var i = 0; i < length; i++)
                colourTexels[i] = coverageTexels[i] * 0x01010101u;
            Texture.SetData(0, area, colourTexels, 0, length);
        }

        return new Rect(new Vector2(place.X + Gap, place.Y + Gap) / Size, new Vector2(width, height) / Size);
    }
}
