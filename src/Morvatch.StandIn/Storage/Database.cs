using System.Data;
using Microsoft.Data.Sqlite;

namespace Morvatch.StandIn.Storage;

/// <summary>
/// The SQLite file: JSON texts by kind and key. A file that can't be read, found at the start or at a read that fails, is
/// moved aside with its journal, and a new one goes on with every row of the old that still reads. Not thread-safe.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "stand-in.db";
    private const string SetAsideSuffix = ".unreadable";

    /// <summary>SQLITE_ERROR, which is what a missing table gives.</summary>
    private const int NoSuchTable = 1;

    /// <summary>SQLITE_CORRUPT and SQLITE_NOTADB: the file itself is damaged, as opposed to busy, full or locked away.</summary>
    private const int Corrupt = 11, NotADatabase = 26;

    /// <summary>The files that SQLite keeps beside the database in WAL mode, which hold some of its rows.</summary>
    private static readonly string[] CompanionSuffixes = ["-wal", "-shm"];

    private readonly string? path;
    private readonly Action<string, Salvage> setAside;
    private SqliteConnection connection;
    private bool isSetAside;

    /// <param name="setAside">Hears where a database that could not be read now lies, and what of it the new file has.</param>
    public Database(string? folder, Action<string, Salvage> setAside)
    {
        path = folder is null ? null : Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        this.setAside = setAside;
        if (path is not null && File.Exists(path) && Inspect() is { } salvage)
        {
            SetAside(salvage);
            connection = Open();
            Write(salvage.Kept);
        }
        else
        {
            connection = Open();
        }
    }

    public string? Read(string kind, string key) => Guarded(() =>
    {
        using var query = Command("SELECT json FROM documents WHERE kind = ?1 AND key = ?2", kind, key);
        return (string?)query.ExecuteScalar();
    });

    /// <summary>The keys of a kind, oldest first.</summary>
    public List<string> Keys(string kind) => Guarded(() =>
    {
        using var query = Command("SELECT key FROM documents WHERE kind = ?1 ORDER BY rowid", kind);
        using var rows = query.ExecuteReader();
        List<string> keys = [];
        while (rows.Read())
            keys.Add(rows.GetString(0));
        return keys;
    });

    /// <summary>Stores all of the changes or none. A null text deletes.</summary>
    public void Write(IReadOnlyList<(string Kind, string Key, string? Json)> changes) => Guarded(() =>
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
    });

    /// <summary>
    /// Sets the file aside and starts a new one with the rows of the old that read, leaving out a document that its class
    /// could not read; once a file has been set aside, such a document is only deleted. A database in memory has nowhere to
    /// go, and is kept as it is.
    /// </summary>
    public void Recover((string Kind, string Key)? unreadable)
    {
        if (path is null)
            return;

        // The file as it was found is already set aside, this document with it, and one copy of it is enough.
        if (unreadable is var (kind, key) && isSetAside)
        {
            Write([(kind, key, null)]);
            return;
        }

        Salvage salvage = Salvage.From(connection).Without(unreadable);
        connection.Dispose();
        try
        {
            SetAside(salvage);
        }
        finally
        {
            connection = Open();
        }

        Write(salvage.Kept);
    }

    public void Dispose() => connection.Dispose();

    internal static bool IsDamage(SqliteException e) => e.SqliteErrorCode is Corrupt or NotADatabase;

    /// <summary>
    /// Null when every page and every row reads; else what does. It reads without writing, so that the file that is set aside
    /// is the file as it was found.
    /// </summary>
    private Salvage? Inspect()
    {
        var builder = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var reader = new SqliteConnection(builder.ToString());
        bool isWhole;
        try
        {
            reader.Open();
            using var check = reader.CreateCommand();
            check.CommandText = "PRAGMA integrity_check(1)";
            isWhole = (string?)check.ExecuteScalar() == "ok";
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            isWhole = false;
        }

        Salvage salvage = reader.State == ConnectionState.Open ? Salvage.From(reader) : Salvage.Nothing;
        return isWhole && salvage.Kept.Count == Count(reader) ? null : salvage;
    }

    /// <summary>The rows of the documents, or none in a file that has no table of them yet.</summary>
    private static long Count(SqliteConnection reader)
    {
        try
        {
            using var count = reader.CreateCommand();
            count.CommandText = "SELECT count(*) FROM documents";
            return (long)count.ExecuteScalar()!;
        }
        catch (SqliteException e) when (IsEmpty(e))
        {
            return 0;
        }
    }

    /// <summary>A file with no table of documents yet.</summary>
    internal static bool IsEmpty(SqliteException e) => e.SqliteErrorCode == NoSuchTable;

    /// <summary>
    /// Moves the file and its companions to the first free name that says they could not be read. The companions keep
    /// the suffixes by which SQLite finds them, so that the moved file opens as it was.
    /// </summary>
    private void SetAside(Salvage salvage)
    {
        string aside = path + SetAsideSuffix;
        for (int number = 2; CompanionSuffixes.Prepend("").Any(suffix => File.Exists(aside + suffix)); number++)
            aside = $"{path}{SetAsideSuffix}{number}";

        File.Move(path!, aside);
        isSetAside = true;
        foreach (string suffix in CompanionSuffixes)
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
        }

        setAside(aside, salvage);
    }

    private SqliteConnection Open()
    {
        var opened = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path ?? ":memory:", Pooling = false }.ToString());
        opened.Open();
        using var setUp = opened.CreateCommand();
        setUp.CommandText = """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS documents (kind TEXT, key TEXT, json TEXT NOT NULL, PRIMARY KEY (kind, key));
            """;
        setUp.ExecuteNonQuery();
        return opened;
    }

    /// <summary>Tells a damaged file from other failures, for the realm to recover it once the work has been undone.</summary>
    private static T Guarded<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (SqliteException e) when (IsDamage(e))
        {
            throw new DamagedStoreException(null, e);
        }
    }

    private static void Guarded(Action work) => Guarded(() =>
    {
        work();
        return true;
    });

    private SqliteCommand Command(string sql, params ReadOnlySpan<string> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (string value in values)
            command.Parameters.AddWithValue($"?{command.Parameters.Count + 1}", value);
        return command;
    }
}
