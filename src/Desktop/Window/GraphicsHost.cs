using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Morwick.Desktop;

/// <summary>A window, hidden at first, and its graphics device. MonoGame's own loop never runs: it would swallow the events.</summary>
public sealed class GraphicsHost : Game
{
    public const string Title = "Morwick";

    private GraphicsHost(int width, int height)
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = Title;
        Window.AllowUserResizing = true;
    }

    /// <exception cref="LaunchException">There is none.</exception>
    public static void ReachDisplay()
    {
        // The click that brings the window to the front is a tap too.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (!TryReachDisplay())
            throw new LaunchException("There is no display to open a window on.");
    }

    /// <exception cref="LaunchException">There is no display, or it can't draw.</exception>
    public static GraphicsHost Open(int width, int height)
    {
        ReachDisplay();
        try
        {
            var host = new GraphicsHost(width, height);
            host.RunOneFrame();
            return host;
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new LaunchException($"The display has no usable OpenGL: {error.GetBaseException().Message}");
        }
    }

    protected override bool BeginDraw() => false;

    private static bool TryReachDisplay()
    {
        // Left to search for itself, SDL has each driver that it tries complain on the terminal.
        if (OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
            return false;
        return Sdl.Init(Sdl.VideoSubsystem) == 0 && Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is not ("offscreen" or "dummy");

        static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }
}
