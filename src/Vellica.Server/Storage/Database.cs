using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore.Infrastructure;
using Microsoft.EntityFrameworkCore.Storage;

namespace Vellica.Server.Storage;

/// <summary>The SQLite file: any number of readers, and one writer at a time, whose changes are one transaction.</summary>
internal sealed partial class Database : IDisposable
{
    /// <summary>The version that the server brings its database to, however old; a newer one it refuses.</summary>
    public static int SchemaVersion => Migrations.Latest;

    private readonly FileStream _claim;
    private readonly SqliteConnection _writing;
    private readonly SemaphoreSlim _turn = new(1, 1);
    private readonly AsyncLocal<bool> _isRehearsing = new();
    private Task _ready = Task.CompletedTask;
    private Task _rehearsal = Task.CompletedTask;
    private GameDb? _writer;
    private PooledDbContextFactory<GameDb>? _readers;

    /// <exception cref="IOException">Another server is using the folder.</exception>
    /// <exception cref="InvalidDataException">
    /// The database is of a schema version that this server does not know, and is left as it is; or a migration failed,
    /// and it is left at the version before that one.
    /// </exception>
    public Database(string folder)
    {
        string path = Path.Combine(folder, "server.db");
        _claim = Claim(folder);
        _writing = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path }.ToString());
        try
        {
            // The log and the shared memory that SQLite makes beside the file take the file's permissions.
            new FileStream(path, PrivateFiles.Options(FileMode.OpenOrCreate, FileAccess.Write)).Dispose();
            _writing.Open();
            bool isNew = Run("SELECT count(*) FROM sqlite_master") is 0L;
            long version = isNew ? 0 : (long)Run("PRAGMA user_version")!;
            if ((!isNew && version < 1) || version > SchemaVersion)
            {
                throw new InvalidDataException(
                    $"{path} has schema version {version}, but this server knows versions 1 to {SchemaVersion}. " +
                    "Use the server that made it, or another data folder.");
            }

            // A commit is in the log before it is answered, so it outlives the process however that ends. The writer
            // never waits for the log to be folded back into the file, which flushes the disk and may take long.
            Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 0");
            Migrations.BringForward(_writing, version, Migrations.Scripts);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Builds the model and the first rows off the caller's thread: they take most of a start.</summary>
    public void BeginPreparing(Action<GameDb> seed) => _ready = Task.Run(() =>
    {
        _writer = new GameDb(Options().UseSqlite(_writing).Options);
        _readers = new PooledDbContextFactory<GameDb>(Options().UseSqlite(_writing.ConnectionString).Options);
        seed(_writer);
        _writer.SaveChanges();
        _writer.ChangeTracker.Clear();
    });

    /// <summary>
    /// Starts calls whose writes are each undone rather than saved, once the database is ready. Calls that others make
    /// meanwhile are saved as ever.
    /// </summary>
    public void BeginRehearsing(Func<Task> calls) => _rehearsal = Task.Run(async () =>
    {
        await _ready;
        _isRehearsing.Value = true;
        await calls();
    });

    /// <summary>Runs work beside any other; whatever it changes is thrown away.</summary>
    public async Task<T> Read<T>(Func<GameDb, T> work)
    {
        await _ready;
        using GameDb db = _readers!.CreateDbContext();
        return work(db);
    }

    /// <summary>Runs work while no other changes anything, and saves what it changed unless it throws.</summary>
    public async Task<T> Write<T>(Func<GameDb, T> work)
    {
        await _ready;
        await _turn.WaitAsync();
        try
        {
            if (_isRehearsing.Value)
            {
                return Undone(work);
            }

            T result = work(_writer!);
            _writer!.SaveChanges();
            LookAfterTheLog();
            return result;
        }
        finally
        {
            _writer!.ChangeTracker.Clear();
            _turn.Release();
        }
    }

    public void Dispose()
    {
        _rehearsal.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        _ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        _checkpoint.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        _writer?.Dispose();
        _writing.Dispose();
        SqliteConnection.ClearPool(_writing);
        _claim.Dispose();
    }

    // Saved as a write would be, in a transaction that is then rolled back.
    private T Undone<T>(Func<GameDb, T> work)
    {
        using IDbContextTransaction transaction = _writer!.Database.BeginTransaction();
        T result = work(_writer);
        _writer.SaveChanges();
        transaction.Rollback();
        return result;
    }

    private static DbContextOptionsBuilder<GameDb> Options() =>
        new DbContextOptionsBuilder<GameDb>().EnableThreadSafetyChecks(false);

    private static FileStream Claim(string folder)
    {
        try
        {
            return new FileStream(
                Path.Combine(folder, "server.lock"), PrivateFiles.Options(FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException error)
        {
            throw new IOException($"Another server is using {folder}.", error);
        }
    }

    private object? Run(string sql)
    {
        using var command = new SqliteCommand(sql, _writing);
        return command.ExecuteScalar();
    }
}
