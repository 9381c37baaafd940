using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace TrovelQuinda.Game.Core;

/// <summary>The JSON form of plain records: their public fields in order, enumerations as numbers, and never a null.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        // An amount that has overflowed must not make the whole profile impossible to save.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DoWithoutNulls, PutBaseFieldsFirst } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>Null when the text is not such a record; a key that is missing or null keeps the value of a new record.</summary>
    public static T? Read<T>(string? json) where T : class
    {
        try
        {
            return json is null ? null : JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void DoWithoutNulls(JsonTypeInfo record)
    {
        foreach (var field in record.Properties)
        {
            if (field is { PropertyType: { IsValueType: false } type, Get: { } get, Set: { } set })
            {
                field.Get = owner => get(owner) ?? Empty(type);
                field.Set = (owner, value) => set(owner, WithoutNullItems(value) ?? get(owner));
            }
        }
    }

    private static void PutBaseFieldsFirst(JsonTypeInfo record)
    {
        foreach (var field in record.Properties)
        {
            for (var type = field.DeclaringType; type is not null; type = type.BaseType)
            {
                field.Order++;
            }
        }
    }

    private static object? WithoutNullItems(object? value)
    {
        if (value is IList { IsFixedSize: false } list)
        {
            List<object> items = [.. list.OfType<object>()];
            list.Clear();
            items.ForEach(item => list.Add(item));
        }

        return value;
    }

    private static object? Empty(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : Activator.CreateInstance(type);
}
