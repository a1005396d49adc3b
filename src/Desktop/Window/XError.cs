using System.Runtime.InteropServices;

namespace Morwick.Desktop;

/// <summary>The head of an X error as the X library hands it to its handler.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct XError
{
    public int Type;
    public nint Display;
    public nuint Resource;
    public nuint Serial;
    public byte Code;
    public byte RequestCode;
    public byte MinorCode;
}
