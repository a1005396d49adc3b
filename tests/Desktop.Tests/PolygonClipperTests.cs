/*
 * Checks that PolygonClipper cuts a quad standing on its corner to a rectangle, in place, and
 * returns how many corners are left. Texture coordinates are set to a hundredth of the position,
 * so a corner made by a cut shows whether it was interpolated alike in both.
 */
namespace Morwick.Desktop.Tests;

public sealed class PolygonClipperTests
{
    [Theory]
    [InlineData("within", 0, 0, 100, 100, "50,0 100,50 50,100 0,50")]
    [InlineData("cut on the left", 25, 0, 200, 200, "50,0 100,50 50,100 25,75 25,25")]
    [InlineData("cut on the left and at the bottom", 25, 0, 200, 90, "50,0 100,50 60,90 40,90 25,75 25,25")]
    [InlineData("outside", 200, 0, 50, 50, "")]
    public void A_turned_quad_is_cut_to_the_clip(string place, float x, float y, float width, float height, string expected)
    {
        // The span needs more room than the four corners given, as cutting off a corner puts two
        // in its place: the case cut on two sides ends with six.
        Span<Vertex> polygon = stackalloc Vertex[PolygonClipper.MostCorners];
        (polygon[0], polygon[1], polygon[2], polygon[3]) = (Corner(50, 0), Corner(100, 50), Corner(50, 100), Corner(0, 50));

        // The corners are overwritten, and those past the count mean nothing. A quad wholly
        // outside gives a count of zero.
        var count = PolygonClipper.Clip(polygon, 4, new Rect(x, y, width, height));
        var corners = string.Join(' ', polygon[..count].ToArray().Select(at => $"{MathF.Round(at.Position.X)},{MathF.Round(at.Position.Y)}"));
        Assert.True(expected == corners, $"{place}: {corners}");
        Assert.All(polygon[..count].ToArray(), at => Assert.Equal(at.Position / 100, at.Uv, new Vector2Within(1e-5f)));
    }

    private static Vertex Corner(float x, float y) => new(new Vector2(x, y), new Vector2(x, y) / 100, uint.MaxValue);

    private sealed class Vector2Within(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal though their bits differ, so they must share
        /// one hash.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
