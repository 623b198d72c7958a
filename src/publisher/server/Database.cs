/*
 * Owns the one SQLite connection of the server and hands out typed access to it. The constructor
 * opens the file, checks it and creates missing tables, replacing a damaged file with an empty
 * one. Callers such as Accounts run their statements through Query and Run, which take no lock
 * themselves; the lock and the transaction come from Transact, so those calls belong inside its
 * work.
 */
using Microsoft.Data.Sqlite;

namespace Kestovan.Publisher;

/// <summary>The server's SQLite file. All work on it happens in <see cref="Transact"/>, one piece at a time.</summary>
internal sealed class Database : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>
    /// Runs at every open, hence IF NOT EXISTS. The journal mode is set before BEGIN because SQLite
    /// cannot switch to WAL inside a transaction.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY, channel_user TEXT NOT NULL UNIQUE, token_hash TEXT NOT NULL UNIQUE, created INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS counts (
            account INTEGER PRIMARY KEY, coins INTEGER NOT NULL, tickets INTEGER NOT NULL,
            screwdrivers INTEGER NOT NULL, bombs INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS orders (
            id TEXT PRIMARY KEY, account INTEGER NOT NULL, good INTEGER NOT NULL, credited INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS tracking (
            id INTEGER PRIMARY KEY, account INTEGER NOT NULL, type TEXT NOT NULL, data TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS tracking_of_account ON tracking (account, id);
        COMMIT;
        """;

    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;

    public Database(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Without pooling, Close really releases the file, which must happen before OpenOrSetAside
        // can move it.
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            OpenOrSetAside(file);
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    public T Transact<T>(Func<T> work)
    {
        lock (_gate)
        {
            // If work throws, Commit is skipped and disposing the transaction rolls it back. Work
            // must not call Transact again: the lock would let the same thread in, but the
            // connection refuses a nested transaction.
            using var transaction = _connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs a statement whose parameters are named $1, $2 and so on, and returns the number of rows changed.</summary>
    public int Run(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        // The rows are read to the end first, so the reader is closed before the caller runs its
        // next statement.
        return rows;
    }

    public void Dispose()
    {
        lock (_gate)
            _connection.Dispose();
    }

    private void OpenOrSetAside(string file)
    {
        try
        {
            Open();
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is Corrupt or NotADatabase)
        {
            // Without a server nobody could log in. A new one sends no counts, so those of the save stay.
            _connection.Close();
            // Only the latest damaged file is kept. The Open that follows creates an empty
            // database, and a failure there goes up to the constructor, which disposes the
            // connection.
            File.Move(file, file + ".damaged", overwrite: true);
            Open();
        }
    }

    private void Open()
    {
        _connection.Open();
        // A sound file yields the single row "ok". Anything else is thrown with code 11, so it
        // takes the same path as damage that SQLite reports itself.
        if (Query("PRAGMA quick_check(1)", row => row.GetString(0)) is not ["ok"])
            throw new SqliteException("The database is damaged.", Corrupt);
        Run(Schema);
    }

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        // values[0] becomes $1, and a statement may use one value twice, as SignIn does with $2.
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
