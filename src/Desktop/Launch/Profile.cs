using System.Security.Cryptography;
using System.Text;

namespace Morwick.Desktop;

/// <summary>A player's folder, held by one process at a time.</summary>
public sealed class Profile : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly FileStream guard;

    /// <exception cref="LaunchException">The folder can't be written, or another game has it.</exception>
    public Profile(string folder)
    {
        Folder = Path.GetFullPath(folder);
        var lockPath = Path.Combine(Folder, "lock");
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(Folder);
            else
                Directory.CreateDirectory(Folder, OwnerOnly);

            // The system drops the lock with the process, so a killed game never shuts the next one out.
            guard = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            File.Create(Path.Combine(Folder, "probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException error) when (guard is null && File.Exists(lockPath) && IsSharingViolation(error))
        {
            throw new LaunchException($"Morwick is already running with the profile {Folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            guard?.Dispose();
            throw new LaunchException($"The profile {Folder} can't be written: {error.Message}");
        }
    }

    public string Folder { get; }
    public string LogPath => Path.Combine(Folder, "log.txt");
    public string EmbeddedServerFolder => Path.Combine(Folder, "server");

    /// <exception cref="LaunchException">They can't be read. Starting without them would begin a new game over them.</exception>
    public static Preferences ReadPreferences(string folder)
    {
        try
        {
            return new Preferences(Path.Combine(folder, "preferences.json"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The saved game can't be read: {error.Message}") { IsAboutSavedGame = true };
        }
    }

    /// <summary>
    /// Where the preferences and downloads for one server live (null: the embedded one). They are kept apart because a server
    /// that doesn't know the stored session makes the game start afresh.
    /// </summary>
    public string FolderFor(ServerSettings? server)
    {
        if (server is null)
            return Folder;
        var identity = SHA256.HashData(Encoding.UTF8.GetBytes($"{server.ApiUrl}\n{server.ApiKey}"));
        return Path.Combine(Folder, "servers", Convert.ToHexStringLower(identity, 0, 8));
    }

    public void Dispose() => guard.Dispose();

    /// <summary>"Would block" on Linux and on macOS, and the sharing violation of Windows.</summary>
    private static bool IsSharingViolation(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);
}
