/*
 * Reads each font, stores its bytes in the bundle and indexes it with measurements taken through
 * Skia: cap height, supported characters and their advances. The fonts' source and the licence are
 * looked up under the program's own directory.
 */
using SkiaSharp;

namespace Morwick.ContentBuilder;

/// <summary>Puts the game's two fonts, their metrics and their licence into a bundle.</summary>
public static class Typeface
{
    /// <summary>Latin, Greek, Cyrillic, punctuation and symbols end here; what the font has beyond is private use.</summary>
    private const int CharacterLimit = 0x3000;

    private static readonly (FontWeight Weight, string Inter)[] Weights = [(FontWeight.Regular, "SemiBold"), (FontWeight.Bold, "Bold")];

    public static void AddTo(BundleDraft bundle)
    {
        foreach (var (weight, inter) in Weights)
        {
            var entry = $"fonts/Inter-{inter}.ttf";
            bundle.Entries[entry] = InterFonts.Read(Path.Combine(AppContext.BaseDirectory, "inter.fonts"), inter);
            bundle.Index.Fonts[weight] = Measure(entry, bundle.Entries[entry]);
        }

        bundle.Entries["fonts/OFL.txt"] = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Texts", "OFL.txt"));
    }

    private static FontRecord Measure(string entry, byte[] trueType)
    {
        using var data = SKData.CreateCopy(trueType);
        using var typeface = SKTypeface.FromData(data);
        // At a size equal to the units per em, unhinted, widths come out in the font's own units;
        // dividing by that size gives fractions of an em, so 1536 of 2048 becomes 0.75.
        using var font = new SKFont(typeface, typeface.UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var characters = string.Concat(Enumerable.Range(' ', CharacterLimit - ' ')
            .Where(code => !char.IsControl((char)code) && font.ContainsGlyph(code))
            .Select(code => (char)code));
        // Advances run parallel to the characters: the width at an index belongs to the character
        // at that index.
        var advances = Array.ConvertAll(font.GetGlyphWidths(characters), width => MathF.Round(width / font.Size, 4));
        return new FontRecord(entry, MathF.Round(font.Metrics.CapHeight / font.Size, 4), characters, advances);
    }
}
