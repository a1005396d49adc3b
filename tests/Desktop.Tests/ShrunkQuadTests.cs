namespace Morwick.Desktop.Tests;

public sealed class ShrunkQuadTests
{
    /// <summary>A region of 100 × 50 texels of a page of 1000 × 1000, drawn from the origin of the canvas.</summary>
    private static readonly Vector2 Page = new(1000);

    [Theory]
    [InlineData(100, 50, 0, 1, false)] // as large as its texels
    [InlineData(100, 50, 0, 0.7f, false)] // 1.43 texels a pixel, in the smallest window that keeps pages whole: only the first level is sampled
    [InlineData(60, 30, 0, 1, true)] // 1.67 texels a pixel: close to where the renderer samples the next level
    [InlineData(50, 25, 0, 1, true)] // at half
    [InlineData(100, 20, 0, 1, true)] // squeezed along one edge only
    [InlineData(60, 30, 45, 1, true)] // turned, as shrunk as without
    [InlineData(100, 50, 45, 1, false)]
    [InlineData(0, 0, 0, 1, true)] // grown from nothing, as an icon appears
    public void AQuadIsShrunkBelowTwoThirdsOfItsTexels(float width, float height, float degrees, float scale, bool isShrunk)
    {
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180);
        var quad = new DrawCommand
        {
            A = Corner(0, 0),
            B = Corner(1, 0),
            C = Corner(1, 1),
            D = Corner(0, 1),
        };

        Assert.Equal(isShrunk, Renderer.IsShrunk(quad, Page, scale));

        Vertex Corner(float x, float y) =>
            new(Vector2.Transform(new Vector2(x * width, y * height), turn), new Vector2(x * 100, y * 50) / Page, 0xFFFFFFFF);
    }
}
