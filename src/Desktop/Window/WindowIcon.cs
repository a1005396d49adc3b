/*
 * Decodes the sprite's whole atlas page once, then hands SDL a window onto the sprite's rectangle
 * within it.
 */
namespace Morwick.Desktop;

/// <summary>A sprite decoded for the title bar and the task list.</summary>
public sealed class WindowIcon
{
    private readonly Sprite sprite;
    private readonly uint[] page;

    public WindowIcon(Sprite sprite)
    {
        this.sprite = sprite;
        page = new uint[(int)sprite.Page.Size.X * (int)sprite.Page.Size.Y];
        sprite.Page.ReadPng(png =>
        {
            using var rows = new PngRows(png);
            rows.Read(page);
        });
    }

    internal unsafe void ApplyTo(nint window)
    {
        var width = (int)sprite.Page.Size.X;
        var corner = Vector2.Round(sprite.Uv.Position * sprite.Page.Size);
        var size = Vector2.Round(sprite.Uv.Size * sprite.Page.Size);
        // The first pixel is row times page width plus column: a corner at (8, 2) on a page 64
        // wide gives 136. The pitch below is the page's row, not the sprite's, so each step down
        // lands in the same column.
        fixed (uint* pixels = &page[(int)corner.Y * width + (int)corner.X])
        {
            var surface = Sdl.CreateSurface((byte*)pixels, (int)size.X, (int)size.Y, 32, 4 * width, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
