namespace Morwick.Engine;

/// <summary>The orthographic view of the world, whose y grows upwards, and the layers that are drawn.</summary>
public sealed class Camera
{
    public static Camera Main => Runtime.Current.Stage.Camera;

    public Vector2 Position { get; set; }

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = DrawList.Canvas.Height / 2 / Actor.PixelsPerUnit;

    /// <summary>One bit for each layer that is drawn and hit.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>From the pixels that actors draw in to the canvas.</summary>
    internal Matrix3x2 View => Matrix3x2.CreateScale(Zoom / Actor.PixelsPerUnit) * Matrix3x2.CreateTranslation(WorldToCanvas(Vector2.Zero));

    private float Zoom => DrawList.Canvas.Height / 2 / OrthographicSize;

    public bool Sees(int layer) => (CullingMask & 1 << layer) != 0;

    public Vector2 WorldToCanvas(Vector2 world) => DrawList.Canvas.Center + (world - Position) * new Vector2(Zoom, -Zoom);

    public Vector2 CanvasToWorld(Vector2 point) => Position + (point - DrawList.Canvas.Center) / new Vector2(Zoom, -Zoom);
}
