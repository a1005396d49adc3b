namespace Morwick.Engine;

/// <summary>The window, as far as the game steers it.</summary>
public interface IScreen
{
    int TargetFrameRate { get; set; }

    /// <summary>Frees the textures that the last frame didn't draw and collects garbage. Called while the screen is covered.</summary>
    void ReleaseUnusedAssets();
}
