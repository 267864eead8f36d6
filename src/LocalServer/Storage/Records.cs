/*
 * Loads, caches and saves records for the length of one transaction. Players and dialogues are
 * kept in a shared dictionary and reach the database only in SaveChanges, which Database.Transact
 * calls after the work and before the commit. Tokens and game states skip that dictionary and are
 * written at once, under the same transaction.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Pelva.LocalServer.Chat;
using Pelva.LocalServer.Players;

namespace Pelva.LocalServer.Storage;

/// <summary>
/// The records as one transaction sees them. Players and dialogues are stored as JSON; those handed out are changed in
/// place and written back at the end when they differ.
/// </summary>
internal sealed class Records(SqliteTransaction transaction)
{
    private const string Players = "players", Dialogs = "dialogs";

    /// <summary>
    /// StoredJson is the text as read from the row, or null for a record added in this transaction,
    /// which therefore counts as changed and is written.
    /// </summary>
    private readonly Dictionary<(string Table, string Id), (object Record, string? StoredJson)> _loaded = [];

    public static string NewId() => RandomNumberGenerator.GetHexString(24, lowercase: true);

    public Player? FindPlayer(string token) =>
        Run("SELECT player FROM tokens WHERE hash = $0", Hash(token)) is { } id ? Load<Player>(Players, id) : null;

    public void Add(Player player) => _loaded.Add((Players, player.Id), (player, null));

    /// <summary>
    /// A plain INSERT fails on a token that is already known, so callers look it up first; a token
    /// cannot move silently to another player.
    /// </summary>
    public void AddToken(string token, Player player) => Run("INSERT INTO tokens VALUES ($0, $1)", Hash(token), player.Id);

    public Dialog GetDialog(string id) => Load<Dialog>(Dialogs, id);

    public void Add(Dialog dialog) => _loaded.Add((Dialogs, dialog.Id), (dialog, null));

    public string GetGameState(Player player) => Run("SELECT state FROM game_states WHERE player = $0", player.Id) ?? "";

    public void SetGameState(Player player, string state) => Run("REPLACE INTO game_states VALUES ($0, $1)", player.Id, state);

    public void SaveChanges()
    {
        foreach (var ((table, id), (record, storedJson)) in _loaded)
        {
            // Comparing text finds changes at any depth without the records tracking them, and
            // spares a write for those that were only read.
            var json = JsonSerializer.Serialize(record);
            if (json != storedJson)
                Run($"REPLACE INTO {table} VALUES ($0, $1)", id, json);
        }
    }

    // Tokens are long random texts, not passwords, so a plain hash is enough.
    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>
    /// Handing out the known object keeps one instance for each id. Two copies of a player, reached
    /// through two tokens, would overwrite each other's changes when saved.
    /// </summary>
    private T Load<T>(string table, string id) where T : class
    {
        if (_loaded.TryGetValue((table, id), out var known))
            return (T)known.Record;

        // An id without a row is an error here, not a null: callers pass ids that they expect to
        // exist.
        var json = Run($"SELECT record FROM {table} WHERE id = $0", id)
            ?? throw new InvalidDataException($"A record is missing from the table {table}.");
        var record = JsonSerializer.Deserialize<T>(json)!;
        _loaded.Add((table, id), (record, json));
        return record;
    }

    /// <summary>
    /// Binds the values to $0, $1 and so on, and returns the first column of the first row, or null
    /// when there is no row, as after a write.
    /// </summary>
    private string? Run(string sql, params ReadOnlySpan<string> values)
    {
        using var command = new SqliteCommand(sql, transaction.Connection, transaction);
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i]);
        return (string?)command.ExecuteScalar();
    }
}
