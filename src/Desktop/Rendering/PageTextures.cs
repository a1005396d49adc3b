using Microsoft.Xna.Framework.Graphics;

namespace Morwick.Desktop;

/// <summary>The atlas pages that are on the graphics device: loaded when first drawn, dropped when long unused.</summary>
public sealed class PageTextures(GraphicsDevice device, PageReader reader) : IDisposable
{
    /// <summary>About five minutes, so that the scenery of locations left behind doesn't pile up.</summary>
    private const int IdleFrames = 18_000;

    private readonly Dictionary<AtlasPage, Entry> entries = [];
    private long frame;
    private bool isReleaseDue;

    /// <summary>When it changes, each page is loaded again as it is drawn.</summary>
    public bool IsReduced { get; set; }

    public void EndFrame()
    {
        reader.DropReadAhead();
        if (isReleaseDue || frame % IdleFrames == 0)
            ReleaseOlderThan(isReleaseDue ? frame : frame - IdleFrames);
        isReleaseDue = false;
        frame++;
    }

    /// <summary>Null for a page whose bundle was closed before it was ever drawn.</summary>
    public Texture2D? Get(AtlasPage page)
    {
        var entry = entries.GetValueOrDefault(page);
        if (entry?.IsReduced != IsReduced && !page.Bundle.IsDisposed)
        {
            entry?.Texture.Dispose();
            entries[page] = entry = new Entry(Load(page), IsReduced);
        }

        if (entry is null)
            return null;
        entry.LastFrame = frame;
        return entry.Texture;
    }

    public void ReleaseUnused() => isReleaseDue = true;

    public void Dispose() => ReleaseOlderThan(long.MaxValue);

    private Texture2D Load(AtlasPage page)
    {
        var (width, height) = PageReader.SizeOf(page, IsReduced);
        var texture = new Texture2D(device, width, height, mipmap: true, SurfaceFormat.Color);
        reader.Read(page, IsReduced, band => texture.SetData(band.Level, band.Area, band.Texels, 0, band.Length));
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

    private sealed record Entry(Texture2D Texture, bool IsReduced)
    {
        public long LastFrame { get; set; }
    }
}
