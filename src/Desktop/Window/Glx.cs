/*
 * Reaches GLX for the current display, drawable and extensions, and Xlib for the screen number and
 * error handling that go with them. GetCurrentDisplay supplies the display that the other queries
 * take, and gives 0 on a thread without a current GL context.
 */
using System.Runtime.InteropServices;

namespace Morwick.Desktop;

/// <summary>What the GLX library offers beyond what MonoGame uses.</summary>
internal static partial class Glx
{
    private const string Library = "libGL.so.1";

    [LibraryImport(Library, EntryPoint = "glXGetCurrentDisplay")]
    public static partial nint GetCurrentDisplay();

    [LibraryImport(Library, EntryPoint = "glXGetCurrentDrawable")]
    public static partial nint GetCurrentDrawable();

    [LibraryImport(Library, EntryPoint = "glXQueryExtensionsString")]
    public static partial nint QueryExtensionsString(nint display, int screen);

    /// <summary>
    /// A non-zero address doesn't prove support, so check the extensions string too.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glXGetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetProcAddress(string name);

    private const string X11 = "libX11.so.6";

    [LibraryImport(X11, EntryPoint = "XDefaultScreen")]
    public static partial int DefaultScreen(nint display);

    [LibraryImport(X11, EntryPoint = "XQueryExtension", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int QueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    /// <summary>
    /// Returns the previous handler, so that it can be put back. The handler is process-wide.
    /// </summary>
    [LibraryImport(X11, EntryPoint = "XSetErrorHandler")]
    public static partial nint SetErrorHandler(nint handler);
}
