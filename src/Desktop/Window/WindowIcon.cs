using StbImageSharp;

namespace Morwick.Desktop;

/// <summary>A sprite decoded for the title bar and the task list.</summary>
public sealed class WindowIcon(Sprite sprite)
{
    private readonly ImageResult page = ImageResult.FromMemory(sprite.Page.ReadPng(), ColorComponents.RedGreenBlueAlpha);

    internal unsafe void ApplyTo(nint window)
    {
        var corner = Vector2.Round(sprite.Uv.Position * sprite.Page.Size);
        var size = Vector2.Round(sprite.Uv.Size * sprite.Page.Size);
        fixed (byte* pixels = &page.Data[4 * ((int)corner.Y * page.Width + (int)corner.X)])
        {
            var surface = Sdl.CreateSurface(pixels, (int)size.X, (int)size.Y, 32, 4 * page.Width, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
