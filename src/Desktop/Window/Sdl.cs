/*
 * Binds the SDL functions for the window, events, clipboard, icon and message boxes to the library
 * that MonoGame loads. The static constructor registers a resolver that maps the short library
 * name to the platform's file, and it runs before the first call here. Init must succeed before
 * the window and event calls are of use. Strings that SDL returns come back as raw pointers,
 * because who frees them differs from function to function.
 */
using System.Runtime.InteropServices;

namespace Morwick.Desktop;

/// <summary>What MonoGame's own copy of SDL offers and MonoGame doesn't pass on.</summary>
internal static unsafe partial class Sdl
{
    public const uint VideoSubsystem = 0x20;
    public const int FlashUntilFocused = 2;
    public const uint ErrorBox = 0x10;

    private const string Library = "SDL2";

    /// <summary>
    /// Being explicit, this constructor is sure to run before the first method call. Reading a
    /// constant doesn't trigger it.
    /// </summary>
    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        // An assembly can have only one resolver, and registering a second throws. This one
        // therefore sees other classes' imports as well, and returns 0 to leave those to the
        // default search.
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(file, assembly, paths) : 0);
    }

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// SDL owns this string, so it must not be freed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetCurrentVideoDriver();

    /// <summary>
    /// Returns 1 when it has taken an event off the queue and 0 when none is left, so callers loop
    /// until 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(SdlEvent* next);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_FlashWindow")]
    public static partial int FlashWindow(nint window, int operation);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface uses the caller's pixels without copying them, so they must stay pinned and
    /// alive until FreeSurface. The pitch is the bytes in a row: 128 for 32 pixels of 4 bytes.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        byte* pixels, int width, int height, int depth, int pitch, uint redMask, uint greenMask, uint blueMask, uint alphaMask);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>
    /// The caller owns this memory and must hand it to Free once the text is read.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    public static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string url);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowMessageBox(uint kind, string title, string message, nint parent);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    public static partial void Free(nint memory);
}
