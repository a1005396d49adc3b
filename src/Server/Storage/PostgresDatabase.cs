using System.Data;
using Microsoft.EntityFrameworkCore.Infrastructure;
using Npgsql;

namespace Morwick.Server;

/// <summary>
/// A database that several server processes share. Nothing in one process can order another's writes, so each write is a serializable
/// transaction of its own, which the database aborts when it would disagree with any other, and which is then run again on fresh data.
/// </summary>
internal sealed class PostgresDatabase : Database
{
    private const int MostAttempts = 40;
    private const string Savepoint = "work";

    private readonly PooledDbContextFactory<PostgresDb> pool;
    private readonly string connectionString;

    public PostgresDatabase(string connectionString)
    {
        this.connectionString = connectionString;
        pool = new PooledDbContextFactory<PostgresDb>(PostgresDb.Options(connectionString));
        using var db = pool.CreateDbContext();

        // Processes that start together take turns at this, so only one of them upgrades the tables.
        db.Database.Migrate();
    }

    public override T Read<T>(Func<GameDb, T> work)
    {
        using var db = pool.CreateDbContext();
        using var snapshot = db.Database.BeginTransaction(IsolationLevel.RepeatableRead);
        db.Database.ExecuteSql($"SET TRANSACTION READ ONLY");
        return Unchanged(db, work(db));
    }

    public override async Task<T> Write<T>(Func<GameDb, T> work)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return Attempt(work);
            }
            catch (Exception failure) when (attempt < MostAttempts && IsLostRace(failure, attempt))
            {
                // Spread out, so that the same requests don't meet again at once.
                await Task.Delay(Random.Shared.Next(1 + Math.Min(attempt, 10) * 3));
            }
        }
    }

    public override void Dispose()
    {
        using var pooled = new NpgsqlConnection(connectionString);
        NpgsqlConnection.ClearPool(pooled);
    }

    // A refusal is committed too, with its changes undone, so that what it read is checked against the other writers as well.
    private T Attempt<T>(Func<GameDb, T> work)
    {
        using var db = pool.CreateDbContext();
        db.Database.AutoSavepointsEnabled = false;
        using var transaction = db.Database.BeginTransaction(IsolationLevel.Serializable);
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
    private static bool IsLostRace(Exception failure, int attempt) => failure switch
    {
        PostgresException { SqlState: PostgresErrorCodes.SerializationFailure or PostgresErrorCodes.DeadlockDetected } => true,
        PostgresException { SqlState: PostgresErrorCodes.UniqueViolation } => attempt <= 2,
        { InnerException: { } inner } => IsLostRace(inner, attempt),
        _ => false,
    };
}
