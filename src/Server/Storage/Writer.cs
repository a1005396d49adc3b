using System.Collections.Concurrent;
using Microsoft.EntityFrameworkCore.Storage;

namespace Morwick.Server;

/// <summary>
/// The one thread that writes. Work that is waiting together shares a commit, and so one wait for the disk; each piece has a savepoint
/// of its own, so it still stands or falls alone. Nobody hears of an outcome, not even a refusal, before the commit.
/// </summary>
internal sealed class Writer : IDisposable
{
    private const int MostInACommit = 32;
    private const string Savepoint = "work";

    private readonly BlockingCollection<Job> queue = [];
    private readonly GameDb db;
    private readonly Thread thread;

    public Writer(DbContextOptions<GameDb> options)
    {
        db = new GameDb(options);
        db.Database.OpenConnection();
        db.Database.ExecuteSql($"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
        db.Database.AutoSavepointsEnabled = false;
        thread = new Thread(Run) { Name = "Database writer", IsBackground = true };
        thread.Start();
    }

    public async Task<T> Write<T>(Func<GameDb, T> work)
    {
        var result = default(T);
        var job = new Job(db => result = work(db));
        queue.Add(job);
        await job.Done.Task;
        return result!;
    }

    /// <summary>Finishes the work that is waiting.</summary>
    public void Dispose()
    {
        queue.CompleteAdding();
        thread.Join();
        db.Dispose();
    }

    private void Run()
    {
        foreach (var first in queue.GetConsumingEnumerable())
        {
            List<Job> jobs = [first];
            while (jobs.Count < MostInACommit && queue.TryTake(out var next))
                jobs.Add(next);

            var commitFailure = TryCommit(jobs);
            foreach (var job in jobs)
                job.Finish(commitFailure);
        }
    }

    private Exception? TryCommit(List<Job> jobs)
    {
        try
        {
            using var transaction = db.Database.BeginTransaction();
            foreach (var job in jobs)
                Apply(job, transaction);
            transaction.Commit();
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }

    private void Apply(Job job, IDbContextTransaction transaction)
    {
        transaction.CreateSavepoint(Savepoint);
        try
        {
            job.Work(db);
            db.SaveChanges();
        }
        catch (Exception failure)
        {
            job.Failure = failure;

            // This throws if SQLite has dropped the whole transaction, as it may on a full disk, and then all of the jobs fail.
            transaction.RollbackToSavepoint(Savepoint);
        }
        finally
        {
            db.ChangeTracker.Clear();
        }

        transaction.ReleaseSavepoint(Savepoint);
    }

    private sealed record Job(Action<GameDb> Work)
    {
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Exception? Failure { get; set; }

        // A refusal may rest on work that was lost with the commit, so it doesn't outlive that.
        public void Finish(Exception? commitFailure)
        {
            if ((Failure is Refusal or null ? commitFailure ?? Failure : Failure) is { } failure)
                Done.SetException(failure);
            else
                Done.SetResult();
        }
    }
}
