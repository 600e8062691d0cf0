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
                string key = reader.GetString()!;
                reader.Read();
                values[key] = JsonElement.ParseValue(ref reader);
            }

            return new StoredKeys(values, isWhole: true);
        }
        catch (JsonException)
        {
            return values.Count > 0 ? new StoredKeys(values, isWhole: false) : null;
        }
    }
}
