using System.Text;
using System.Text.Json;

namespace Morvatch.Engine.Services;

/// <summary>
/// The keys of a stored JSON object, as far as they read: a file cut short, or with one odd value, gives up only what is
/// damaged. Where a key comes twice, the later one holds.
/// </summary>
public sealed class StoredKeys
{
    private StoredKeys(Dictionary<string, JsonElement> values, bool isWhole) => (Values, IsWhole) = (values, isWhole);

    public IReadOnlyDictionary<string, JsonElement> Values { get; }

    /// <summary>False when the text breaks off before the object's end; the keys before the break are there.</summary>
    public bool IsWhole { get; }

    /// <summary>Null when nothing reads: the text is not an object, or breaks off before its first key.</summary>
    public static StoredKeys? Read(string text)
    {
        Dictionary<string, JsonElement> values = [];
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string? key = NameOf(ref reader);
                reader.Read();
                JsonElement value = JsonElement.ParseValue(ref reader);

                // A name that doesn't read is none of the keys that anything reads, so only its value is lost.
                if (key is not null)
                    values[key] = value;
            }

            return new StoredKeys(values, isWhole: true);
        }
        catch (JsonException)
        {
            return values.Count > 0 ? new StoredKeys(values, isWhole: false) : null;
        }
    }

    /// <summary>
    /// The text of a string value; null for a value of another kind, or for one that escapes half of a surrogate pair, which
    /// is JSON but no text that the reader will give.
    /// </summary>
    public static string? TextOf(JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string? NameOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
