using System.Text.Json.Serialization;

namespace Morwick.Engine;

/// <summary>The table of contents of a bundle, a zip file. Texts and other plain files need no entry here.</summary>
public sealed class BundleIndex
{
    public const string EntryName = "index.json";

    public List<PageRecord> Pages { get; set; } = [];
    public Dictionary<string, SpriteRecord> Sprites { get; set; } = [];
    public Dictionary<string, FigureRecord> Figures { get; set; } = [];
    public Dictionary<string, Rig> Rigs { get; set; } = [];
    public Dictionary<string, SoundRecord> Sounds { get; set; } = [];
    public Dictionary<FontWeight, FontRecord> Fonts { get; set; } = [];

    /// <summary>The zip entry that holds the UTF-8 text asset of this name.</summary>
    public static string TextEntry(string name) => $"texts/{name}.txt";
}

/// <summary>An atlas page: a PNG entry with premultiplied alpha.</summary>
public sealed record PageRecord(string File, int Width, int Height);

/// <summary>A picture on an atlas page.</summary>
/// <param name="Scale">Texels per canvas pixel.</param>
/// <param name="PivotX">The point it turns about, in canvas pixels from its top left corner.</param>
/// <param name="Slice">The nine-slice borders (left, top, right, bottom) in canvas pixels, if it has any.</param>
public sealed record SpriteRecord(int Page, int X, int Y, int Width, int Height, float Scale, float PivotX, float PivotY, float[]? Slice);

/// <summary>A cut-out figure: its parts in drawing order, the rig that moves them, and its box around the origin at its feet.</summary>
public sealed record FigureRecord(string Rig, PartRecord[] Parts, float Left, float Top, float Width, float Height);

/// <summary>One part of a figure, with its pivot in the figure's own pixels. A mere joint has no sprite.</summary>
public sealed record PartRecord(string Name, string? Parent, float PivotX, float PivotY, string? Sprite, bool Hidden);

/// <summary>A WAV entry and its length.</summary>
public sealed record SoundRecord(string File, float Seconds);

/// <summary>A TrueType entry and its metrics in ems: one advance for each of <paramref name="Characters"/>.</summary>
public sealed record FontRecord(string File, float CapHeight, string Characters, float[] Advances);

/// <summary>Reads and writes a <see cref="BundleIndex"/> without reflection, which would hold up the first frame.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, UseStringEnumConverter = true)]
[JsonSerializable(typeof(BundleIndex))]
public sealed partial class BundleJson : JsonSerializerContext;
