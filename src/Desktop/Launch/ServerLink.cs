using Morwick.Server;

namespace Morwick.Desktop;

/// <summary>The server that the game talks to: a remote one, or else its own, started in the background.</summary>
public sealed class ServerLink(ServerSettings? remote, string embeddedFolder, ILog log) : IDisposable
{
    private readonly TaskCompletionSource<ServerSettings> settings = new();
    private Task<IDisposable>? embedded;

    public Task<ServerSettings> Settings => remote is null ? settings.Task : Task.FromResult(remote);

    /// <exception cref="LaunchException">The file is missing or is something else.</exception>
    public static ServerSettings ReadSettings(string path)
    {
        try
        {
            return ServerSettings.Load(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new LaunchException(
                $"Can't join the server: there is no file {Path.GetFullPath(path)}. A server writes its {ServerSettings.FileName} " +
                "into its data folder: ask its host for that file, and give its path to --server.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new LaunchException($"Can't join the server: {error.Message}");
        }
    }

    /// <summary>Called after each frame. The first call starts the embedded server, so that loading it never delays the window.</summary>
    /// <exception cref="LaunchException">It failed to start, as it does on a damaged database.</exception>
    public void Poll()
    {
        if (remote is not null)
            return;

        embedded ??= Task.Factory.StartNew(StartEmbedded, TaskCreationOptions.LongRunning);
        if (embedded.Exception?.InnerException is not { } error)
            return;

        log.Write(LogKind.Exception, error.ToString());
        throw new LaunchException($"The game's server can't start. {error.Message}") { IsAboutSavedGame = true };
    }

    public void Dispose()
    {
        // One that is still starting may be migrating its database, so it is let finish.
        if (embedded is not null && Task.WaitAny(embedded) == 0 && embedded.IsCompletedSuccessfully)
            embedded.Result.Dispose();
    }

    private IDisposable StartEmbedded()
    {
        var server = GameServer.Start(new ServerOptions { Data = embeddedFolder, Log = report => log.Write(LogKind.Exception, report) });
        settings.SetResult(server.Settings);
        return server;
    }
}
