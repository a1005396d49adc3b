namespace Morwick.Engine;

/// <summary>A picture in the world, centred on its position.</summary>
public class SpriteActor(Sprite? sprite = null) : Actor
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The box in pixels that the picture is fitted into; without one it has its own size.</summary>
    public Vector2? Size { get; set; }

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (Sprite is null)
            return;
        var size = Size ?? Sprite.Size;
        list.Sprite(state, Sprite, new Rect(-size / 2, size).Fit(Sprite.Size));
    }
}
