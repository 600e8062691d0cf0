using Microsoft.Data.Sqlite;

namespace Morvatch.StandIn.Storage;

/// <summary>The SQLite file: JSON texts by kind and key. Not thread-safe.</summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "stand-in.db";

    private readonly SqliteConnection connection;

    public Database(string? folder)
    {
        string source = folder is null ? ":memory:" : Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        connection = new(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        connection.Open();

        using var setUp = Command("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS documents (kind TEXT, key TEXT, json TEXT NOT NULL, PRIMARY KEY (kind, key));
            """);
        setUp.ExecuteNonQuery();
    }

    public string? Read(string kind, string key)
    {
        using var query = Command("SELECT json FROM documents WHERE kind = ?1 AND key = ?2", kind, key);
        return (string?)query.ExecuteScalar();
    }

    /// <summary>The keys of a kind, oldest first.</summary>
    public List<string> Keys(string kind)
    {
        using var query = Command("SELECT key FROM documents WHERE kind = ?1 ORDER BY rowid", kind);
        using var rows = query.ExecuteReader();
        List<string> keys = [];
        while (rows.Read())
            keys.Add(rows.GetString(0));
        return keys;
    }

    /// <summary>Stores all of the changes or none. A null text deletes.</summary>
    public void Write(IReadOnlyList<(string Kind, string Key, string? Json)> changes)
    {
        if (changes.Count == 0)
            return;

        using var transaction = connection.BeginTransaction();
        foreach (var (kind, key, json) in changes)
        {
            using var change = json is null
                ? Command("DELETE FROM documents WHERE kind = ?1 AND key = ?2", kind, key)
                : Command("INSERT INTO documents VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET json = ?3", kind, key, json);
            change.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    private SqliteCommand Command(string sql, params ReadOnlySpan<string> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (string value in values)
            command.Parameters.AddWithValue($"?{command.Parameters.Count + 1}", value);
        return command;
    }
}
