using System.Data;
using Microsoft.EntityFrameworkCore.Infrastructure;
using Npgsql;

namespace Morwick.Server;

/// <summary>
/// A database that several server processes share. Nothing in one process can order another's writes, so each write is a serializable
/// transaction of its own, which the database aborts when it would disagree with any other, and which is then run again on fresh data.
/// </summary>
/// <remarks>
/// The work runs synchronously, and a synchronous read of a socket waits for a thread of the pool to hand it the socket's news. Had
/// every request its own thread in the database, a crowd would take all of the pool's threads, and none would be left to wake them:
/// the process stalled so with a few hundred players. So no more requests work at once than the connections, which the others await
/// without a thread, and the pool keeps enough threads for those that work and for everything else.
/// </remarks>
internal sealed class PostgresDatabase : Database
{
    private const int MostAttempts = 40;
    private const string Savepoint = "work";

    // Any constants of our own: the classes of the advisory locks that put the writes of one turn in a row, and of a shared one.
    private const int Turns = 0x7475_726e;
    private const int SharedTurns = 0x636c_616e;

    private readonly PooledDbContextFactory<PostgresDb> pool;
    private readonly string connectionString;
    private readonly SemaphoreSlim turns;

    // The chat's writers wait at a lock in the database that puts them in a row. Waiting there, each would hold a connection and one
    // of the turns, and a crowd of them would leave none for the polls; so they wait for each other here first, without either.
    private readonly SemaphoreSlim row = new(1);

    // So do the writers of one shared turn, such as a clan's members attacking its dungeon at once.
    private readonly Gates gates = new();

    public PostgresDatabase(string connectionString)
    {
        this.connectionString = connectionString;
        var settings = new NpgsqlConnectionStringBuilder(connectionString);
        turns = new SemaphoreSlim(settings.MaxPoolSize);
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, settings.MaxPoolSize + 2 * Environment.ProcessorCount), completions);
        pool = new PooledDbContextFactory<PostgresDb>(PostgresDb.Options(connectionString));
        using var db = pool.CreateDbContext();

        // Processes that start together take turns at this, so only one of them upgrades the tables.
        db.Database.Migrate();
    }

    public override T Read<T>(Func<GameDb, T> work)
    {
        turns.Wait();
        try
        {
            return ReadNow(work);
        }
        finally
        {
            turns.Release();
        }
    }

    public override async Task<T> ReadAsync<T>(Func<GameDb, T> work)
    {
        await turns.WaitAsync();
        try
        {
            return ReadNow(work);
        }
        finally
        {
            turns.Release();
        }
    }

    private T ReadNow<T>(Func<GameDb, T> work)
    {
        using var db = pool.CreateDbContext();
        using var snapshot = db.Database.BeginTransaction(IsolationLevel.RepeatableRead);
        db.Database.ExecuteSql($"SET TRANSACTION READ ONLY");
        return Unchanged(db, work(db));
    }

    public override Task<T> Write<T>(Func<GameDb, T> work) => Write(work, turn: null, shared: 0);

    public override async Task<T> Write<T>(int turn, Func<GameDb, T> work, bool isInRow = false, Func<GameDb, int>? sharedTurn = null)
    {
        var shared = sharedTurn is null ? 0 : await Find(sharedTurn);
        if (!isInRow && shared == 0)
            return await Write(work, turn, shared);
        var gate = isInRow ? row : gates.Enter(shared);
        await gate.WaitAsync();
        try
        {
            return await Write(work, turn, shared);
        }
        finally
        {
            gate.Release();
            if (!isInRow)
                gates.Leave(shared);
        }
    }

    private async Task<T> Write<T>(Func<GameDb, T> work, int? turn, int shared)
    {
        for (var attempt = 1; ; attempt++)
        {
            await turns.WaitAsync();
            try
            {
                return Attempt(work, turn, shared);
            }
            catch (Exception failure) when (attempt < MostAttempts && IsLostRace(failure))
            {
            }
            finally
            {
                turns.Release();
            }

            // Spread out, so that the same requests don't meet again at once.
            await Task.Delay(Random.Shared.Next(1 + Math.Min(attempt, 10) * 3));
        }
    }

    // One statement of its own, outside any transaction: a key that has changed by the time the work runs costs only its wait.
    private async Task<int> Find(Func<GameDb, int> key)
    {
        await turns.WaitAsync();
        try
        {
            using var db = pool.CreateDbContext();
            return key(db);
        }
        finally
        {
            turns.Release();
        }
    }

    public override void Dispose()
    {
        using var pooled = new NpgsqlConnection(connectionString);
        NpgsqlConnection.ClearPool(pooled);
    }

    // A refusal is committed too, with its changes undone, so that what it read is checked against the other writers as well.
    private T Attempt<T>(Func<GameDb, T> work, int? turn, int shared)
    {
        using var db = pool.CreateDbContext();
        db.Database.AutoSavepointsEnabled = false;
        if (turn is not { } key)
            return AttemptNow(db, work);

        // Waited for before the transaction begins: a wait inside it would leave it a view of the moment before the other write
        // committed, and the database would then abort it as soon as it touched a row that the other had changed. The caller's own turn
        // comes first, so that two writes never hold one each of the other's.
        db.Database.OpenConnection();
        db.Database.ExecuteSql($"SELECT pg_advisory_lock({Turns}, {key})");
        try
        {
            if (shared == 0)
                return AttemptNow(db, work);
            db.Database.ExecuteSql($"SELECT pg_advisory_lock({SharedTurns}, {shared})");
            try
            {
                return AttemptNow(db, work);
            }
            finally
            {
                db.Database.ExecuteSql($"SELECT pg_advisory_unlock({SharedTurns}, {shared})");
            }
        }
        finally
        {
            db.Database.ExecuteSql($"SELECT pg_advisory_unlock({Turns}, {key})");
        }
    }

    private static T AttemptNow<T>(PostgresDb db, Func<GameDb, T> work)
    {
        using var transaction = db.Database.BeginTransaction(IsolationLevel.Serializable);

        // A serializable reader that scans a whole table is taken to have read all of it, so any write to it anywhere is a conflict:
        // on a table as small as the clans' treasuries, which the planner scans rather than looks up, every clan then raced every
        // other. By its indexes, a reader holds only the rows and pages that it looked at.
        db.Database.ExecuteSql($"SET LOCAL enable_seqscan = off");
        transaction.CreateSavepoint(Savepoint);
        Refusal? refusal = null;
        var result = default(T);
        try
        {
            result = work(db);
            db.SaveChanges();
        }
        catch (Refusal refused)
        {
            refusal = refused;
            transaction.RollbackToSavepoint(Savepoint);
        }

        transaction.Commit();
        return refusal is null ? result! : throw refusal;
    }

    // Two writers that inserted the same key in the same moment have raced as well, and the one that lost sees the other's row next time.
    // That time may be any attempt, as one that lost another race first can lose this one after: a crowd of a clan's members opening
    // the round's clan dungeon at once did so.
    private static bool IsLostRace(Exception failure) => failure switch
    {
        PostgresException
        {
            SqlState: PostgresErrorCodes.SerializationFailure or PostgresErrorCodes.DeadlockDetected
            or PostgresErrorCodes.UniqueViolation
        } => true,
        { InnerException: { } inner } => IsLostRace(inner),
        _ => false,
    };

    /// <summary>A row of writers for each shared turn that somebody waits for, and none for the others.</summary>
    private sealed class Gates
    {
        private readonly Dictionary<int, (SemaphoreSlim Gate, int Users)> open = [];

        public SemaphoreSlim Enter(int key)
        {
            lock (open)
            {
                var (gate, users) = open.TryGetValue(key, out var found) ? found : (new SemaphoreSlim(1), 0);
                open[key] = (gate, users + 1);
                return gate;
            }
        }

        public void Leave(int key)
        {
            lock (open)
            {
                var (gate, users) = open[key];
                if (users == 1)
                    open.Remove(key);
                else
                    open[key] = (gate, users - 1);
            }
        }
    }
}
