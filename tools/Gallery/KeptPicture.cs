using Microsoft.Xna.Framework.Graphics;
using Morwick.Desktop;

namespace Morwick.Gallery;

/// <summary>
/// Draws frames on a hidden window's back buffer as the game's window does, painting only what changed since the last frame, and
/// copying it to the window in parts where asked and the driver can; and the same frame's quads painted whole, off screen, to compare.
/// </summary>
internal sealed class KeptPicture : IDisposable
{
    private readonly GraphicsHost host;
    private readonly Renderer kept;
    private readonly RenderTarget2D film;
    private readonly Microsoft.Xna.Framework.Color[] pixels;
    private byte[] shown = [];

    public KeptPicture(int width, int height, bool copiesParts)
    {
        host = GraphicsHost.Open(width, height);
        var copy = copiesParts ? SubBufferCopy.Find() : null;
        IsCopyingParts = copy is not null;
        kept = new Renderer(host.GraphicsDevice, new PageReader(), keepsPicture: true, copy);
        film = new RenderTarget2D(host.GraphicsDevice, width, height);
        pixels = new Microsoft.Xna.Framework.Color[width * height];
    }

    public bool IsCopyingParts { get; }

    /// <summary>Draws a frame as the window would and gives what it shows, RGBA.</summary>
    public byte[] Show(DrawList frame)
    {
        var device = host.GraphicsDevice;
        device.SetRenderTarget(null);
        kept.ReleaseUnusedPages();

        // The back buffer is read before it is presented, which leaves it empty; a frame that shows nothing new leaves the last.
        var isPresented = kept.Draw(frame);
        if (isPresented || IsCopyingParts || shown.Length == 0)
        {
            device.GetBackBufferData(pixels);
            shown = System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();
        }

        if (isPresented)
            device.Present();
        return shown;
    }

    /// <summary>Paints the last frame whole, its quads where the kept picture placed them, and gives it, RGBA.</summary>
    public byte[] PaintLast()
    {
        kept.PaintLastWhole(film);
        var rgba = new byte[4 * film.Width * film.Height];
        film.GetData(rgba);
        return rgba;
    }

    public void Dispose()
    {
        film.Dispose();
        kept.Dispose();
        host.Dispose();
    }
}
