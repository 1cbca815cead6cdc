using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellica.DevTools.Addresses;

/// <summary>Lays JSON out for reading or for sending. Its values stay as they are.</summary>
public static class JsonFormatter
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public enum IndentType { Space, Tab }

    public static string ToMinifyPrint(string json) => JsonSerializer.Serialize(JsonNode.Parse(json), Compact);

    /// <summary>One member or element to a line, indented by the given number of spaces or by one tab per level.</summary>
    public static string ToPrettyPrint(string json, IndentType indentType, int indentSize)
    {
        var (character, size) = indentType switch
        {
            IndentType.Space => (' ', indentSize),
            IndentType.Tab => ('\t', 1),
            _ => throw new ArgumentOutOfRangeException(nameof(indentType)),
        };
        return JsonSerializer.Serialize(JsonNode.Parse(json), new JsonSerializerOptions(Compact)
        {
            WriteIndented = true,
            IndentCharacter = character,
            IndentSize = size,
        });
    }
}
