namespace Morwick;

/// <summary>What every fight scene has under its interface. List it before the controller, which then sees this frame's input.</summary>
public sealed class Battlefield : Component
{
    public Battlefield()
    {
        Add(new CameraController());
        Input = Add(new InputController());
        Trail = Add(new InputTrail(Input));
        Objects = Add(new ObjectManager());
        Effects = Add(new HitEffects());
        Texts = Add(new FlyingTexts());
        Inscriptions = Add(new Inscriptions());
    }

    public InputController Input { get; }

    public InputTrail Trail { get; }

    public ObjectManager Objects { get; }

    public HitEffects Effects { get; }

    public FlyingTexts Texts { get; }

    public Inscriptions Inscriptions { get; }

    /// <summary>The point of the world that is painted at a pixel of the backgrounds.</summary>
    public static Vector2 At(float x, float y) => Camera.Main.CanvasToWorld(new Vector2(x, y));
}
