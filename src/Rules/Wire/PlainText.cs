using System.Globalization;
using System.Text;

namespace Morwick.Rules;

/// <summary>
/// Text that players show each other, or that a device says of itself, keeps to one line and to its own direction: a reversal mark in a
/// name would turn round the chat line that shows it.
/// </summary>
public static class PlainText
{
    public static bool IsAllowed(char character) => !char.IsControl(character) && !IsLayoutControl(character);

    public static bool IsOneLine(string text) => text.All(IsAllowed);

    /// <summary>
    /// A name keeps out every invisible format character as well (joiners, word joiners, soft hyphens, byte-order marks, tags), so that
    /// it can't pass for another name that looks the same.
    /// </summary>
    public static bool IsVisibleOneLine(string text) =>
        IsOneLine(text) && !text.EnumerateRunes().Any(rune => Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format);

    // Line and paragraph separators, and the marks, embeddings, overrides and isolates of bidirectional text.
    private static bool IsLayoutControl(char character) => character
        is '\u2028' or '\u2029' or '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');
}
