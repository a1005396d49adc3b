using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Morwick.Server;

/// <summary>A running server, embedded in the game or alone. Disposing it finishes the requests in hand and closes the database.</summary>
public sealed class GameServer : IAsyncDisposable, IDisposable
{
    // Room for the largest saved game with every byte percent-encoded.
    private const int MaxBodyBytes = 4 * Progress.MaxBytes;

    private readonly WebApplication app;
    private bool isDisposed;

    private GameServer(WebApplication app, World world, Routes routes)
    {
        this.app = app;
        World = world;
        Routes = routes;
        var root = (world.Options.PublicUrl ?? app.Urls.First()).TrimEnd('/');
        Settings = new ServerSettings(root + Routes.Prefix, root + BundleFiles.Prefix, world.Keys.ApiKey, world.Keys.NetworkCode);
    }

    public ServerSettings Settings { get; }

    internal World World { get; }

    internal Routes Routes { get; }

    /// <summary>Starts inside another program, whose signals it leaves alone. Blocks until the server answers.</summary>
    /// <exception cref="DamagedDatabaseException">The database can't be trusted; it has been left as it was.</exception>
    public static GameServer Start(ServerOptions options) => Task.Run(() => StartAsync(options, "http://127.0.0.1:0", builder =>
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>())).GetAwaiter().GetResult();

    /// <summary>Starts as the process's own host, with HTTPS set up by the "Kestrel" section of the configuration.</summary>
    internal static Task<GameServer> StartAloneAsync(ServerOptions options, IConfiguration configuration) =>
        StartAsync(options, "http://127.0.0.1:5080", builder => builder.WebHost
            .UseKestrelHttpsConfiguration()
            .ConfigureKestrel(kestrel => kestrel.Configure(configuration.GetSection("Kestrel"))));

    public async ValueTask DisposeAsync()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        await app.StopAsync();
        await app.DisposeAsync();
        World.Dispose();
    }

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();

    internal Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    private static async Task<GameServer> StartAsync(ServerOptions options, string defaultUrls, Action<WebApplicationBuilder> configure)
    {
        // Each half spends its time loading code, so together they take no longer than the database alone.
        var opening = Task.Run(() => new World(options));

        // The empty builder has no log providers, so the framework can't write a query, and the session key in it, anywhere.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls ?? defaultUrls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        });
        builder.Services.AddRoutingCore();
        configure(builder);

        var app = builder.Build();
        try
        {
            var world = await opening;
            var routes = Routes.MapAll(app, world);
            await app.StartAsync();
            var server = new GameServer(app, world, routes);
            PrivateFile.Write(Path.Combine(options.Data, ServerSettings.FileName), server.Settings);
            return server;
        }
        catch
        {
            await app.DisposeAsync();
            if (opening.IsCompletedSuccessfully)
                opening.Result.Dispose();
            throw;
        }
    }

    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
