using System.Text.Json;
using System.Text.Json.Nodes;
using Morvatch.Engine.Diagnostics;

namespace Morvatch.Engine.Services;

/// <summary>
/// The key-value store that outlives a run, and with it the player's identity. Setting a key is cheap enough for every frame:
/// the file follows on another thread within a second, and on disposal.
/// </summary>
public sealed class Preferences : IDisposable
{
    public const string FileName = "preferences.json";

    /// <summary>The text key of the player's identity. A file that has lost it is of no more use to the player.</summary>
    public const string IdentityKey = "dev_id";

    private static readonly TimeSpan FlushDelay = TimeSpan.FromSeconds(0.75);

    private readonly PrivateFiles files;
    private readonly Dictionary<string, Value> values = [];
    private readonly Lock valuesLock = new();
    private readonly Lock fileLock = new();
    private readonly Timer flushTimer;
    private readonly bool mayWrite = true;
    private bool isDirty;

    /// <summary>
    /// Keeps every key of the file that reads; one that doesn't takes its default. Only a file whose identity is lost is set
    /// aside, and the game then starts as a new player.
    /// </summary>
    public Preferences(PrivateFiles files)
    {
        this.files = files;
        flushTimer = new Timer(_ => Flush());
        if (!files.Exists(FileName) || Load(files.Read(FileName)))
            return;

        values.Clear();
        mayWrite = files.SetAside(FileName);
        Log.Warning($"{FileName} could not be read. " + (mayWrite ? "It was set aside." : "Nothing will be saved over it."));
    }

    public bool HasKey(string key) => Find(key) is not null;

    public int GetInt(string key, int fallback = 0) => Find(key) is { Text: null } value ? (int)value.Number : fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key) is { Text: null } value ? (float)value.Number : fallback;

    public string GetString(string key, string fallback = "") => Find(key)?.Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Value(value));

    /// <summary>A value that is not finite counts as 0: the file has no way to hold it.</summary>
    public void SetFloat(string key, float value) => Set(key, new Value(float.IsFinite(value) ? value : 0));

    public void SetString(string key, string value) => Set(key, new Value(0, value));

    public void DeleteAll()
    {
        lock (valuesLock)
        {
            values.Clear();
            ScheduleFlush();
        }
    }

    /// <summary>Writes what has changed before it returns. A write that fails is tried again later.</summary>
    public void Flush()
    {
        lock (fileLock)
        {
            if (!mayWrite || TakeChanges() is not { } document || files.Write(FileName, document.ToString()))
                return;

            lock (valuesLock)
                ScheduleFlush();
        }
    }

    public void Dispose()
    {
        flushTimer.Dispose();
        Flush();
    }

    private Value? Find(string key)
    {
        lock (valuesLock)
            return values.TryGetValue(key, out Value value) ? value : null;
    }

    private void Set(string key, Value value)
    {
        lock (valuesLock)
        {
            if (values.TryGetValue(key, out Value old) && old == value)
                return;
            values[key] = value;
            ScheduleFlush();
        }
    }

    /// <summary>Only the first change starts the timer, or a key set every frame would put the write off for ever.</summary>
    private void ScheduleFlush()
    {
        if (!isDirty)
            flushTimer.Change(FlushDelay, Timeout.InfiniteTimeSpan);
        isDirty = true;
    }

    private JsonObject? TakeChanges()
    {
        lock (valuesLock)
        {
            if (!isDirty)
                return null;

            isDirty = false;
            var document = new JsonObject();
            foreach ((string key, Value value) in values)
                document[key] = value.Text is null ? value.Number : value.Text;
            return document;
        }
    }

    /// <summary>Tells whether the identity read, or was never there in a file that reads to its end.</summary>
    private bool Load(string? text)
    {
        if (StoredKeys.Read(text ?? "") is not { } stored)
            return false;

        List<string> unread = [];
        foreach ((string key, JsonElement element) in stored.Values)
        {
            if (ValueOf(element) is { } value && (key != IdentityKey || value.Text is not null))
                values[key] = value;
            else
                unread.Add(key);
        }

        // A file cut short may have lost the identity with its end.
        if (!values.ContainsKey(IdentityKey) && (!stored.IsWhole || unread.Contains(IdentityKey)))
            return false;

        if (unread.Count > 0)
            Log.Warning($"{FileName}: {string.Join(", ", unread)} could not be read, and start again from their defaults.");
        if (!stored.IsWhole)
            Log.Warning($"{FileName} breaks off after {values.Count} keys that read. They are kept.");
        return true;
    }

    /// <summary>Null for a value of a kind that the store does not hold.</summary>
    private static Value? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => StoredKeys.TextOf(element) is { } text ? new Value(0, text) : null,
        JsonValueKind.Number when element.TryGetDouble(out double number) && double.IsFinite(number) => new Value(number),
        _ => null,
    };

    /// <summary>A text, or without one a number. A double holds every int and every float exactly.</summary>
    private readonly record struct Value(double Number, string? Text = null);
}
