using Microsoft.Xna.Framework.Graphics;

namespace Morwick.Desktop;

/// <summary>
/// The atlas pages that are on the graphics device: loaded when first drawn, dropped when long unused. A page has mip levels only once one
/// of its regions has been drawn shrunk far enough to sample them; most are only ever drawn about as large as their texels, and the levels
/// would take another third of their memory for nothing.
/// </summary>
public sealed class PageTextures(GraphicsDevice device, PageReader reader) : IDisposable
{
    /// <summary>About five minutes, so that the scenery of locations left behind doesn't pile up.</summary>
    private const int IdleFrames = 18_000;

    /// <summary>
    /// A page's room, for each of its regions, for what is known of their opacity when it is first loaded: a region is mostly drawn at
    /// one or two mip levels, and a table that grew would allocate in a frame that may change nothing else.
    /// </summary>
    private const int RoomPerRegion = 2;

    private readonly Dictionary<AtlasPage, Entry> entries = [];
    private readonly HashSet<AtlasPage> dropping = [];

    /// <summary>
    /// The room for the regions that the quads of a page let go of asked about, which it has again when it is loaded again. The game's
    /// bundles hold about a hundred pages, so this has room for them all from the start.
    /// </summary>
    private readonly Dictionary<(string Bundle, string File), int> rooms = new(128);

    /// <summary>The pages that have been drawn shrunk, which are loaded with their mip levels from then on.</summary>
    private readonly HashSet<(string Bundle, string File)> shrunk = new(128);

    /// <summary>Textures replaced during a frame, which its quads may still draw with until it ends.</summary>
    private readonly List<Texture2D> replaced = [];
    private long frame;
    private bool isReleaseDue;

    /// <summary>Pages prepared in this frame or later are held; a release of unused pages ends the holds from before it.</summary>
    private long firstHeldFrame;

    /// <summary>How many textures have been let go of so far.</summary>
    public int Released { get; private set; }

    /// <summary>When it changes, each page is loaded again as it is drawn.</summary>
    public bool IsReduced { get; set; }

    public void EndFrame()
    {
        reader.DropReadAhead();
        foreach (var texture in replaced)
            texture.Dispose();
        replaced.Clear();
        foreach (var page in dropping)
        {
            if (entries.GetValueOrDefault(page) is { } entry && entry.LastFrame < frame)
            {
                Drop(page, entry);
                entries.Remove(page);
            }
        }

        dropping.Clear();
        if (isReleaseDue)
        {
            ReleaseOlderThan(frame, keepHeld: false);
            firstHeldFrame = frame;

            // A scene switch allocates plenty anyway; the pages that stay make their room for the new scene's regions then.
            foreach (var entry in entries.Values)
                entry.Blocks.MakeRoom();
        }
        else if (frame % IdleFrames == 0)
        {
            ReleaseOlderThan(frame - IdleFrames, keepHeld: true);
        }

        isReleaseDue = false;
        frame++;
    }

    /// <summary>Null for a page whose bundle was closed before it was ever drawn.</summary>
    public Texture2D? Get(AtlasPage page) => Use(page)?.Texture;

    /// <summary>
    /// The page with its mip levels, loaded again with them if it had none, for a region drawn shrunk enough to sample them. The texture
    /// that it had stays valid until the frame ends.
    /// </summary>
    public Texture2D? GetShrunk(AtlasPage page) => UseShrunk(page)?.Texture;

    /// <summary>
    /// Loads a page before it is drawn, and holds it, drawn or not, until the next release of unused pages. One that will be drawn shrunk
    /// is loaded with its mip levels at once, rather than again in the frame that first shrinks it.
    /// </summary>
    public void Prepare(AtlasPage page, bool shrinking = false)
    {
        if ((shrinking ? UseShrunk(page) : Use(page)) is { } entry)
            entry.PreparedFrame = frame;
    }

    public void ReleaseUnused() => isReleaseDue = true;

    /// <summary>Drops a page at the end of the frame, unless the frame drew it.</summary>
    public void Release(AtlasPage page) => dropping.Add(page);

    public void Dispose()
    {
        ReleaseOlderThan(long.MaxValue, keepHeld: false);
        replaced.ForEach(texture => texture.Dispose());
        replaced.Clear();
    }

    private Entry? UseShrunk(AtlasPage page)
    {
        shrunk.Add((page.Bundle.Name, page.File));
        if (entries.GetValueOrDefault(page) is { Texture.LevelCount: 1 } entry && !page.Bundle.IsDisposed)
        {
            Drop(page, entry, later: true);
            entries.Remove(page);
        }

        return Use(page);
    }

    private Entry? Use(AtlasPage page)
    {
        var entry = entries.GetValueOrDefault(page);
        if (entry?.IsReduced != IsReduced && !page.Bundle.IsDisposed)
        {
            if (entry is not null)
                Drop(page, entry);

            entries[page] = entry = new Entry(Load(page), IsReduced);
        }

        if (entry is not null)
            entry.LastFrame = frame;
        return entry;
    }

    private Texture2D Load(AtlasPage page)
    {
        var (width, height) = PageReader.SizeOf(page, IsReduced);
        var hasLevels = shrunk.Contains((page.Bundle.Name, page.File));
        var texture = new Texture2D(device, width, height, mipmap: hasLevels, SurfaceFormat.Color);
        var room = Math.Max(rooms.GetValueOrDefault((page.Bundle.Name, page.File)), RoomPerRegion * page.Regions);
        var opaque = new OpaqueBlocks(width, height, room);
        reader.Read(page, IsReduced, band =>
        {
            if (band.Level > 0 && !hasLevels)
                return;
            texture.SetData(band.Level, band.Area, band.Texels, 0, band.Length);
            if (band.Level == 0)
                opaque.Add(band.Area.X, band.Area.Y, band.Area.Width, band.Area.Height, band.Texels.AsSpan(0, band.Length));
        });
        texture.Tag = opaque;
        return texture;
    }

    private void ReleaseOlderThan(long oldest, bool keepHeld)
    {
        foreach (var (page, entry) in entries)
        {
            if (entry.LastFrame >= oldest || (keepHeld && entry.PreparedFrame >= firstHeldFrame))
                continue;
            Drop(page, entry);
            entries.Remove(page);
        }
    }

    private void Drop(AtlasPage page, Entry entry, bool later = false)
    {
        var key = (page.Bundle.Name, page.File);
        rooms[key] = Math.Max(rooms.GetValueOrDefault(key), entry.Blocks.Room);
        if (later)
            replaced.Add(entry.Texture);
        else
            entry.Texture.Dispose();
        Released++;
    }

    private sealed record Entry(Texture2D Texture, bool IsReduced)
    {
        public OpaqueBlocks Blocks => (OpaqueBlocks)Texture.Tag;

        public long LastFrame { get; set; }
        public long PreparedFrame { get; set; } = -1;
    }
}
