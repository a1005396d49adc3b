using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore.Infrastructure;

namespace Morwick.Server;

/// <summary>Runs work in transactions: any number of readers at once, and the writers in turn over one connection.</summary>
internal sealed class Database : IDisposable
{
    private readonly Writer writer;
    private readonly PooledDbContextFactory<GameDb> readers;
    private readonly string path;

    public Database(string folder)
    {
        path = Path.GetFullPath(Path.Combine(folder, DatabaseFile.Name));
        DatabaseFile.Prepare(path);
        readers = new PooledDbContextFactory<GameDb>(DatabaseFile.Options(path, SqliteOpenMode.ReadOnly, pooling: true));
        writer = new Writer(DatabaseFile.Options(path, SqliteOpenMode.ReadWrite, pooling: false));
    }

    /// <summary>The work sees one moment's state throughout.</summary>
    public T Read<T>(Func<GameDb, T> work)
    {
        using var db = readers.CreateDbContext();
        db.Database.OpenConnection();
        using var snapshot = ((SqliteConnection)db.Database.GetDbConnection()).BeginTransaction(deferred: true);
        using var joined = db.Database.UseTransaction(snapshot);
        var result = work(db);
        return db.ChangeTracker.HasChanges() ? throw new InvalidOperationException("A read changed an entity.") : result;
    }

    /// <summary>All of the work's changes are on disk when the task ends, or none are when it throws.</summary>
    public Task<T> Write<T>(Func<GameDb, T> work) => writer.Write(work);

    // The writer closes last, which folds the log back into the one file.
    public void Dispose()
    {
        using (var pooled = new SqliteConnection(DatabaseFile.ConnectionString(path, SqliteOpenMode.ReadOnly, pooling: true)))
            SqliteConnection.ClearPool(pooled);
        writer.Dispose();
    }
}
