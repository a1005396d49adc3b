using System.Runtime.InteropServices;

namespace Morwick.Desktop;

/// <summary>
/// Copies rectangles of the window's back buffer to the window itself, without a swap, so the back buffer keeps its picture and a frame
/// sends the display only what changed. Only GLX drivers that offer it have it, Mesa's software renderer among them; elsewhere the window
/// presents whole, as before.
/// </summary>
public sealed unsafe class SubBufferCopy : IDisposable
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";
    private const byte PutImage = 72;
    private const byte SharedPutImage = 3;

    /// <summary>The handler that was there before, which hears every error but those of a copy.</summary>
    private static nint otherHandler;
    private static int sharedOpcode = -1;
    private static volatile bool hasFailed;

    private readonly nint display;
    private readonly nint drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copy;

    private SubBufferCopy(nint display, nint drawable, nint copy)
    {
        (this.display, this.drawable) = (display, drawable);
        this.copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
    }

    /// <summary>For the context that is current on this thread, or null where the driver can't.</summary>
    public static SubBufferCopy? Find()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            var display = Glx.GetCurrentDisplay();
            var drawable = Glx.GetCurrentDrawable();
            if (display == 0 || drawable == 0)
                return null;
            var extensions = Marshal.PtrToStringUTF8(Glx.QueryExtensionsString(display, Glx.DefaultScreen(display)));
            if (extensions?.Split(' ').Contains(Extension) != true)
                return null;
            var copy = Glx.GetProcAddress("glXCopySubBufferMESA");
            if (copy == 0)
                return null;
            sharedOpcode = Glx.QueryExtension(display, "MIT-SHM", out var opcode, out _, out _) != 0 ? opcode : -1;
            otherHandler = Glx.SetErrorHandler((nint)(delegate* unmanaged<nint, XError*, int>)&OnError);
            return new SubBufferCopy(display, drawable, copy);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // The window draws through EGL, say under Wayland, or on a system without GLX.
            return null;
        }
    }

    /// <summary>
    /// Whether a copy has been refused since the last call. The driver learns the window's size only as it swaps, so while the window
    /// is being resized a copy may reach beyond the picture that it has; the window then presents whole.
    /// </summary>
    public static bool TakeFailure()
    {
        var failed = hasFailed;
        hasFailed = false;
        return failed;
    }

    /// <summary>Copies a rectangle given from the window's top left corner; the driver counts from the bottom left.</summary>
    public void Copy(int x, int y, int width, int height, int windowHeight) =>
        copy(display, drawable, x, windowHeight - y - height, width, height);

    public void Dispose()
    {
        Glx.SetErrorHandler(otherHandler);
        (otherHandler, sharedOpcode, hasFailed) = (0, -1, false);
    }

    /// <summary>The X library's own handler ends the process, which a refused copy must not.</summary>
    [UnmanagedCallersOnly]
    private static int OnError(nint display, XError* error)
    {
        if (error->RequestCode == PutImage || (error->RequestCode == sharedOpcode && error->MinorCode == SharedPutImage))
        {
            hasFailed = true;
            return 0;
        }

        return otherHandler == 0 ? 0 : ((delegate* unmanaged<nint, XError*, int>)otherHandler)(display, error);
    }
}
