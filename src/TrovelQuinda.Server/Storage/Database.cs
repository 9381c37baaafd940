using System.Collections.Concurrent;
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

        -- The boards read their rows in place off these, in the order in which they rank the players.
        CREATE INDEX IF NOT EXISTS players_by_rank ON players (level DESC, high_score DESC) WHERE synced;
        CREATE INDEX IF NOT EXISTS players_by_country_rank ON players (country COLLATE NOCASE, level DESC, high_score DESC) WHERE synced;
        """;

    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;
    private readonly string _settings;
    private readonly ConcurrentBag<SqliteConnection> _idleReaders = [];
    private bool _closed;

    private Database(SqliteConnection connection, string settings) => (_connection, _settings) = (connection, settings);

    /// <exception cref="DamagedFileException">The file is no database, or not a whole one.</exception>
    public static Database Open(string folder)
    {
        var path = Path.Combine(folder, "server.db");
        PrivateFiles.CreateIfMissing(path);
        var settings = new SqliteConnectionStringBuilder { DataSource = path, ForeignKeys = true, Pooling = false };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            if (!OpensWhole(connection))
            {
                throw new DamagedFileException(path, $"{path}-wal", $"{path}-shm");
            }

            using var command = new SqliteCommand(Schema, connection);
            command.ExecuteNonQuery();
            return new Database(connection, settings.ToString());
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs the work as one transaction, after any other write has finished; an exception undoes all of it.</summary>
    public T Write<T>(Func<Transaction, T> work)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_closed, this);
            using var transaction = _connection.BeginTransaction();
            var result = work(new Transaction(transaction));
            transaction.Commit();
            return result;
        }
    }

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
            using var transaction = connection.BeginTransaction(deferred: true);
            var result = work(new Transaction(transaction));
            transaction.Commit();
            return result;
        }
        finally
        {
            Release(connection);
        }
    }

    public void Dispose()
    {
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

    private SqliteConnection OpenReader()
    {
        var connection = new SqliteConnection(_settings);
        try
        {
            connection.Open();
            using var readOnly = new SqliteCommand("PRAGMA query_only = 1", connection);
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

    /// <summary>A damaged page would otherwise go unnoticed until the calls that need it began to fail.</summary>
    private static bool OpensWhole(SqliteConnection connection)
    {
        try
        {
            connection.Open();
            using var check = new SqliteCommand("PRAGMA quick_check(1)", connection);
            return check.ExecuteScalar() is "ok";
        }
        catch (SqliteException problem) when (problem.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return false;
        }
    }
}
