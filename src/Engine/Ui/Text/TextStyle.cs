namespace Morwick.Engine;

/// <summary>How text looks. The size is the em in canvas pixels; the outline is how far it reaches beyond the letters.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Color Color, float Outline = 0, Color OutlineColor = default)
{
    /// <summary>No text shrinks below this.</summary>
    public const float SmallestSize = 20;
}
