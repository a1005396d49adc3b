using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Morwick.Desktop;

/// <summary>The atlas pages that are on the graphics device: loaded when first drawn, dropped when long unused.</summary>
public sealed class PageTextures(GraphicsDevice device) : IDisposable
{
    /// <summary>The padding between sprites keeps them apart down to this mip level.</summary>
    public const int DeepestMipLevel = 2;

    /// <summary>About five minutes, so that the scenery of locations left behind doesn't pile up.</summary>
    private const int IdleFrames = 18_000;

    private const int BandHeight = 32;

    private readonly Dictionary<AtlasPage, Entry> entries = [];
    private long frame;
    private bool isReleaseDue;

    public void EndFrame()
    {
        if (isReleaseDue || frame % IdleFrames == 0)
            ReleaseOlderThan(isReleaseDue ? frame : frame - IdleFrames);
        isReleaseDue = false;
        frame++;
    }

    /// <summary>Null for a page whose bundle was closed before it was ever drawn.</summary>
    public Texture2D? Get(AtlasPage page)
    {
        if (!entries.TryGetValue(page, out var entry))
        {
            if (page.Bundle.IsDisposed)
                return null;
            entries[page] = entry = new Entry(Load(page));
        }

        entry.LastFrame = frame;
        return entry.Texture;
    }

    public void ReleaseUnused() => isReleaseDue = true;

    public void Dispose() => ReleaseOlderThan(long.MaxValue);

    /// <summary>Averages each square of four texels, in place: no texel is overwritten before it has been read.</summary>
    private static void Halve(Span<uint> texels, int width, int height)
    {
        var next = 0;
        for (var y = 0; y < height; y += 2)
        {
            for (var at = y * width; at < (y + 1) * width; at += 2)
                texels[next++] = Mean(Mean(texels[at], texels[at + 1]), Mean(texels[at + width], texels[at + width + 1]));
        }

        static uint Mean(uint a, uint b) => (a & b) + ((a ^ b) >> 1 & 0x7F7F7F7F);
    }

    private static void Upload(Texture2D texture, uint[] band, int top, int height)
    {
        for (var level = 0; level <= DeepestMipLevel; level++)
        {
            var area = new Rectangle(0, top >> level, texture.Width >> level, height >> level);
            if (level > 0)
                Halve(band, 2 * area.Width, 2 * area.Height);
            texture.SetData(level, area, band, 0, area.Width * area.Height);
        }
    }

    // In bands, because an array of the whole page would be garbage that only a full collection frees.
    private Texture2D Load(AtlasPage page)
    {
        var texture = new Texture2D(device, (int)page.Size.X, (int)page.Size.Y, mipmap: true, SurfaceFormat.Color);
        var band = ArrayPool<uint>.Shared.Rent(texture.Width * BandHeight);
        page.ReadPng(png =>
        {
            using var rows = new PngRows(png);
            for (var top = 0; top < texture.Height; top += BandHeight)
            {
                var height = Math.Min(BandHeight, texture.Height - top);
                rows.Read(band.AsSpan(0, texture.Width * height));
                Upload(texture, band, top, height);
            }
        });
        ArrayPool<uint>.Shared.Return(band);
        return texture;
    }

    private void ReleaseOlderThan(long oldest)
    {
        foreach (var (page, entry) in entries)
        {
            if (entry.LastFrame >= oldest)
                continue;
            entry.Texture.Dispose();
            entries.Remove(page);
        }
    }

    private sealed record Entry(Texture2D Texture)
    {
        public long LastFrame { get; set; }
    }
}
