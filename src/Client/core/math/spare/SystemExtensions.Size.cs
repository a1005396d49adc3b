/*
 * Writes a byte count in the largest unit that fits, in steps of 1024.
 */
namespace Morwick;

public static partial class SystemExtensions
{
    private static readonly string[] SizeUnits = ["B", "KB", "MB", "GB", "TB", "PB", "EB"];

    public static string ToSizeDisplay(this long number)
    {
        // ILogB gives the power of two: 10 for 1536, so power is 1 and the text 1.5 KB. Zero has
        // no usable logarithm.
        var power = number == 0 ? 0 : Math.ILogB(number) / 10;
        return string.Create(Invariant, $"{Math.Round(Math.ScaleB(number, -10 * power), 1)} {SizeUnits[power]}");
    }
}
