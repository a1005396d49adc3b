namespace Morwick.Engine;

/// <summary>The markup that text may carry: &lt;color=#rrggbb&gt; up to &lt;/color&gt;.</summary>
public static class RichText
{
    /// <summary>Takes no room and isn't drawn.</summary>
    internal const char Breaker = '\u200B';

    private const string Opening = "<color=";
    private const string Closing = "</color>";

    public static string Colored(string text, Color color) =>
        $"{Opening}#{(int)(color.R * 255):x2}{(int)(color.G * 255):x2}{(int)(color.B * 255):x2}>{text}{Closing}";

    /// <summary>Makes a player's text safe to put inside a text that has markup: it shows exactly as it was typed.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + Breaker, StringComparison.Ordinal);

    /// <summary>The length of the tag that the text starts with, or 0. A closing tag gives no colour.</summary>
    internal static int ReadTag(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text.StartsWith(Closing))
            return Closing.Length;

        var end = text.StartsWith(Opening) ? text.IndexOf('>') : -1;
        if (end < 0 || !Color.TryParse(text[Opening.Length..end], out var parsed))
            return 0;
        color = parsed;
        return end + 1;
    }
}
