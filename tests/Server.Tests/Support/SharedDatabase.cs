using Npgsql;

namespace Morwick.Server.Tests;

/// <summary>
/// When MORWICK_TEST_POSTGRES names a PostgreSQL server, every test server gets a database of its own there, copied from one that the
/// run has migrated once, and dropped with the test.
/// </summary>
internal static class SharedDatabase
{
    public const string Variable = "MORWICK_TEST_POSTGRES";

    private static readonly Lazy<string> Template = new(MakeTemplate);

    public static string? Server { get; } = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } server ? server : null;

    public static bool IsUsed => Server is not null;

    /// <summary>Returns the new database's connection string.</summary>
    public static string Create()
    {
        var name = "morwick_" + Guid.NewGuid().ToString("N");
        Execute($"CREATE DATABASE {name} TEMPLATE {Template.Value}");
        return ConnectionTo(name);
    }

    public static void Drop(string connectionString)
    {
        var name = new NpgsqlConnectionStringBuilder(connectionString).Database!;
        using (var pooled = new NpgsqlConnection(connectionString))
            NpgsqlConnection.ClearPool(pooled);
        Execute($"DROP DATABASE IF EXISTS {name} WITH (FORCE)");
    }

    /// <summary>Every row of every table but the attempts (a refused one counts), each row as a line, in order.</summary>
    public static string Dump(string connectionString)
    {
        using var connection = new NpgsqlConnection(connectionString);
        connection.Open();
        const string Tables = "SELECT table_name FROM information_schema.tables WHERE table_schema = 'public' AND table_name <> 'attempts'";
        var tables = Rows(connection, Tables + " ORDER BY 1");
        return string.Join('\n', tables.SelectMany(table => Rows(connection, $"SELECT '{table}', * FROM \"{table}\"").Order()).ToList());
    }

    private static List<string> Rows(NpgsqlConnection connection, string query)
    {
        using var command = new NpgsqlCommand(query, connection);
        using var rows = command.ExecuteReader();
        List<string> lines = [];
        while (rows.Read())
            lines.Add(string.Join('|', Enumerable.Range(0, rows.FieldCount).Select(i => Text(rows[i]))));
        return lines;

        static object Text(object cell) => cell is byte[] blob ? Convert.ToHexString(blob) : cell;
    }

    private static string MakeTemplate()
    {
        var name = "morwick_template_" + Guid.NewGuid().ToString("N");
        Execute($"CREATE DATABASE {name}");
        new PostgresDatabase(ConnectionTo(name)).Dispose();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Drop(ConnectionTo(name));
        return name;
    }

    private static string ConnectionTo(string database) => new NpgsqlConnectionStringBuilder(Server) { Database = database }.ToString();

    private static void Execute(string statement)
    {
        using var connection = new NpgsqlConnection(Server);
        connection.Open();
        using var command = new NpgsqlCommand(statement, connection);
        command.ExecuteNonQuery();
    }
}
