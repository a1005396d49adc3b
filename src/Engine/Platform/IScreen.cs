namespace Morwick.Engine;

/// <summary>The window, as far as the game steers it.</summary>
public interface IScreen
{
    int TargetFrameRate { get; set; }

    /// <summary>Frees the textures that the next frame doesn't draw.</summary>
    void ReleaseUnusedAssets();

    /// <summary>Frees the textures of these sprites, unless the next frame draws them.</summary>
    void Release(IEnumerable<Sprite> sprites);

    /// <summary>
    /// Loads the textures of these sprites now, and keeps them until assets are next released: for what is made in a frame that changes
    /// anyway and first shown in a later one, which might change nothing and should then do no work.
    /// </summary>
    /// <param name="shrinking">Whether they will be drawn shrunk, as an enemy is when he goes: they are loaded with their mip levels.</param>
    void Preload(IEnumerable<Sprite> sprites, bool shrinking = false);

    /// <summary>Holds the game up for a few frames, so it is for when a scene has gone or come and the screen is covered.</summary>
    void CollectGarbage();
}
