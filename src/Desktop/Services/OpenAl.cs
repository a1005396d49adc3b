/*
 * Calls OpenAL directly to pause the whole device and to stream sound through a second context.
 * SetDevicePaused and the public CreateContext find the device through the current context, so
 * MonoGame must have opened its device before either is called. A streaming thread makes the new
 * context its own with SetThreadContext; the source and buffer calls that follow then act on that
 * context. The calls report failure through GetError, not by throwing.
 */
using System.Runtime.InteropServices;

namespace Morwick.Desktop;

/// <summary>What MonoGame's own copy of OpenAL offers and MonoGame doesn't pass on.</summary>
internal static unsafe partial class OpenAl
{
    /// <summary>
    /// Gain goes to SetSource. SourceState and BuffersProcessed are asked of GetSource, and Playing
    /// is one answer to SourceState. The last two are formats for BufferData.
    /// </summary>
    public const int Gain = 0x100A;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;
    public const int Mono16 = 0x1101;
    public const int Stereo16 = 0x1103;

    /// <summary>
    /// Where the resolver in Sdl is registered, it returns 0 for this name, which leaves the search
    /// to the runtime.
    /// </summary>
    private const string Library = "openal";

    public static void SetDevicePaused(bool isPaused)
    {
        var device = GetDevice(GetCurrentContext());
        if (isPaused)
            PauseDevice(device);
        else
            ResumeDevice(device);
    }

    /// <summary>A context of our own on MonoGame's device, which has taken every source of its own context.</summary>
    public static nint CreateContext() => CreateContext(GetDevice(GetCurrentContext()), null);

    /// <summary>
    /// A context must not be current on any thread when it is destroyed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    /// <summary>Makes the calling thread's AL calls go to the context, and leaves MonoGame's current on all others.</summary>
    [LibraryImport(Library, EntryPoint = "alcSetThreadContext")]
    [return: MarshalAs(UnmanagedType.U1)]
    public static partial bool SetThreadContext(nint context);

    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void GenSources(int count, uint* sources);

    [LibraryImport(Library, EntryPoint = "alDeleteSources")]
    public static partial void DeleteSources(int count, uint* sources);

    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void GenBuffers(int count, uint* buffers);

    /// <summary>
    /// A buffer still queued on a source can't be deleted, so unqueue it or delete the source
    /// first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alDeleteBuffers")]
    public static partial void DeleteBuffers(int count, uint* buffers);

    /// <summary>
    /// The size is in bytes and the rate in samples a second: one second of Stereo16 at 44100 takes
    /// 176400 bytes. OpenAL copies the data before it returns.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alBufferData")]
    public static partial void BufferData(uint buffer, int format, byte* data, int size, int rate);

    [LibraryImport(Library, EntryPoint = "alSourceQueueBuffers")]
    public static partial void QueueBuffers(uint source, int count, uint* buffers);

    /// <summary>
    /// Writes the names of the removed buffers to the array. Asking for more than BuffersProcessed
    /// reports is an error and removes none.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alSourceUnqueueBuffers")]
    public static partial void UnqueueBuffers(uint source, int count, uint* buffers);

    [LibraryImport(Library, EntryPoint = "alGetSourcei")]
    public static partial void GetSource(uint source, int parameter, out int value);

    [LibraryImport(Library, EntryPoint = "alSourcef")]
    public static partial void SetSource(uint source, int parameter, float value);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void Play(uint source);

    [LibraryImport(Library, EntryPoint = "alSourceStop")]
    public static partial void Stop(uint source);

    /// <summary>
    /// Reading the error also clears it, so a stale one must be read away before the call to be
    /// checked.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "alGetError")]
    public static partial int GetError();

    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    private static partial nint CreateContext(nint device, int* attributes);

    [LibraryImport(Library, EntryPoint = "alcGetCurrentContext")]
    private static partial nint GetCurrentContext();

    [LibraryImport(Library, EntryPoint = "alcGetContextsDevice")]
    private static partial nint GetDevice(nint context);

    [LibraryImport(Library, EntryPoint = "alcDevicePauseSOFT")]
    private static partial void PauseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcDeviceResumeSOFT")]
    private static partial void ResumeDevice(nint device);
}
