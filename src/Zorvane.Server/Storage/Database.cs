using System.Collections.Concurrent;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Zorvane.Server.Storage;

/// <summary>
/// Runs each piece of work in one transaction. Readers run side by side; writers queue here for the one writing connection,
/// so a rule that reads a balance and then spends it needs no locking of its own.
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly SemaphoreSlim turnToWrite = new(1);
    private readonly ConcurrentQueue<GameDb> idleReaders = [];
    private readonly string path;
    private GameDb? writer;

    public Database(string path)
    {
        this.path = path;
        Opened = Task.Run(Open);
    }

    public Task Opened { get; }

    /// <summary>Commits what the work changed if <paramref name="keep"/> accepts its result, and otherwise undoes it.</summary>
    public async Task<T> WriteAsync<T>(Func<GameDb, T> work, Func<T, bool> keep)
    {
        await Opened.ConfigureAwait(false);
        await turnToWrite.WaitAsync().ConfigureAwait(false);
        try
        {
            var db = writer ?? throw new ObjectDisposedException(nameof(Database));
            using var transaction = db.Database.BeginTransaction();
            var result = work(db);
            if (!keep(result)) return result;

            db.SaveChanges();
            transaction.Commit();
            return result;
        }
        finally
        {
            writer?.ChangeTracker.Clear();
            turnToWrite.Release();
        }
    }

    /// <summary>Runs work that seldom changes anything without queueing; if it does, it is run again as a writer.</summary>
    public async Task<T> ReadAsync<T>(Func<GameDb, T> work, Func<T, bool> keep)
    {
        await Opened.ConfigureAwait(false);
        if (!idleReaders.TryDequeue(out var db)) db = Connect(isReadOnly: true);
        try
        {
            using var snapshot = ((SqliteConnection)db.Database.GetDbConnection()).BeginTransaction(deferred: true);
            using var enlisted = db.Database.UseTransaction(snapshot);
            var result = work(db);
            if (!db.ChangeTracker.HasChanges()) return result;
        }
        catch (GameDb.WriteNeededException)
        {
            // The work saved half-way; run it again below.
        }
        finally
        {
            db.ChangeTracker.Clear();
            idleReaders.Enqueue(db);
        }

        return await WriteAsync(work, keep).ConfigureAwait(false);
    }

    public void Dispose()
    {
        turnToWrite.Wait();
        while (idleReaders.TryDequeue(out var reader)) reader.Dispose();
        writer?.Dispose();
        writer = null;
        turnToWrite.Release();
    }

    private void Open()
    {
        try
        {
            if (WriteAheadLog.Problem(path) is { } damage) throw Damaged(damage);
            OwnerOnly.Create(path);
            writer = Connect(isReadOnly: false);

            // With a write-ahead log, NORMAL keeps every commit when the process is killed, without a disk flush for each.
            writer.Database.ExecuteSqlRaw("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
            Check(writer);
            OwnerOnly.Restrict(path, path + "-wal", path + "-shm");
            if (!writer.Database.GetPendingMigrations().Any()) return;

            // A server killed while migrating leaves this lock behind, and the next one would wait on it for ever.
            writer.Database.ExecuteSqlRaw("DROP TABLE IF EXISTS __EFMigrationsLock");
            writer.Database.Migrate();
        }
        catch (SqliteException problem) when (problem.SqliteErrorCode is 8)
        {
            throw new ServerStartException(
                $"The database {path} cannot be written: {problem.Message}. Give the server's user the right to write it.");
        }
        catch (SqliteException problem) when (problem.SqliteErrorCode is 11 or 26)
        {
            throw Damaged(problem.Message);
        }
        catch (SqliteException problem)
        {
            throw new ServerStartException($"Cannot open the database {path}: {problem.Message}");
        }
    }

    // Every page is read once, and the header written once, so that damage or a read-only file stops the start, not a request.
    private void Check(GameDb db)
    {
        var connection = db.Database.GetDbConnection();
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA quick_check(1)";
        if (check.ExecuteScalar() is not "ok" and var finding) throw Damaged($"{finding}");

        check.CommandText = "PRAGMA user_version";
        var version = Convert.ToInt64(check.ExecuteScalar(), CultureInfo.InvariantCulture);
        check.CommandText = $"PRAGMA user_version = {version}";
        check.ExecuteNonQuery();
    }

    private ServerStartException Damaged(string finding) => new(
        $"The database {path} is damaged ({finding}). Stop the server and restore the file from a backup, or move it and its "
        + "-wal and -shm files away to start with an empty one.");

    private GameDb Connect(bool isReadOnly)
    {
        var connection = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var db = new GameDb(connection.ToString()) { IsReadOnly = isReadOnly };
        db.Database.AutoSavepointsEnabled = false;
        db.Database.OpenConnection();
        return db;
    }
}
