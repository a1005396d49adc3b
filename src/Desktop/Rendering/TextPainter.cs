using Microsoft.Xna.Framework.Graphics;

namespace Morwick.Desktop;

/// <summary>Turns runs of text into quads, with glyphs rasterised at the size that they have on the screen.</summary>
public sealed class TextPainter(GlyphAtlas atlas)
{
    /// <summary>Sizes are rounded to this fraction of a pixel, so that near-equal ones share their glyphs.</summary>
    private const float SizeSteps = 4;

    /// <summary>Small text is spaced evenly only if a glyph can start inside a pixel.</summary>
    private const float ShiftSteps = 3;

    private const float LargestShiftedSize = 32;

    /// <summary>The characters below this, Latin and Cyrillic, have what the typeface says of them kept at hand.</summary>
    private const int KeptCharacters = 0x500;

    private readonly Dictionary<Font, Letter[]> letters = [];
    private Font? lastFont;
    private Letter[] lastLetters = [];

    /// <summary>Paints the label that starts the commands, and returns how many runs it has.</summary>
    public int PaintLabel(ReadOnlySpan<DrawCommand> commands, Letterbox view, IQuadSink<Texture2D> sink)
    {
        var count = 1;
        while (count < commands.Length && Continues(commands[count - 1].Run, commands[count].Run))
            count++;

        // All outlines go first, or each would bite into the letter before it.
        foreach (ref readonly var command in commands[..count])
        {
            if (command.Run.Outline > 0)
                Paint(command, view, command.Run.Outline, command.Run.OutlineColor, sink);
        }

        foreach (ref readonly var command in commands[..count])
            Paint(command, view, 0, command.Run.Color, sink);
        return count;
    }

    private static bool Continues(in TextRun run, in TextRun next) => ReferenceEquals(run.Text, next.Text) && next.Start > run.Start;

    private static float Round(float value, float steps) => MathF.Round(value * steps) / steps;

    private Letter[] LettersOf(Font font)
    {
        if (font == lastFont)
            return lastLetters;
        if (!letters.TryGetValue(font, out var known))
            letters[font] = known = new Letter[KeptCharacters];
        (lastFont, lastLetters) = (font, known);
        return known;
    }

    private void Paint(in DrawCommand command, Letterbox view, float outline, Color color, IQuadSink<Texture2D> sink)
    {
        ref readonly var run = ref command.Run;
        var (font, clip, packed) = (run.Font!, view.ToScreen(command.Clip), color.Pack());
        var em = run.Size * view.Scale;
        var key = new GlyphKey(font, ' ', Round(em, SizeSteps), Round(outline * view.Scale, SizeSteps), 0);
        if (packed == 0 || key.Size < 1)
            return;

        var toScreen = run.Transform with { Translation = view.ToScreen(run.Transform.Translation) };
        var isUpright = (run.Transform with { Translation = default }).IsIdentity;
        var pen = 0f;
        if (isUpright)
            (pen, toScreen.Translation) = (toScreen.M31, new Vector2(0, MathF.Round(toScreen.M32)));

        var known = LettersOf(font);
        foreach (var character in run.Text.AsSpan(run.Start, run.Length))
        {
            var left = isUpright ? Round(pen, em > LargestShiftedSize ? 1 : ShiftSteps) : pen;
            var shift = isUpright ? Round(left - MathF.Floor(left), ShiftSteps) : 0;
            var letter = character < KeptCharacters ? known[character] : default;
            if (letter.Drawn == 0)
            {
                letter = new Letter(font.Advance(character), font.Has(character) ? character : Font.Replacement);
                if (character < KeptCharacters)
                    known[character] = letter;
            }

            pen += letter.Advance * em;
            if (character == ' ')
                continue;

            var (box, uv) = atlas.Get(key with { Character = letter.Drawn, Shift = shift });
            box = box.Moved(new Vector2(left - shift, 0));
            sink.Add(
                atlas.Texture,
                clip,
                new Vertex(Vector2.Transform(new Vector2(box.X, box.Y), toScreen), new Vector2(uv.X, uv.Y), packed),
                new Vertex(Vector2.Transform(new Vector2(box.Right, box.Y), toScreen), new Vector2(uv.Right, uv.Y), packed),
                new Vertex(Vector2.Transform(new Vector2(box.Right, box.Bottom), toScreen), new Vector2(uv.Right, uv.Bottom), packed),
                new Vertex(Vector2.Transform(new Vector2(box.X, box.Bottom), toScreen), new Vector2(uv.X, uv.Bottom), packed));
        }
    }

    /// <summary>How far a character moves the pen, and what is drawn for it; nought for one not yet asked about.</summary>
    private readonly record struct Letter(float Advance, char Drawn);
}
