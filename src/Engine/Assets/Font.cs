namespace Morwick.Engine;

/// <summary>The weights of the one typeface.</summary>
public enum FontWeight
{
    Regular,
    Bold,
}

/// <summary>A typeface's metrics, enough to lay text out without a screen. There is no kerning.</summary>
public sealed class Font
{
    /// <summary>Drawn, and measured, in place of a character that the typeface lacks.</summary>
    public const char Replacement = '?';

    private readonly Bundle bundle;
    private readonly FontRecord record;
    private readonly Dictionary<char, float> advances = [];

    internal Font(Bundle bundle, FontRecord record)
    {
        this.bundle = bundle;
        this.record = record;
        for (var i = 0; i < record.Characters.Length; i++)
            advances[record.Characters[i]] = record.Advances[i];
    }

    /// <summary>The height of a capital letter, in ems.</summary>
    public float CapHeight => record.CapHeight;

    public bool Has(char character) => advances.ContainsKey(character);

    /// <summary>How far the pen moves for a character, in ems.</summary>
    public float Advance(char character) => advances.TryGetValue(character, out var advance) ? advance : advances[Replacement];

    public byte[] ReadTrueType() => bundle.Read(record.File);
}
