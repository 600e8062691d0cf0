using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Morvatch.Protocol;

/// <summary>
/// A record's keys are its public fields, the base class's first, in the order they are declared. A field that starts
/// with a value never becomes null, and no list holds a null, so handlers need not guard against either.
/// </summary>
internal static class RecordContract
{
    public static void Apply(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        var keys = record.Properties
            .Where(key => key.AttributeProvider is FieldInfo)
            .OrderBy(key => Depth(key.DeclaringType))
            .ThenBy(key => ((FieldInfo)key.AttributeProvider!).MetadataToken)
            .ToList();

        record.Properties.Clear();
        foreach (var key in keys)
        {
            if (!key.PropertyType.IsValueType && key.Set is { } set)
                key.Set = (owner, value) => SetUnlessNull(set, owner, value);
            record.Properties.Add(key);
        }
    }

    private static void SetUnlessNull(Action<object, object?> set, object owner, object? value)
    {
        if (value is null)
            return;
        if ((value is IDictionary map ? map.Values : value as ICollection)?.Cast<object?>().Contains(null) == true)
            throw new JsonException($"A list of {owner.GetType().Name} holds a null.");

        set(owner, value);
    }

    private static int Depth(Type type) => type.BaseType is { } parent ? Depth(parent) + 1 : 0;
}
