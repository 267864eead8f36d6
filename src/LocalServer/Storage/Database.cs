using Microsoft.Data.Sqlite;

namespace Pelva.LocalServer.Storage;

/// <summary>The SQLite file of player records. Transactions run one at a time, which is what keeps balances exact.</summary>
internal sealed class Database : IDisposable
{
    // With a write-ahead log, NORMAL survives the process being killed at any moment without waiting for the disk.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, record TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS tokens (hash TEXT PRIMARY KEY, player TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS dialogs (id TEXT PRIMARY KEY, record TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS game_states (player TEXT PRIMARY KEY, state TEXT NOT NULL);
        """;

    // Damage that does not keep the file from opening would otherwise show in the middle of play, as a server that fails.
    private const string FindDamage = """
        SELECT 1 FROM pragma_integrity_check WHERE integrity_check <> 'ok'
        UNION ALL SELECT 1 FROM players WHERE NOT json_valid(record)
        UNION ALL SELECT 1 FROM dialogs WHERE NOT json_valid(record)
        """;

    private const int Corrupt = 11, NotADatabase = 26;

    private readonly Lock _turn = new();
    private readonly SqliteConnection _connection;

    private Database(SqliteConnection connection) => _connection = connection;

    /// <exception cref="InvalidDataException">The file cannot be used. It is left as it is.</exception>
    public static Database Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "server.db"), Pooling = false };
        var connection = new SqliteConnection(source.ToString());
        try
        {
            connection.Open();
            using var command = new SqliteCommand(Schema, connection);
            command.ExecuteNonQuery();
            using var check = new SqliteCommand(FindDamage, connection);
            if (check.ExecuteScalar() is not null)
                throw new SqliteException("The check found damage.", Corrupt);
            return new Database(connection);
        }
        catch (Exception failure)
        {
            connection.Dispose();
            var trouble = failure is SqliteException { SqliteErrorCode: Corrupt or NotADatabase }
                ? "is damaged. Put a copy of it back, or move it away to begin a new game."
                : $"is damaged or out of reach. {failure.Message}";
            throw new InvalidDataException($"{source.DataSource} {trouble}", failure);
        }
    }

    /// <summary>Saves every change that the work made to the records, or none when it throws.</summary>
    public T Transact<T>(Func<Records, T> work)
    {
        lock (_turn)
        {
            using var transaction = _connection.BeginTransaction();
            var records = new Records(transaction);
            var result = work(records);
            records.SaveChanges();
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (_turn)
            _connection.Dispose();
    }
}
