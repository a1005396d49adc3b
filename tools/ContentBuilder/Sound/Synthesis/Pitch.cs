/*
 * Counts semitones up from C0 and converts them to a frequency, with A4, 57 semitones up, at 440
 * Hz. The patterns check each name before the helpers take it apart.
 */
using System.Text.RegularExpressions;

namespace Morwick.ContentBuilder;

/// <summary>Turns note names (F#4) and chord tones (the 3 of Em) into frequencies.</summary>
internal static partial class Pitch
{
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>
    /// F#4 is 5 + 1 + 48 = 54 semitones, or about 370 Hz.
    /// </summary>
    public static double OfNote(string name, RecipeLine line) =>
        NoteName().Match(name) is { Success: true } note
            ? Frequency(Semitone(note) + 12 * (name[^1] - '0'))
            : throw line.Error($"'{name}' is not a note");

    public static double OfChordTone(string chordName, int degree, RecipeLine line)
    {
        if (ChordName().Match(chordName) is not { Success: true } chord)
            throw line.Error($"'{chordName}' is not a chord");
        // Degrees count from 1, so 8 is the root an octave higher.
        var (octave, step) = Math.DivRem(degree - 1, MajorScale.Length);
        // The seventh is flat in every chord, the third only in a minor one: the 3 of Em is 48 + 4
        // + 4 - 1 = 55, a G4.
        var flattened = step == 6 || (step == 2 && chordName.EndsWith('m'));

        // Roots from G upwards are voiced below C, so that an accompaniment stays in one register.
        var root = Semitone(chord);
        root -= root >= 7 ? 12 : 0;
        return Frequency(4 * 12 + root + 12 * octave + MajorScale[step] - (flattened ? 1 : 0));
    }

    private static int Semitone(Match match) =>
        MajorScale["CDEFGAB".IndexOf(match.Value[0])] + match.Groups[1].Value switch { "#" => 1, "b" => -1, _ => 0 };

    private static double Frequency(int semitonesAboveC0) => 440 * Math.Pow(2, (semitonesAboveC0 - 57) / 12.0);

    [GeneratedRegex("^[A-G]([#b]?)[0-8]$")]
    private static partial Regex NoteName();

    [GeneratedRegex("^[A-G]([#b]?)m?$")]
    private static partial Regex ChordName();
}
