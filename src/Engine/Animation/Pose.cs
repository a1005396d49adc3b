namespace Morwick.Engine;

/// <summary>What a track can move.</summary>
public enum PoseProperty
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
    Flash,
}

/// <summary>How far a thing is drawn from its rest: pixels (y down), degrees clockwise. Layout and hit tests ignore it.</summary>
public sealed class Pose
{
    public Vector2 Offset { get; set; }
    public float Rotation { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;
    public float Alpha { get; set; } = 1;

    /// <summary>From 0, its own colours, to 1, lit up white.</summary>
    public float Flash { get; set; }

    public Matrix3x2 Matrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Offset;
            return matrix;
        }
    }

    public void Reset() => (Offset, Rotation, Scale, Alpha, Flash) = (Vector2.Zero, 0, Vector2.One, 1, 0);

    public void Set(PoseProperty property, float value)
    {
        switch (property)
        {
            case PoseProperty.X: Offset = Offset with { X = value }; break;
            case PoseProperty.Y: Offset = Offset with { Y = value }; break;
            case PoseProperty.Rotation: Rotation = value; break;
            case PoseProperty.Scale: Scale = new Vector2(value); break;
            case PoseProperty.ScaleX: Scale = Scale with { X = value }; break;
            case PoseProperty.ScaleY: Scale = Scale with { Y = value }; break;
            case PoseProperty.Alpha: Alpha = value; break;
            case PoseProperty.Flash: Flash = value; break;
        }
    }
}
