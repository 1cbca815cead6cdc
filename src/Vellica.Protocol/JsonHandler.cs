using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vellica.Protocol;

/// <summary>Reads and writes wire records: public fields under their exact names, enumerations as numbers.</summary>
public static class JsonHandler
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new WireDateConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepInitialValueForNull, LeaveDatesUnread, PutBaseFieldsFirst } },
    };

    private static readonly JsonSerializerOptions Indented = new(Options) { WriteIndented = true };

    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <exception cref="JsonException">The text is not an array of that shape.</exception>
    public static List<T>? FromJsonArray<T>(string json) => FromJson<List<T>>(json);

    public static string ToJson(object? value, bool prettyPrint = false) =>
        JsonSerializer.Serialize(value, prettyPrint ? Indented : Options);

    public static string ToJsonArray<T>(IEnumerable<T> records) => JsonSerializer.Serialize(records, Options);

    // A null counts as a missing member, so a field that is declared non-nullable never holds one.
    private static void KeepInitialValueForNull(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo member in type.Properties)
        {
            if (member.Set is { } set && !member.IsSetNullable && !member.PropertyType.IsValueType)
            {
                member.Set = (record, value) =>
                {
                    if (value is not null)
                    {
                        set(record, value);
                    }
                };
            }
        }
    }

    // Dates travel as text, which the code that uses one parses itself: a member declared as a date keeps its initial value.
    private static void LeaveDatesUnread(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo member in type.Properties)
        {
            if (member.PropertyType == typeof(DateTime) || member.PropertyType == typeof(DateTime?))
            {
                member.Set = null;
            }
        }
    }

    private static void PutBaseFieldsFirst(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo member in type.Properties)
        {
            for (Type? ancestor = member.DeclaringType.BaseType; ancestor is not null; ancestor = ancestor.BaseType)
            {
                member.Order++;
            }
        }
    }

    private sealed class WireDateConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            WireDate.ParseOr(reader.GetString(), default);

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(WireDate.Format(value));
    }
}
