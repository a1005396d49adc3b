/*
 * Checks how CopyAreas joins the changed rectangles of a frame into fewer boxes to copy, once by
 * exact results and once by covering random input.
 */
namespace Morwick.Desktop.Tests;

public sealed class CopyAreasTests
{
    /// <summary>
    /// The figure's rows change 2048 pixels and their common box has 3072, which is accepted. The
    /// two wide rows change 20480, but a common box would copy 51200, so they stay apart.
    /// </summary>
    public static TheoryData<string, Rect[], string> Frames => new()
    {
        { "nothing changed", [], "" },
        { "side by side, joined", [new Rect(0, 0, 16, 16), new Rect(16, 0, 32, 16)], "0,0 48x16" },
        { "a figure's rows, joined", [new Rect(64, 0, 32, 16), new Rect(48, 16, 64, 16), new Rect(64, 32, 32, 16)], "48,0 64x48" },
        { "far apart, kept apart", [new Rect(0, 0, 16, 16), new Rect(320, 160, 16, 16)], "0,0 16x16 320,160 16x16" },
        {
            "a wide gap between two rows, kept apart",
            [new Rect(0, 0, 640, 16), new Rect(0, 64, 640, 16)], "0,0 640x16 0,64 640x16"
        },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Changed_rectangles_are_joined_where_little_more_is_copied(string frame, Rect[] parts, string expected)
    {
        var joined = new CopyAreas().Join(parts);
        Assert.True(expected == string.Join(" ", joined.Select(box => $"{box.X},{box.Y} {box.Width}x{box.Height}")), frame);
    }

    [Fact]
    public void Every_changed_pixel_is_copied()
    {
        // The fixed seed repeats the same cells on each run. A part must lie wholly inside one
        // box, not merely be covered by several together.
        var random = new Random(7);
        var parts = Enumerable.Range(0, 300).Select(_ => new Rect(16 * random.Next(80), 16 * random.Next(45), 16, 16)).ToArray();
        foreach (var count in (int[])[40, 300])
        {
            var joined = new CopyAreas().Join(parts[..count]);
            Assert.All(parts[..count], part => Assert.Contains(joined, box => box.Intersect(part) == part));
        }
    }
}
