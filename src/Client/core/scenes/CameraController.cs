namespace Morwick;

/// <summary>Fits the camera of a fight scene to the screen, which on a desktop is always the letterboxed canvas.</summary>
public sealed class CameraController : Component
{
    public const int screenWidth = 1920;

    public static CameraController Instance { get => field!; private set; }

    public Camera currCamera => Camera.Main;
    public float screenAspect { get; private set; }
    public int screenHeight { get; private set; }

    public void UpdateSize() => UpdateSize(DrawList.Canvas.Size, DrawList.Canvas.Size);

    public void UpdateSize(Vector2 screen, Vector2 safeArea)
    {
        screenAspect = screen.X / screen.Y;
        screenHeight = (int)MathF.Floor(screenWidth / screenAspect);
        currCamera.OrthographicSize = screenHeight / (screenAspect > 1.4f ? 158f : 175f);
        currCamera.Position = new Vector2(safeArea == screen ? -3 : -3.8f, 0);
    }

    protected override void Awake()
    {
        Instance = this;
        UpdateSize();
    }
}
