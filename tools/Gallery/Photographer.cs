using Microsoft.Xna.Framework.Graphics;
using Morwick.Desktop;

namespace Morwick.Gallery;

/// <summary>Draws frames off screen with the game's own renderer, and saves them while the next is being staged.</summary>
internal sealed class Photographer : IDisposable
{
    private readonly GraphicsHost host = GraphicsHost.Open(1, 1);
    private readonly List<Task> saves = [];
    private readonly Renderer renderer;
    private readonly RenderTarget2D film;

    public Photographer(int width, int height)
    {
        renderer = new Renderer(host.GraphicsDevice, new PageReader());
        film = new RenderTarget2D(host.GraphicsDevice, width, height);
        host.GraphicsDevice.SetRenderTarget(film);
    }

    /// <summary>Returns the number of draw calls that the frame took.</summary>
    public int Shoot(DrawList frame, string path)
    {
        renderer.ReleaseUnusedPages();
        renderer.Draw(frame);
        var rgba = new byte[4 * film.Width * film.Height];
        film.GetData(rgba);
        saves.Add(Task.Run(() => PngFile.Write(path, film.Width, film.Height, rgba)));
        return renderer.DrawCalls;
    }

    public void Dispose()
    {
        Task.WaitAll(saves);
        film.Dispose();
        renderer.Dispose();
        host.Dispose();
    }
}
