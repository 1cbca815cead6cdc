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

    public static string ToPrettyPrint(string json, IndentType indentType, int indentSize) =>
        JsonSerializer.Serialize(JsonNode.Parse(json), new JsonSerializerOptions(Compact)
        {
            WriteIndented = true,
            IndentCharacter = indentType == IndentType.Tab ? '\t' : ' ',
            IndentSize = indentType == IndentType.Tab ? 1 : indentSize,
        });
}
