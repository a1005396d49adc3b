using System.Globalization;

namespace Morwick.Server;

/// <summary>
/// The time written in a file, read afresh at every question: a clock that a test moves by hand for several server programs at once.
/// </summary>
internal sealed class FileClock(string path) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() =>
        DateTimeOffset.Parse(File.ReadAllText(path), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);

    /// <summary>Replaces the file whole, so that a program reading it never sees half a time.</summary>
    public static void Write(string path, DateTimeOffset time)
    {
        var next = path + ".next";
        File.WriteAllText(next, time.ToString("O", CultureInfo.InvariantCulture));
        File.Move(next, path, overwrite: true);
    }
}
