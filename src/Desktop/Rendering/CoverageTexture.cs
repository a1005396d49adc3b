using Microsoft.Xna.Framework.Graphics;

namespace Morwick.Desktop;

/// <summary>
/// A texture of one byte a texel that samples as that byte in all four channels, as premultiplied white of that coverage: a quarter of
/// the memory of the same picture in colour. MonoGame's one-channel format is luminance under OpenGL, whose alpha is always one; the
/// texture is told to take its alpha from the luminance too, which OpenGL 3.3 and Mesa's software renderer can. Where the driver
/// can't, there is none, and the caller keeps colour.
/// </summary>
internal static unsafe class CoverageTexture
{
    private const int Texture2D = 0x0DE1;
    private const int TextureBinding2D = 0x8069;
    private const int SwizzleAlpha = 0x8E45;
    private const int Red = 0x1903;
    private const int Version = 0x1F02;

    private static bool? isAvailable;
    private static delegate* unmanaged<int, int, void> bind;
    private static delegate* unmanaged<int, int*, void> getInteger;
    private static delegate* unmanaged<int, int, int, void> setParameter;

    public static Texture2D? TryMake(GraphicsDevice device, int width, int height)
    {
        if (!IsAvailable())
            return null;
        var texture = new Texture2D(device, width, height, false, SurfaceFormat.Alpha8);
        int name;
        try
        {
            name = NameOf(texture);
        }
        catch (MissingFieldException)
        {
            // Another version of the graphics library keeps the texture's name elsewhere.
            isAvailable = false;
            texture.Dispose();
            return null;
        }

        int bound;
        getInteger(TextureBinding2D, &bound);
        bind(Texture2D, name);
        setParameter(Texture2D, SwizzleAlpha, Red);
        bind(Texture2D, bound);
        return texture;
    }

    [System.Runtime.CompilerServices.UnsafeAccessor(System.Runtime.CompilerServices.UnsafeAccessorKind.Field, Name = "glTexture")]
    private static extern ref int NameOf(Texture texture);

    private static bool IsAvailable()
    {
        if (isAvailable is { } known)
            return known;
        try
        {
            var version = (delegate* unmanaged<int, byte*>)Glx.GetProcAddress("glGetString");
            bind = (delegate* unmanaged<int, int, void>)Glx.GetProcAddress("glBindTexture");
            getInteger = (delegate* unmanaged<int, int*, void>)Glx.GetProcAddress("glGetIntegerv");
            setParameter = (delegate* unmanaged<int, int, int, void>)Glx.GetProcAddress("glTexParameteri");
            isAvailable = version != null && bind != null && getInteger != null && setParameter != null
                && HasSwizzle(System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)version(Version)));
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            isAvailable = false;
        }

        return isAvailable.Value;
    }

    /// <summary>Desktop OpenGL from 3.3 on; a context of OpenGL ES names itself first, and its luminance has no swizzle to rely on.</summary>
    private static bool HasSwizzle(string? version) =>
        version is not null && !version.StartsWith("OpenGL ES", StringComparison.Ordinal)
        && System.Version.TryParse(version.Split(' ')[0], out var number) && number >= new System.Version(3, 3);
}
