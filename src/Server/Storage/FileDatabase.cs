using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore.Infrastructure;

namespace Morwick.Server;

/// <summary>The database of one process, in a file: any number of readers at once, and the writers in turn over one connection.</summary>
internal sealed class FileDatabase : Database
{
    private readonly Writer writer;
    private readonly PooledDbContextFactory<GameDb> readers;
    private readonly string path;

    public FileDatabase(string folder)
    {
        path = Path.GetFullPath(Path.Combine(folder, DatabaseFile.Name));
        DatabaseFile.Prepare(path);
        readers = new PooledDbContextFactory<GameDb>(DatabaseFile.Options(path, SqliteOpenMode.ReadOnly, pooling: true));
        writer = new Writer(DatabaseFile.Options(path, SqliteOpenMode.ReadWrite, pooling: false));
    }

    public override T Read<T>(Func<GameDb, T> work)
    {
        using var db = readers.CreateDbContext();
        db.Database.OpenConnection();
        using var snapshot = ((SqliteConnection)db.Database.GetDbConnection()).BeginTransaction(deferred: true);
        using var joined = db.Database.UseTransaction(snapshot);
        return Unchanged(db, work(db));
    }

    public override Task<T> Write<T>(Func<GameDb, T> work) => writer.Write(work);

    // The writer closes last, which folds the log back into the one file.
    public override void Dispose()
    {
        using (var pooled = new SqliteConnection(DatabaseFile.ConnectionString(path, SqliteOpenMode.ReadOnly, pooling: true)))
            SqliteConnection.ClearPool(pooled);
        writer.Dispose();
    }
}
