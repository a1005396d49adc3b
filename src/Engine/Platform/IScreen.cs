namespace Morwick.Engine;

/// <summary>The window, as far as the game steers it.</summary>
public interface IScreen
{
    int TargetFrameRate { get; set; }

    /// <summary>Frees the textures that the next frame doesn't draw.</summary>
    void ReleaseUnusedAssets();

    /// <summary>Holds the game up for a few frames, so it is for when a scene has gone or come and the screen is covered.</summary>
    void CollectGarbage();
}
