/*
 * Builds the options, starts the server and waits for its shutdown. The listed failures end in one
 * line on the error stream and exit code 1; others escape unhandled.
 */
using System.Data.Common;
using Microsoft.Extensions.Configuration;
using Morwick.Server;

try
{
    ServerOptions.CheckArguments(args);
    // The command line is added last, so it overrides a MORWICK_ variable of the same name.
    var configuration = new ConfigurationBuilder().AddEnvironmentVariables("MORWICK_").AddCommandLine(args).Build();
    var options = configuration.Get<ServerOptions>() ?? new ServerOptions();
    // The clock must be replaced before the server starts with these options.
    if (options.ClockFile is { } clockFile)
        options.Clock = new FileClock(clockFile);
    await using var server = await GameServer.StartAloneAsync(options, configuration);
    Console.WriteLine($"Morwick is serving at {server.Settings.ApiUrl}");
    Console.WriteLine($"Players join with --server {Path.GetFullPath(Path.Combine(options.Data, ServerSettings.FileName))}");
    await server.WaitForShutdownAsync();
    return 0;
}
catch (Exception failure) when (failure is DamagedDatabaseException or IOException or UnauthorizedAccessException
    or InvalidDataException or InvalidOperationException or FormatException or DbException or ArgumentException)
{
    Console.Error.WriteLine($"The server could not start. {failure.Message}");
    return 1;
}
