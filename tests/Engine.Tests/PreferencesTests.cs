/*
 * Round-trips preferences through a real file, then damages that file to see what is recovered.
 * xUnit builds a new instance for each case, so each gets its own temporary folder, which Dispose
 * deletes. A second Preferences on the same path does the reading, so values come from disk, not
 * memory.
 */
namespace Morwick.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("morwick-");

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Every_type_comes_back_exactly_from_a_file_that_only_its_owner_can_read()
    {
        var written = new Preferences(FilePath);
        // A detour through double would round this to 2^63.
        written.Set("ticks", long.MaxValue - 1);
        written.Set("share", 0.1f);
        written.Set("gold", 1e300);
        written.Set("too much", double.PositiveInfinity);
        written.Set("flag", true);
        written.Set("name", "Ясень");
        written.Save();

        var read = new Preferences(FilePath);
        Assert.Equal(
            (long.MaxValue - 1, 0.1f, 1e300, double.PositiveInfinity, true, "Ясень", 7),
            (read.Get("ticks", 0L), read.Get("share", 0f), read.Get("gold", 0d), read.Get("too much", 0d), read.Get("flag", false),
                read.Get("name", ""), read.Get("absent", 7)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"stage\": 3")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_and_the_previous_copy_used(string damage)
    {
        var preferences = new Preferences(FilePath);
        // The second save leaves stage 1 as the previous copy, so reading 1 below rules out both
        // the damaged file's 2 and the default 0.
        foreach (var stage in new[] { 1, 2 })
        {
            preferences.Set("stage", stage);
            preferences.Save();
        }

        File.WriteAllText(FilePath, damage);
        var recovered = new Preferences(FilePath);
        Assert.Equal(1, recovered.Get("stage", 0));

        // A save after the recovery must leave the set-aside file as it was.
        recovered.Set("stage", 5);
        recovered.Save();
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-1"));
    }
}
