namespace Morwick.Engine;

/// <summary>A corner of a quad: canvas pixels, a fraction of the page, and a colour as <see cref="Color.Pack"/> gives it.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>One step of a frame: the quad A B C D in order round its edge, or, if it has a font, a run of text.</summary>
public struct DrawCommand
{
    /// <summary>The part of the canvas that it may paint.</summary>
    public Rect Clip;

    /// <summary>The quad's texture; without one it is plain colour. Blending is premultiplied.</summary>
    public AtlasPage? Page;

    public Vertex A, B, C, D;
    public TextRun Run;

    public readonly bool IsText => Run.Font is not null;
}

/// <summary>Characters of one colour on one line, each placed by <see cref="Font.Advance"/>.</summary>
/// <param name="Size">The em in canvas pixels. The transform may scale it further for a moment, which needs no new glyphs.</param>
/// <param name="Transform">From the run's own pixels, whose origin is the left end of the baseline, to the canvas.</param>
/// <param name="Outline">How far the outline reaches beyond the letters, in the run's own pixels.</param>
public readonly record struct TextRun(
    Font? Font, string Text, int Start, int Length, float Size, Matrix3x2 Transform, Color Color, float Outline, Color OutlineColor);
