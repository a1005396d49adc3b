namespace Morwick.Engine;

/// <summary>Something that stands in the world. It is placed in world units, y up, and draws in pixels, y down.</summary>
public class Actor : Visual
{
    public const float PixelsPerUnit = 79;

    /// <summary>From the actor above it, if there is one.</summary>
    public Vector2 Position { get; set; }

    /// <summary>A negative x mirrors it.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 WorldPosition => Ancestor<Actor>() is { } parent ? parent.WorldPosition + Position * parent.Scale : Position;

    public static Vector2 ToPixels(Vector2 units) => units * new Vector2(PixelsPerUnit, -PixelsPerUnit);

    public static Vector2 ToUnits(Vector2 pixels) => pixels / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    internal override void Render(DrawList list, in DrawState state)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = ToPixels(Position);

        var own = state.Within(matrix).Tinted(Tint).Posed(Pose, Vector2.Zero);
        Draw(list, own);
        RenderChildren(this, list, own);
    }
}
