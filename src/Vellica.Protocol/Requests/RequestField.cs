/*
 * Turns the public fields of a request model into form entries and back by reflection. Of builds
 * one descriptor per field and caches the array by model type; RequestCodec then walks it, calling
 * Write for what is sent and Read for what arrived. Both directions share Key and ValueType, so a
 * text written by ToText is parsed by FromText under the same name and type. Malformed text ends
 * in a FormatException.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Vellica.Protocol.Requests;

/// <summary>One field of a request model, and how its value is written and read as text.</summary>
public sealed class RequestField
{
    private static readonly ConcurrentDictionary<Type, RequestField[]> FieldsByModel = new();

    private RequestField(FieldInfo info)
    {
        Type type = info.FieldType;
        Info = info;
        IsInPath = info.IsDefined(typeof(InPathAttribute));
        IsList = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
        IsOptional = new NullabilityInfoContext().Create(info).ReadState == NullabilityState.Nullable;
        // List<string> gives string and int? gives int; byte[] is not generic, so it stays whole
        // and counts as a file.
        ValueType = IsList ? type.GenericTypeArguments[0] : Nullable.GetUnderlyingType(type) ?? type;
        Key = (info.GetCustomAttribute<FormKeyAttribute>()?.Key ?? info.Name) + (IsList ? "[]" : "");
    }

    public FieldInfo Info { get; }

    /// <summary>The field's name on the wire.</summary>
    public string Key { get; }

    /// <summary>The type of the value, or of each element of a list.</summary>
    public Type ValueType { get; }

    public bool IsInPath { get; }

    public bool IsList { get; }

    public bool IsOptional { get; }

    public bool IsFile => ValueType == typeof(byte[]);

    /// <summary>The fields of a request model in declaration order, those of its base first.</summary>
    public static IReadOnlyList<RequestField> Of(Type model) => FieldsByModel.GetOrAdd(model, static type =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.DeclaringType == type)
            .ThenBy(field => field.MetadataToken)
            .Select(field => new RequestField(field)),
    ]);

    /// <summary>
    /// The byte[] arm must precede the IList arm, because arrays implement IList and a file would
    /// otherwise become one entry per byte.
    /// </summary>
    internal IEnumerable<FormEntry> Write(IRequestModel request) => Info.GetValue(request) switch
    {
        null => [],
        byte[] file => [new FormEntry(Key, "", file)],
        IList list => list.Cast<object>().Select(element => new FormEntry(Key, ToText(element))),
        object value => [new FormEntry(Key, ToText(value))],
    };

    /// <summary>
    /// Null means that nothing arrived, which the codec rejects unless the field is optional; a
    /// list without texts comes back empty instead, so it never counts as missing.
    /// </summary>
    internal object? Read(IReadOnlyList<string?> texts)
    {
        if (!IsList)
        {
            return texts.Count == 0 ? null : FromText(texts[0] ?? "");
        }

        var list = (IList)Activator.CreateInstance(Info.FieldType)!;
        foreach (string? text in texts)
        {
            list.Add(FromText(text ?? ""));
        }

        return list;
    }

    /// <summary>
    /// An enumeration goes by name in a path and by number in a form; Parse takes either.
    /// </summary>
    private string ToText(object value) => value switch
    {
        string text => text,
        bool flag => flag ? "true" : "false",
        int number => number.ToString(CultureInfo.InvariantCulture),
        Enum member => member.ToString(IsInPath ? "G" : "D"),
        _ => JsonHandler.ToJson(value),
    };

    private object FromText(string text) => Parse(text) ?? throw new FormatException($"The field '{Key}' is malformed.");

    private object? Parse(string text)
    {
        // Tested first because an enumeration's type code is that of its underlying integer.
        // TryParse also accepts numbers without a member, so IsDefined has to turn those down.
        if (ValueType.IsEnum)
        {
            return Enum.TryParse(ValueType, text, out object? member) && Enum.IsDefined(ValueType, member) ? member : null;
        }

        return Type.GetTypeCode(ValueType) switch
        {
            TypeCode.String => text,
            TypeCode.Boolean => bool.TryParse(text, out bool flag) ? flag : null,
            TypeCode.Int32 => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null,
            _ => ParseRecord(text),
        };
    }

    private object? ParseRecord(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, ValueType, JsonHandler.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
