using System.Runtime.InteropServices;

namespace Morwick.Desktop;

/// <summary>The C library's heap. On Linux it keeps what the graphics driver and the compiler have freed until asked.</summary>
internal static unsafe class NativeHeap
{
    public static void Trim()
    {
        // Not every C library has the function.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
