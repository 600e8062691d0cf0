using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Morvatch.Protocol;

/// <summary>Turns records into JSON and back, by the rules of <see cref="RecordContract"/>.</summary>
public static class WireJson
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        // The text goes to a socket or a file, never into a page, so letters of any alphabet stay as they are.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        TypeInfoResolver = NewResolver(),
        Converters = { new TextConverter() },
    };

    private static readonly JsonSerializerOptions Indented = Indent(Compact);

    /// <summary>
    /// Options keep the contract of every type they have met. Records of another assembly get options of their own, which
    /// live only as long as that assembly, so that one loaded into a context that is later unloaded does not stay behind.
    /// </summary>
    private static readonly ConditionalWeakTable<Assembly, Options> OtherAssemblies = [];

    private static readonly Options Own = new(Compact, Indented);

    /// <summary>Works out every message's contract now, which the first message of each kind would otherwise wait for.</summary>
    public static void PrepareMessages()
    {
        Compact.MakeReadOnly();
        foreach (Type type in typeof(WireJson).Assembly.GetExportedTypes())
        {
            bool isMessage = type.IsSubclassOf(typeof(SendBaseDM)) || type.IsSubclassOf(typeof(ReceiveBaseDM));
            if (isMessage && !type.ContainsGenericParameters)
                _ = Compact.GetTypeInfo(type);
        }
    }

    public static string Write(object record) =>
        JsonSerializer.Serialize(record, record.GetType(), OptionsFor(record.GetType()).Compact);

    public static string WriteIndented(object record) =>
        JsonSerializer.Serialize(record, record.GetType(), OptionsFor(record.GetType()).Indented);

    /// <summary>Gives null for a blank text and for <c>null</c>.</summary>
    /// <exception cref="JsonException">The text is not JSON or does not fit the record.</exception>
    public static object? Read(string text, Type record) =>
        string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize(text, record, OptionsFor(record).Compact);

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T? Read<T>(string text) where T : class => (T?)Read(text, typeof(T));

    /// <summary>Gives null for any text that is not such a record.</summary>
    public static T? ReadOrNull<T>(string text) where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A new record that takes from another the values of the keys they share: an echo from its request, say.</summary>
    public static T Convert<T>(object record) where T : class => Read<T>(Write(record))!;

    private static Options OptionsFor(Type record) =>
        record.Assembly == typeof(WireJson).Assembly
            ? Own
            : OtherAssemblies.GetValue(record.Assembly, _ => OptionsOfTheirOwn());

    /// <summary>Options equal in every setting share their contracts, and so a resolver of their own makes them apart.</summary>
    private static Options OptionsOfTheirOwn()
    {
        JsonSerializerOptions compact = new(Compact) { TypeInfoResolver = NewResolver() };
        return new(compact, Indent(compact));
    }

    private static DefaultJsonTypeInfoResolver NewResolver() => new() { Modifiers = { RecordContract.Apply } };

    private static JsonSerializerOptions Indent(JsonSerializerOptions compact) =>
        new(compact) { WriteIndented = true, IndentSize = 4 };

    private sealed record Options(JsonSerializerOptions Compact, JsonSerializerOptions Indented);

    /// <summary>Writes a missing text as "", and reads a bare number where a text is due.</summary>
    private sealed class TextConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? JsonElement.ParseValue(ref reader).GetRawText() : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }
}
