using Microsoft.Data.Sqlite;

namespace Morwick.Server;

/// <summary>Brings the database file to a sound and current state before the server opens it.</summary>
internal static class DatabaseFile
{
    public const string Name = "morwick.db";

    /// <summary>
    /// The upgrades that a current file has had, oldest first. They are named here so that a start doesn't have the mapper look for them
    /// through every type of the assembly, which loads them all; a test holds the list to the mapper's own.
    /// </summary>
    public static readonly string[] Migrations =
    [
        "20260101000000_Initial",
        "20261229073947_Clans",
        "20261229074752_Attempts",
        "20261229083402_ClanStanding",
        "20261229091004_KnownAddresses",
        "20261229110643_DonationKinds",
        "20261229111731_ClanDungeon",
        "20261229111745_Sieges",
        "20261229111954_Alliances",
        "20261229112001_Events",
        "20261229112312_Chat",
        "20261229120446_ClanDungeonOpenReport",
        "20261229122955_SeenSiegeReports",
        "20261229223807_GreetingByClock",
    ];

    public static void Prepare(string path)
    {
        if (!File.Exists(path))
        {
            if (File.Exists(path + "-wal"))
                throw new DamagedDatabaseException(path, "the file is gone, and only its log is left");
            Create(path);
            return;
        }

        if (Migrations.All(Check(path).Contains))
            return;

        using var db = new GameDb(Options(path, SqliteOpenMode.ReadWrite, pooling: false));

        // A process killed during an upgrade leaves its lock behind, and the next upgrade would wait for it for ever.
        db.Database.ExecuteSql($"DROP TABLE IF EXISTS __EFMigrationsLock");
        db.Database.Migrate();
    }

    public static DbContextOptions<GameDb> Options(string path, SqliteOpenMode mode, bool pooling) =>
        new DbContextOptionsBuilder<GameDb>().UseSqlite(ConnectionString(path, mode, pooling)).Options;

    public static string ConnectionString(string path, SqliteOpenMode mode, bool pooling) =>
        new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = pooling }.ToString();

    // Made under another name, so that a file of the real name without its tables is always damage and never a first start cut short.
    private static void Create(string path)
    {
        var draft = path + ".new";
        foreach (var leftover in Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(draft) + "*"))
            File.Delete(leftover);
        PrivateFile.Create(draft).Dispose();
        using (var db = new GameDb(Options(draft, SqliteOpenMode.ReadWrite, pooling: false)))
        {
            db.Database.OpenConnection();
            db.Database.ExecuteSql($"PRAGMA journal_mode = WAL");
            db.Database.Migrate();
        }

        File.Move(draft, path);
    }

    /// <summary>Gives the migrations that the file has had. Asking the mapper would load all its upgrading code at every start.</summary>
    private static List<string> Check(string path)
    {
        try
        {
            using var connection = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadOnly, pooling: false));
            connection.Open();
            using var tables = new SqliteCommand("SELECT 1 FROM sqlite_schema WHERE name = '__EFMigrationsHistory'", connection);
            using var check = new SqliteCommand("PRAGMA quick_check(1)", connection);
            var finding = tables.ExecuteScalar() is null ? "it has lost its tables" : (string)check.ExecuteScalar()!;
            if (finding != "ok")
                throw new DamagedDatabaseException(path, finding);

            using var history = new SqliteCommand("SELECT MigrationId FROM __EFMigrationsHistory", connection);
            using var rows = history.ExecuteReader();
            var applied = new List<string>();
            while (rows.Read())
                applied.Add(rows.GetString(0));
            return applied;
        }
        catch (SqliteException failure)
        {
            throw new DamagedDatabaseException(path, failure.Message);
        }
    }
}
