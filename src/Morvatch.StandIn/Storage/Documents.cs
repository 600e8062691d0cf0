using System.Globalization;
using System.Text.Json;

namespace Morvatch.StandIn.Storage;

/// <summary>
/// The stored state as one transaction sees it. A document is a plain object, filed under its class's name and a key;
/// whatever is done to its public fields and settable properties is saved when the transaction ends.
/// </summary>
public sealed class Documents
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    private readonly Database database;
    private readonly OrderedDictionary<(string Kind, string Key), Entry> loaded = [];

    internal Documents(Database database) => this.database = database;

    /// <summary>The document under a key, made new if there is none. Leave the key out for a class with one document.</summary>
    public T Get<T>(string key = "") where T : class, new() => (T)(Load<T>(key).Value ??= new T());

    public T? Find<T>(string key) where T : class => (T?)Load<T>(key).Value;

    public void Put<T>(string key, T document) where T : class => Load<T>(key).Value = document;

    public void Delete<T>(string key) where T : class => Load<T>(key).Value = null;

    /// <summary>Every document of a class with its key, oldest first.</summary>
    public List<(string Key, T Document)> All<T>() where T : class
    {
        string kind = typeof(T).Name;
        var keys = database.Keys(kind).Union(loaded.Keys.Where(id => id.Kind == kind).Select(id => id.Key)).ToList();
        return [.. from key in keys let document = Find<T>(key) where document is not null select (key, document)];
    }

    /// <summary>1, 2, 3 and so on, counted apart for each class.</summary>
    public int NextId<T>() => ++Get<Counter>(typeof(T).Name).Last;

    /// <summary>The key of a document that is numbered by <see cref="NextId"/>.</summary>
    public static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    internal void Commit() => database.Write(
    [
        .. from pair in loaded
           let json = pair.Value.Value is { } document ? JsonSerializer.Serialize(document, document.GetType(), Json) : null
           where json != pair.Value.Stored
           select (pair.Key.Kind, pair.Key.Key, json),
    ]);

    private Entry Load<T>(string key) where T : class
    {
        string kind = typeof(T).Name;
        if (!loaded.TryGetValue((kind, key), out var entry))
        {
            string? stored = database.Read(kind, key);
            entry = new(stored) { Value = stored is null ? null : Deserialize<T>(kind, key, stored) };
            loaded.Add((kind, key), entry);
        }

        return entry;
    }

    private static T? Deserialize<T>(string kind, string key, string stored)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(stored, Json);
        }
        catch (JsonException e)
        {
            throw new DamagedStoreException((kind, key), e);
        }
    }

    private sealed record Entry(string? Stored)
    {
        public object? Value { get; set; }
    }

    private sealed class Counter
    {
        public int Last { get; set; }
    }
}
