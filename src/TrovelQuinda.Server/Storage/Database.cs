/*
 * Keeps the SQLite file behind two paths. A write is queued by WriteAsync or Write as a
 * PendingWrite; the one writer thread, in WriteAll, takes them up in batches, runs each under its
 * own savepoint on the single writing connection, commits once and only then completes the tasks
 * of those that succeeded. A read runs on the caller's thread with a connection borrowed from the
 * idle ones, or a new one if none is idle. Open checks the file and applies the schema before the
 * writer starts. Dispose refuses new writes, lets the queued ones finish, then closes the
 * connections.
 */
using System.Collections.Concurrent;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace TrovelQuinda.Server.Storage;

/// <summary>
/// The server's SQLite file, only ever touched in whole transactions: one writer at a time, and any number of readers beside
/// it, each of which sees the file as the last finished write left it.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>
    /// Open runs this at every start, so each statement must bear repeating, and a column added
    /// here does not reach a table that already exists. The filling of board_levels acts only while
    /// that table is empty; after that the triggers keep it. A synced player of country DE who goes
    /// from level 3 to 4 takes one from ('', 3) and ('de', 3) and adds one to ('', 4) and ('de',
    /// 4). A count that falls to 0 keeps its row.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;

        CREATE TABLE IF NOT EXISTS players (
            id               TEXT PRIMARY KEY,
            token_hash       TEXT NOT NULL UNIQUE,
            synced           INTEGER NOT NULL DEFAULT 0,
            nickname         TEXT NOT NULL DEFAULT '',
            country          TEXT NOT NULL DEFAULT 'unknown',
            level            INTEGER NOT NULL DEFAULT 1,
            high_score       INTEGER NOT NULL DEFAULT 0,
            gold             INTEGER NOT NULL DEFAULT 0,
            full_life_at     INTEGER NOT NULL DEFAULT 0,
            infinite_life_at INTEGER NOT NULL DEFAULT 0,
            tracker          TEXT NOT NULL DEFAULT '',
            next_claim_at    INTEGER NOT NULL DEFAULT 0);

        CREATE TABLE IF NOT EXISTS teams (
            id          TEXT PRIMARY KEY,
            name        TEXT NOT NULL,
            description TEXT NOT NULL,
            country     TEXT NOT NULL,
            leader_id   TEXT NOT NULL REFERENCES players (id),
            min_level   INTEGER NOT NULL,
            avatar      INTEGER NOT NULL,
            status      INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS members (
            seniority INTEGER PRIMARY KEY,
            player_id TEXT NOT NULL UNIQUE REFERENCES players (id),
            team_id   TEXT NOT NULL REFERENCES teams (id),
            joined_at INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS members_by_team ON members (team_id);

        CREATE TABLE IF NOT EXISTS chat_texts (
            sequence    INTEGER PRIMARY KEY,
            team_id     TEXT NOT NULL REFERENCES teams (id) ON DELETE CASCADE,
            kind        INTEGER NOT NULL,
            sender_id   TEXT NOT NULL,
            sender_name TEXT NOT NULL,
            message     TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS chat_texts_by_team ON chat_texts (team_id);

        -- The boards read their rows in place off these, in the order in which they rank the players, and count the players
        -- ahead of someone level by level.
        CREATE INDEX IF NOT EXISTS players_by_rank ON players (level DESC, high_score DESC) WHERE synced;
        CREATE INDEX IF NOT EXISTS players_by_country_rank ON players (country COLLATE NOCASE, level DESC, high_score DESC) WHERE synced;

        -- How many ranked players each level has, in each country ('' for all of them), so that counting those ahead of a player
        -- takes a row for each level above theirs rather than one for each player.
        CREATE TABLE IF NOT EXISTS board_levels (
            country TEXT NOT NULL,
            level   INTEGER NOT NULL,
            players INTEGER NOT NULL,
            PRIMARY KEY (country, level)) WITHOUT ROWID;

        INSERT INTO board_levels (country, level, players)
        SELECT '', level, count(*) FROM players WHERE synced AND NOT EXISTS (SELECT 1 FROM board_levels) GROUP BY level
        UNION ALL
        SELECT lower(country), level, count(*) FROM players WHERE synced AND NOT EXISTS (SELECT 1 FROM board_levels)
        GROUP BY lower(country), level;

        CREATE TRIGGER IF NOT EXISTS board_levels_on_insert AFTER INSERT ON players WHEN NEW.synced BEGIN
            INSERT INTO board_levels VALUES ('', NEW.level, 1), (lower(NEW.country), NEW.level, 1)
            ON CONFLICT (country, level) DO UPDATE SET players = players + 1;
        END;

        CREATE TRIGGER IF NOT EXISTS board_levels_on_update AFTER UPDATE OF synced, country, level ON players BEGIN
            UPDATE board_levels SET players = players - 1 WHERE OLD.synced AND level = OLD.level AND country IN ('', lower(OLD.country));
            INSERT INTO board_levels SELECT '', NEW.level, 1 WHERE NEW.synced
            UNION ALL SELECT lower(NEW.country), NEW.level, 1 WHERE NEW.synced
            ON CONFLICT (country, level) DO UPDATE SET players = players + 1;
        END;

        CREATE TRIGGER IF NOT EXISTS board_levels_on_delete AFTER DELETE ON players WHEN OLD.synced BEGIN
            UPDATE board_levels SET players = players - 1 WHERE level = OLD.level AND country IN ('', lower(OLD.country));
        END;
        """;

    private const int MemoryStatisticsOption = 9;

    // Beyond this many waiting writes, the next ones wait for the following commit.
    private const int MaxWritesPerCommit = 256;

    // Each connection keeps the pages it reads most, the upper levels of the indexes above all, instead of asking the system again.
    private const string ConnectionPragmas = "PRAGMA cache_size = -16384;";

    /// <summary>
    /// Guards _closed together with the return of a reader, so that a reader given back during
    /// Dispose is closed by one side or the other.
    /// </summary>
    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;
    private readonly string _settings;
    /// <summary>
    /// Grows to the largest number of reads that ever ran at once, since readers are closed only
    /// after Dispose has begun.
    /// </summary>
    private readonly ConcurrentBag<SqliteConnection> _idleReaders = [];
    /// <summary>
    /// Without a bound, TryWrite fails only once Dispose has completed the channel. WriteAll is the
    /// single reader that the option promises.
    /// </summary>
    private readonly Channel<PendingWrite> _writes = Channel.CreateUnbounded<PendingWrite>(new() { SingleReader = true });
    private readonly Thread _writer;
    private bool _closed;

    // SQLite otherwise counts every allocation under one lock of the whole process, for which all the readers would queue. It can
    // only be told so before its first connection; a server started later in the same process does without.
    static Database()
    {
        // Init chooses the native library that the raw call below needs, so it comes first. The
        // result of that call is dropped, because a refusal only costs speed.
        SQLitePCL.Batteries_V2.Init();
        _ = SQLitePCL.raw.sqlite3_config(MemoryStatisticsOption, 0);
    }

    private Database(SqliteConnection connection, string settings)
    {
        (_connection, _settings) = (connection, settings);
        // A background thread does not keep the process alive, so writes still queued are lost if
        // the process ends without Dispose.
        _writer = new Thread(WriteAll) { IsBackground = true, Name = "Database writer" };
        _writer.Start();
    }

    /// <exception cref="DamagedFileException">The file is no database, or not a whole one.</exception>
    public static Database Open(string folder)
    {
        var path = Path.Combine(folder, "server.db");
        PrivateFiles.CreateIfMissing(path);
        // SQLite enforces foreign keys per connection, and the cascade from teams to chat_texts
        // depends on it; readers reuse these settings. Without pooling, disposing a connection
        // really closes the file.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, ForeignKeys = true, Pooling = false };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            if (!OpensWhole(connection))
            {
                // The log and its index belong to this one database and must move away with it.
                // The catch below closes the connection before the caller sees the exception, so
                // the files can then be moved.
                throw new DamagedFileException(path, $"{path}-wal", $"{path}-shm");
            }

            using var command = new SqliteCommand(ConnectionPragmas + Schema, connection);
            command.ExecuteNonQuery();
            return new Database(connection, settings.ToString());
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Runs the work in a transaction that it shares with the writes that arrived meanwhile, so that one wait for the disk
    /// serves them all; it finishes once that transaction is on the disk. An exception undoes this work alone.
    /// </summary>
    public Task<T> WriteAsync<T>(Func<Transaction, T> work)
    {
        var pending = new PendingWrite<T>(work);
        if (!_writes.Writer.TryWrite(pending))
        {
            throw new ObjectDisposedException(nameof(Database));
        }

        return pending.Done.Task;
    }

    /// <summary>
    /// Blocks until the commit and rethrows the work's own exception. Work that is itself running
    /// on the writer thread must not call this, or the writer would wait for itself forever.
    /// </summary>
    public T Write<T>(Func<Transaction, T> work) => WriteAsync(work).GetAwaiter().GetResult();

    public void Write(Action<Transaction> work) => Write(db =>
    {
        work(db);
        return true;
    });

    /// <summary>Runs work that changes nothing on a connection of its own, without waiting for the writer or other readers.</summary>
    public T Read<T>(Func<Transaction, T> work)
    {
        var connection = _idleReaders.TryTake(out var idle) ? idle : OpenReader();
        try
        {
            // A deferred transaction takes no write lock. Its view of the file is fixed by the
            // first statement, so all queries of one work agree with each other.
            using var transaction = connection.BeginTransaction(deferred: true);
            var result = work(new Transaction(transaction));
            transaction.Commit();
            return result;
        }
        finally
        {
            // The transaction is disposed before this runs, even after an exception, so the
            // connection goes back with none open.
            Release(connection);
        }
    }

    public void Dispose()
    {
        // The order matters: completing the channel lets WriteAll drain the queue and end, and
        // only after the join is its connection free to close. Reads still running keep theirs,
        // which Release then disposes.
        _writes.Writer.TryComplete();
        _writer.Join();
        lock (_gate)
        {
            _closed = true;
            _connection.Dispose();
            while (_idleReaders.TryTake(out var reader))
            {
                reader.Dispose();
            }
        }
    }

    private void WriteAll()
    {
        List<PendingWrite> batch = [];
        while (_writes.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            // Takes what is already waiting and never waits for more. With 300 writes queued, the
            // first commit serves 256 and the next one 44 and any newcomers.
            while (batch.Count < MaxWritesPerCommit && _writes.Reader.TryRead(out var pending))
            {
                batch.Add(pending);
            }

            try
            {
                using var transaction = _connection.BeginTransaction();
                var db = new Transaction(transaction);
                foreach (var (pending, index) in batch.Select((pending, index) => (pending, index)))
                {
                    var savepoint = $"w{index}";
                    transaction.Save(savepoint);
                    try
                    {
                        pending.Run(db);
                        transaction.Release(savepoint);
                    }
                    catch (Exception error)
                    {
                        // Rolling back to a savepoint undoes the work but leaves the savepoint in
                        // place, hence the release. If the second of three writes throws, w1 is
                        // undone and its caller gets the error, while w0 and w2 are still
                        // committed.
                        transaction.Rollback(savepoint);
                        transaction.Release(savepoint);
                        pending.Fail(error);
                    }
                }

                transaction.Commit();
                // Only now is the data stored, so no caller hears of success earlier. Finish
                // passes over those that failed above.
                batch.ForEach(pending => pending.Finish());
            }
            catch (Exception error)
            {
                // When the shared transaction itself fails, nothing in it was kept and the whole
                // batch fails. A write that had already failed keeps its first error.
                batch.ForEach(pending => pending.Fail(error));
            }

            batch.Clear();
        }
    }

    private SqliteConnection OpenReader()
    {
        var connection = new SqliteConnection(_settings);
        try
        {
            connection.Open();
            // With query_only set, a statement that tries to change data through Read fails
            // instead of competing with the writer.
            using var readOnly = new SqliteCommand(ConnectionPragmas + "PRAGMA query_only = 1;", connection);
            readOnly.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void Release(SqliteConnection reader)
    {
        lock (_gate)
        {
            if (!_closed)
            {
                _idleReaders.Add(reader);
                return;
            }
        }

        reader.Dispose();
    }

    /// <summary>A write waiting for its turn: it runs, then finishes or fails once its transaction has.</summary>
    private abstract class PendingWrite
    {
        public abstract void Run(Transaction db);

        public abstract void Finish();

        public abstract void Fail(Exception error);
    }

    private sealed class PendingWrite<T>(Func<Transaction, T> work) : PendingWrite
    {
        private T _result = default!;
        private bool _failed;

        /// <summary>
        /// Continuations run elsewhere; on the writer thread they would hold up the batch, and one
        /// that called Write would block it for good.
        /// </summary>
        public TaskCompletionSource<T> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public override void Run(Transaction db) => _result = work(db);

        public override void Finish()
        {
            if (!_failed)
            {
                Done.TrySetResult(_result);
            }
        }

        public override void Fail(Exception error)
        {
            _failed = true;
            Done.TrySetException(error);
        }
    }

    /// <summary>A damaged page would otherwise go unnoticed until the calls that need it began to fail.</summary>
    private static bool OpensWhole(SqliteConnection connection)
    {
        try
        {
            // The connection stays open on success, since Open goes on to use it. The check reads
            // through the file, so a start takes longer as the file grows; it stops at the first
            // problem, and a sound file yields the single row "ok".
            connection.Open();
            using var check = new SqliteCommand("PRAGMA quick_check(1)", connection);
            // Any other SQLite error, such as a locked file, is not taken for damage and reaches
            // the caller of Open.
            return check.ExecuteScalar() is "ok";
        }
        catch (SqliteException problem) when (problem.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return false;
        }
    }
}
