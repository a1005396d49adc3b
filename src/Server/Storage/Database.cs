namespace Morwick.Server;

/// <summary>Runs work in transactions. Each sees one moment's state throughout, and writers add up as if they had run in turn.</summary>
internal abstract class Database : IDisposable
{
    /// <summary>A file in the data folder, unless the options name a shared server.</summary>
    public static Database Open(ServerOptions options) =>
        options.Postgres is { Length: > 0 } connection ? new PostgresDatabase(connection) : new FileDatabase(options.Data);

    public abstract T Read<T>(Func<GameDb, T> work);

    /// <summary>A read that may wait for its turn without holding a thread.</summary>
    public virtual Task<T> ReadAsync<T>(Func<GameDb, T> work) => Task.FromResult(Read(work));

    /// <summary>All of the work's changes are stored when the task ends, or none are when it throws.</summary>
    /// <remarks>The work may run more than once, so it changes nothing but the database.</remarks>
    public abstract Task<T> Write<T>(Func<GameDb, T> work);

    /// <summary>
    /// The same, after every other write of the same turn (such as one session's) has ended, so that they never meet at a row of theirs.
    /// Writes in a row (the chat's, which the database puts in a row anyway) also wait, in this process, for each other. A shared turn
    /// is one that many players take at once, such as their clan's: it finds its key before the work, and 0 is none.
    /// </summary>
    public virtual Task<T> Write<T>(int turn, Func<GameDb, T> work, bool isInRow = false, Func<GameDb, int>? sharedTurn = null) =>
        Write(work);

    public abstract void Dispose();

    protected static T Unchanged<T>(GameDb db, T result) =>
        db.ChangeTracker.HasChanges() ? throw new InvalidOperationException("A read changed an entity.") : result;
}
