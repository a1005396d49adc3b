using System.Globalization;

namespace Morwick.Benchmarks;

/// <summary>Where a crowd's chat poll left off: the newest message id of a reply, read from its text without parsing the rest.</summary>
internal static class ChatCursor
{
    private const string Key = "\"last_message_id\":";

    /// <summary>Moves <paramref name="cursor"/> to the reply's newest message id, if it names one.</summary>
    public static void Follow(string reply, ref int cursor)
    {
        var at = reply.IndexOf(Key, StringComparison.Ordinal);
        if (at < 0)
            return;
        var start = at + Key.Length;
        var end = start;
        while (end < reply.Length && char.IsAsciiDigit(reply[end]))
            end++;
        if (int.TryParse(reply.AsSpan(start, end - start), NumberStyles.None, CultureInfo.InvariantCulture, out var heard))
            Volatile.Write(ref cursor, heard);
    }
}
