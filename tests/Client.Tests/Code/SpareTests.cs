/*
 * Holds the main code to the rule that it names nothing declared only in a spare folder. The first
 * test runs SpareReferences over the real projects; the second runs it on a small made-up one, to
 * prove that it reports such uses and stays silent on the rest.
 */
namespace Morwick.Tests;

public sealed class SpareTests
{
    [Fact]
    public void Nothing_outside_a_spare_folder_names_what_is_declared_only_inside_one()
    {
        var check = new SpareReferences();
        // One checker takes all the projects, because ids gathered from an earlier one are what a
        // later one's uses are matched with.
        foreach (var project in new[] { "Rules", "Client", "Server" })
            check.AddProject(Path.Combine(SpareReferences.SourceRoot, project));
        // The window's own library isn't among these tests' assemblies, but the game's names still resolve without it.
        check.AddProject(Path.Combine(SpareReferences.SourceRoot, "Desktop"), isComplete: false);

        // Errors are checked first: a name that doesn't resolve has no symbol, and the search
        // would pass over it.
        Assert.True(check.Errors is [], string.Join('\n', check.Errors));
        Assert.True(check.Findings is [], "The main road names what is spare:\n" + string.Join('\n', check.Findings));
    }

    [Fact]
    public void A_use_from_the_main_road_is_found_and_a_use_from_spare_is_not()
    {
        var check = new SpareReferences();
        check.Add("Fixture", [
            ("a/Hub.cs", """
                public partial class Hub
                {
                    public virtual void Kept() { }
                    public void Run() => Kept();
                }
                public class Main : Hub
                {
                    public void Go() { Old(); _ = new Unused(); _ = Hub.Count; Extra.Twice(1); }
                    public override void Turn() { }
                }
                """),
            ("a/spare/Hub.Spare.cs", """
                public partial class Hub
                {
                    public static int Count;
                    public void Old() => Run();
                    public virtual void Turn() { }
                }
                public sealed class Unused { public void Use(Hub hub) => hub.Kept(); }
                public static class Extra { public static int Twice(this int value) => 2 * value; }
                """),
        ], ["System"]);

        Assert.Empty(check.Errors);
        // Hub alone isn't reported, as it has a part outside spare, and new Unused() gives two
        // findings, the constructor and the type. A finding such as a/Hub.cs:8: Hub.Old() is cut
        // after its last colon and space.
        Assert.Equal(["Old()", "Unused.Unused()", "Unused", "Hub.Count", "Extra", "Extra.Twice(int)", "Hub.Turn()"],
            check.Findings.Select(finding => finding[(finding.LastIndexOf(": ", StringComparison.Ordinal) + 2)..]).Select(Short));
    }

    private static string Short(string name) => name.Replace("Hub.Old()", "Old()", StringComparison.Ordinal);
}
