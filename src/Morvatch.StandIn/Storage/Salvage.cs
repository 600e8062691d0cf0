using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Morvatch.StandIn.Storage;

/// <summary>What still reads of a database that doesn't, and what of it is known to be lost.</summary>
/// <param name="Kept">The documents that read, oldest first.</param>
/// <param name="Lost">The documents that the file is known to have held, but that did not read.</param>
/// <param name="IsLossWhole">
/// Whether those are all that was lost. Where a row can't be read, neither can those after it, and the file may no longer
/// list them either.
/// </param>
internal sealed record Salvage(
    IReadOnlyList<(string Kind, string Key, string? Json)> Kept,
    IReadOnlyList<(string Kind, string Key)> Lost,
    bool IsLossWhole)
{
    /// <summary>The index that SQLite keeps of the documents' keys, whose pages may read where those of the rows don't.</summary>
    private const string KeyIndex = "sqlite_autoindex_documents_1";

    /// <summary>What a file yields that does not even open.</summary>
    public static Salvage Nothing { get; } = new([], [], IsLossWhole: false);

    public static Salvage From(SqliteConnection file)
    {
        List<(string Kind, string Key, string? Json)> kept = [];
        List<(string Kind, string Key)> unreadable = [];
        bool isEveryRowRead = Read(file, "SELECT kind, key, json FROM documents ORDER BY rowid", row =>
        {
            if (row.GetValue(0) is string kind && row.GetValue(1) is string key)
            {
                if (row.GetValue(2) is string json && IsJson(json))
                    kept.Add((kind, key, json));
                else
                    unreadable.Add((kind, key));
            }
        });

        // Reading only the keys, SQLite reads them from the index alone.
        HashSet<(string Kind, string Key)> listed = [];
        bool isEveryKeyListed = isEveryRowRead
            || Read(file, $"SELECT kind, key FROM documents INDEXED BY {KeyIndex}", row =>
            {
                if (row.GetValue(0) is string kind && row.GetValue(1) is string key)
                    listed.Add((kind, key));
            });
        listed.UnionWith(unreadable);
        listed.ExceptWith(kept.Select(row => (row.Kind, row.Key)));
        return new(kept, [.. listed], isEveryRowRead || isEveryKeyListed);
    }

    /// <summary>The same, but for a document that reads to SQLite and not to its class.</summary>
    public Salvage Without((string Kind, string Key)? unreadable) => unreadable is { } document
        ? new([.. Kept.Where(row => (row.Kind, row.Key) != document)], [.. Lost, document], IsLossWhole)
        : this;

    /// <summary>Reads each row up to the first that can't be read, and says whether there was none.</summary>
    private static bool Read(SqliteConnection file, string sql, Action<SqliteDataReader> take)
    {
        try
        {
            using var query = file.CreateCommand();
            query.CommandText = sql;
            using var rows = query.ExecuteReader();
            while (rows.Read())
                take(rows);
            return true;
        }
        catch (SqliteException e) when (Database.IsDamage(e) || Database.IsEmpty(e))
        {
            // What was read before the damage is still worth keeping. A damaged file that has no table may have lost one.
            return false;
        }
    }

    private static bool IsJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
