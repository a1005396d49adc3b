using System.Runtime.InteropServices;

namespace Morwick.Desktop;

/// <summary>What MonoGame's own copy of OpenAL offers and MonoGame doesn't pass on.</summary>
internal static partial class OpenAl
{
    private const string Library = "openal";

    public static void SetDevicePaused(bool isPaused)
    {
        var device = GetDevice(GetCurrentContext());
        if (isPaused)
            PauseDevice(device);
        else
            ResumeDevice(device);
    }

    [LibraryImport(Library, EntryPoint = "alcGetCurrentContext")]
    private static partial nint GetCurrentContext();

    [LibraryImport(Library, EntryPoint = "alcGetContextsDevice")]
    private static partial nint GetDevice(nint context);

    [LibraryImport(Library, EntryPoint = "alcDevicePauseSOFT")]
    private static partial void PauseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcDeviceResumeSOFT")]
    private static partial void ResumeDevice(nint device);
}
