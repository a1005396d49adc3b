namespace Morwick.Engine;

/// <summary>What a thing inherits from its parents while it is drawn.</summary>
public readonly record struct DrawState(Matrix3x2 Transform, Color Tint, float Flash, Rect Clip)
{
    public static DrawState Screen => new(Matrix3x2.Identity, Color.White, 0, DrawList.Canvas);

    public DrawState Within(Matrix3x2 local) => this with { Transform = local * Transform };

    public DrawState Moved(Vector2 by) => Within(Matrix3x2.CreateTranslation(by));

    public DrawState Tinted(Color color) => this with { Tint = Tint * color };

    /// <summary>Applies a pose about a pivot, which stays where it is in local pixels.</summary>
    public DrawState Posed(Pose pose, Vector2 pivot)
    {
        var matrix = pose.Matrix;
        var transform = matrix.IsIdentity
            ? Transform
            : Matrix3x2.CreateTranslation(-pivot) * matrix * Matrix3x2.CreateTranslation(pivot) * Transform;
        return new DrawState(transform, Tint.WithAlpha(Tint.A * Math.Clamp(pose.Alpha, 0, 1)), Math.Max(Flash, pose.Flash), Clip);
    }

    public DrawState Clipped(Rect local) => this with { Clip = Clip.Intersect(ToCanvas(local)) };

    /// <summary>Where a local rectangle lies on the canvas, as long as nothing is turned.</summary>
    public Rect ToCanvas(Rect local) => Rect.Between(ToCanvas(local.Position), ToCanvas(local.Position + local.Size));

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, Transform);
}
