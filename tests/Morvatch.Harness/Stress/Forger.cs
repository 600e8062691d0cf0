/*
 * Builds JSON lines with a chosen flaw, for a stress run to feed to a client. Forge looks up the
 * type that a code is read as, Record walks its public instance fields by reflection, and Value
 * turns each into a node, calling Record for nested types and itself for list items. The flaw is
 * handed down the whole way and shapes keys, numbers, texts and lengths. Choices draw on the
 * Random passed in, so an added or moved draw changes what a seed gives.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Morvatch.Harness.Stress;

/// <summary>What is wrong with a forged message.</summary>
public enum Flaw
{
    /// <summary>Every key has a likely value, but nobody asked.</summary>
    Untimely,
    /// <summary>
    /// Half of such records have no keys at first; the others lose each key with a chance of one
    /// half.
    /// </summary>
    Missing,
    Huge,
    Negative,
    Refused,
    Mistyped,

    /// <summary>Likely values, with a few keys missing, huge or negative.</summary>
    Mixed,
}

/// <summary>Writes lines that no sound server would, from the fields of the record that a code is read as.</summary>
public sealed class Forger(Random random)
{
    private const double MixedFlawChance = 0.15;
    private const int LikelyLength = 5, HugeLength = 300, HugeText = 3_000, LikelyNumbers = 8, LastRefusal = 12;

    private static readonly Flaw[] KeyFlaws = [Flaw.Missing, Flaw.Huge, Flaw.Negative];
    private static readonly string[] WrongTypes = ["null", "true", "\"x\"", "1.5", "1e99", "[]", "[null]", "[[1]]", "{}"];

    /// <summary>
    /// The filter lets Forge take a type for granted. Each public field of MessageCodes must be a
    /// constant, as GetRawConstantValue throws on others.
    /// </summary>
    public static IReadOnlyList<int> Codes { get; } =
    [
        .. typeof(MessageCodes).GetFields().Select(field => field.GetRawConstantValue()).OfType<int>().Distinct()
            .Where(code => MessageTable.ReceivedAs(code) is not null),
    ];

    public string Forge(int code, Flaw flaw)
    {
        JsonObject message = Record(MessageTable.ReceivedAs(code)!, flaw, depth: 0);
        if (code == MessageCodes.COMMAND_JOIN_ARENA)
        {
            // The snapshot's keys lie beside the reply's own.
            foreach ((string key, JsonNode? value) in Record(typeof(ArenaDM), flaw, depth: 0))
                message[key] = value?.DeepClone();
        }

        message["err"] = flaw == Flaw.Refused ? Any(random.Next(1, LastRefusal + 1), 1, -1, int.MaxValue) : 0;
        if (flaw == Flaw.Mistyped)
            message[random.Next(message.Count)] = JsonNode.Parse(Any(WrongTypes));
        // Set last, so that neither a field of the record nor a mistyped value can hide the code.
        message["c"] = code;
        return message.ToJsonString();
    }

    private JsonObject Record(Type type, Flaw flaw, int depth)
    {
        var record = new JsonObject();
        double missingShare = flaw is Flaw.Missing or Flaw.Refused ? Any(1, 0.5) : 0;
        foreach (FieldInfo key in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            Flaw own = flaw == Flaw.Mixed && random.NextDouble() < MixedFlawChance ? Any(KeyFlaws) : flaw;
            // The second test drops a key only where Mixed drew Missing for it; a record wholly
            // Missing or Refused is thinned by its share alone.
            if (random.NextDouble() >= missingShare && (own == flaw || own != Flaw.Missing))
                record[key.Name] = Value(Nullable.GetUnderlyingType(key.FieldType) ?? key.FieldType, own, depth);
        }

        return record;
    }

    private JsonNode Value(Type type, Flaw flaw, int depth)
    {
        // The order matters: bool is a value type and string is enumerable, so both must be caught
        // before the wider tests below.
        if (type == typeof(bool))
            return random.Next(2) == 0;
        if (type == typeof(string))
            return Text(flaw);
        if (type.IsValueType)
            return Number(flaw, type == typeof(long) ? long.MaxValue : int.MaxValue);
        if (!type.IsAssignableTo(typeof(IEnumerable)))
            return Record(type, flaw, depth);

        // Only the outermost lists are huge, or the line would be too long to be read at all.
        Type item = type.GetElementType() ?? type.GenericTypeArguments[^1];
        int length = flaw == Flaw.Huge && depth == 0 && random.Next(4) == 0 ? HugeLength : random.Next(LikelyLength + 1);
        JsonNode[] items = [.. Enumerable.Range(0, length).Select(_ => Value(item, flaw, depth + 1))];
        // JsonObject throws on duplicate keys, so repeats are dropped: 300 huge items keep at most
        // three keys, as Number has three huge values.
        return type.IsAssignableTo(typeof(IDictionary))
            ? new JsonObject(items.Select(node => KeyValuePair.Create($"{Number(flaw, int.MaxValue)}", (JsonNode?)node))
                .DistinctBy(pair => pair.Key))
            : new JsonArray(items);
    }

    /// <summary>
    /// The lowest value is -largest - 1, which gives -2147483648 for int.MaxValue and does not
    /// overflow for long.MaxValue.
    /// </summary>
    private long Number(Flaw flaw, long largest) => flaw switch
    {
        Flaw.Huge => Any(largest, largest / 2, 1_000_000),
        Flaw.Negative => Any(-1, -random.Next(LikelyNumbers), -largest - 1),
        _ => random.Next(LikelyNumbers + 1),
    };

    private string Text(Flaw flaw) => flaw switch
    {
        Flaw.Huge => Any("1e38", "Infinity", "99999999999999999999", "9999-12-31T23:59:59", new string('W', HugeText)),
        Flaw.Negative => Any("-1", "-1e38", "NaN", "-01:00:00", "{0}{9}<b>"),
        _ => Any("1", "2.5", "00:01:00", "true", "", CurrentUser.PlayerID),
    };

    private T Any<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
