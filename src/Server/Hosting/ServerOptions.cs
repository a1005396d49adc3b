using System.Text.Json;

namespace Morwick.Server;

/// <summary>How a server is set up. When it runs alone, each plain value is a command-line option of the same name.</summary>
public sealed class ServerOptions
{
    /// <summary>The folder of the database, the keys, the news and client.json.</summary>
    public string Data { get; set; } = "morwick-server";

    /// <summary>The folder of the built content.</summary>
    public string Content { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where to listen, separated by semicolons. By default: loopback, on port 5080 alone and on a free port embedded.</summary>
    public string? Urls { get; set; }

    /// <summary>The address that players use, when it is not the one listened on.</summary>
    public string? PublicUrl { get; set; }

    /// <summary>A PostgreSQL database's connection string, which server processes may share; else a file in the data folder.</summary>
    public string? Postgres { get; set; }

    public string? ApiKey { get; set; }

    public string? NetworkCode { get; set; }

    public string MinimumVersion { get; set; } = "1.0.0";

    /// <summary>The accounts that one address may make in a day; 0 for no limit, which a server behind a proxy may need.</summary>
    public int AccountsPerAddress { get; set; } = 10;

    /// <summary>Lets any player set their own balances. For development only.</summary>
    public bool AllowMinting { get; set; }

    /// <summary>Makes the rolls of rewards repeatable. Keys and tickets never depend on it.</summary>
    public int? Seed { get; set; }

    /// <summary>How long clans may register for a siege before it starts.</summary>
    public TimeSpan SiegeWait { get; set; } = TimeSpan.FromHours(4);

    /// <summary>How long a siege's attacks go on.</summary>
    public TimeSpan SiegeFight { get; set; } = TimeSpan.FromHours(3);

    /// <summary>The pause after a siege, before the next one's registration opens.</summary>
    public TimeSpan SiegeRest { get; set; } = TimeSpan.FromHours(1);

    /// <summary>A file that holds the time, which the server then takes as its clock's instead of the machine's. For tests only.</summary>
    public string? ClockFile { get; set; }

    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Receives the report of each request that ended in an exception.</summary>
    /// <remarks>Not bound to the console's stream at once, so that a server embedded with a log of its own never loads the console.</remarks>
    public Action<string> Log { get; set; } = report => Console.Error.WriteLine(report);

    /// <summary>Receives a line for each event that an operator may want to know of, such as a failed sign-in.</summary>
    public Action<string> Notice { get; set; } = line => Console.Error.WriteLine(line);

    /// <summary>The configuration skips what it doesn't know, and a mistyped --data would start the server on an empty folder.</summary>
    /// <exception cref="FormatException">An argument is no setting, or lacks its value.</exception>
    internal static void CheckArguments(IEnumerable<string> arguments)
    {
        var known = typeof(ServerOptions).GetProperties()
            .Where(setting => setting.Name is not (nameof(Clock) or nameof(Log) or nameof(Notice)))
            .Select(setting => "--" + JsonNamingPolicy.CamelCase.ConvertName(setting.Name))
            .ToList();
        var rest = new Queue<string>(arguments.SelectMany(argument => argument.StartsWith('-') ? argument.Split('=', 2) : [argument]));
        while (rest.TryDequeue(out var name))
        {
            if (!known.Contains(name, StringComparer.OrdinalIgnoreCase)
                && !name.StartsWith("--Kestrel:", StringComparison.OrdinalIgnoreCase))
                throw new FormatException($"Unknown option \"{name}\". The options are {string.Join(", ", known)}.");
            if (!rest.TryDequeue(out var value) || value.StartsWith("--", StringComparison.Ordinal))
                throw new FormatException($"{name} needs a value.");
        }
    }
}
