/*
 * Checks what happens before the game starts: reading the arguments, claiming a profile folder,
 * and reading a server file. Bad input must end in a LaunchException, and the tests look for the
 * part of its message that tells the player what is wrong. The tests that need files share a
 * temporary folder field, which xUnit makes anew for every case, as it builds a new instance of
 * the class for each.
 */
using Morwick.Rules;

namespace Morwick.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morwick-profile").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Options_and_an_invite_link_are_read()
    {
        // The link is the one argument without an option before it, and it stands between the
        // others to show that order doesn't matter. The language is given in lower case and comes
        // back as EN.
        var options = LaunchOptions.Parse("--language en https://example.org/?invite_code=user_7 --profile p --server s.json".Split(' '));
        Assert.Equal(
            ("EN", "https://example.org/?invite_code=user_7", "p", "s.json"),
            (options.Language, options.InviteLink, options.Profile, options.ServerFile));
    }

    /// <summary>
    /// The third case shows that an option isn't taken as the value of the one before it. In the
    /// last, an argument without dashes that isn't an accepted link counts as an unknown option.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--profile", "needs a value")]
    [InlineData("--profile --help", "needs a value")]
    [InlineData("--language ../x", "Choose RU or EN")]
    [InlineData("file:///etc/passwd", "Unknown option")]
    public void A_bad_argument_is_named(string arguments, string finding) =>
        Assert.Contains(finding, Assert.Throws<LaunchException>(() => LaunchOptions.Parse(arguments.Split(' '))).Message);

    [Fact]
    public void A_profile_must_be_writable_and_free()
    {
        // The first profile stays open for the length of the using statement, so the second
        // attempt meets a folder in use. Opening it once more afterwards shows that Dispose lets
        // go of it.
        using (new Profile(folder))
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => new Profile(folder)).Message);
        new Profile(folder).Dispose();

        // This relies on the profiles above having left a file called lock in the folder: a
        // directory can't be made beneath a file.
        var underAFile = Path.Combine(folder, "lock", "profile");
        Assert.Contains("can't be written", Assert.Throws<LaunchException>(() => new Profile(underAFile)).Message);
    }

    /// <summary>
    /// .NET reports a missing file and a missing directory by different exceptions, so both are
    /// tried.
    /// </summary>
    [Theory]
    [InlineData("client.json")]
    [InlineData("gone/client.json")]
    public void A_missing_server_file_is_named_with_what_to_do(string name)
    {
        var path = Path.Combine(folder, name);
        var message = Assert.Throws<LaunchException>(() => ServerLink.ReadSettings(path)).Message;
        Assert.Contains(path, message);
        Assert.Contains("ask its host", message);
    }

    [Fact]
    public void Each_server_has_its_own_preferences()
    {
        // Disposed as the method ends, before the test's own Dispose deletes the folder under it.
        using var profile = new Profile(folder);
        var server = new ServerSettings("http://one/api/", "http://one/bundles", "key", "code");
        // No server at all counts as one of the four, and a change of address or of key alone is
        // enough for another folder.
        ServerSettings?[] servers = [null, server, server with { ApiUrl = "http://two/api/" }, server with { ApiKey = "other" }];
        Assert.Distinct(servers.Select(profile.FolderFor));
    }
}
