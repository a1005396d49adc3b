/*
 * Shows one location's scenery; Init hides its numbered platforms, and ShowPlatform then brings
 * them out one at a time.
 */
namespace Morwick;

/// <summary>A location's scenery, with the platforms that later supporters stand on.</summary>
public sealed class Background : Figure
{
    public Background(int index) : base(Art.Figure(GameConfig.Instance.bundleBackgrounds, "Background_" + index))
    {
        Index = index;
        Layer = Layers.Background;
        Position = Battlefield.At(0, 0);
    }

    public int Index { get; }

    public void Init()
    {
        for (var i = 0; i < Location.PlatformCount; i++)
            Platform(i)?.Active = false;
    }

    /// <summary>
    /// If the artwork has no part of that number, Platform gives null and the assignment is
    /// skipped.
    /// </summary>
    public void ShowPlatform(int index) => Platform(index)?.Active = true;

    private FigurePart? Platform(int index) => FindPart("platform_" + index);
}
