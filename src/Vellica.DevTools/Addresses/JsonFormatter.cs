using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellica.DevTools.Addresses;

/// <summary>Lays JSON out for reading or for sending. Its values stay as they are.</summary>
public static class JsonFormatter
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public enum IndentType { Space, Tab }

    /// <summary>What the pretty-printer does at a character outside a string.</summary>
    public enum AppendType
    {
        /// <summary>Goes on to the next character.</summary>
        None,

        /// <summary>Writes out the text so far, and goes on on the same line.</summary>
        Append,

        /// <summary>Writes out the text so far, then a line break and the indentation.</summary>
        AppendLine,

        /// <summary>Writes out the text so far, then a space.</summary>
        AppendSpace,
    }

    public static string ToMinifyPrint(string json) => JsonSerializer.Serialize(JsonNode.Parse(json), Compact);

    /// <summary>One member or element to a line, indented by the given number of spaces or by one tab per level.</summary>
    public static string ToPrettyPrint(string json, IndentType indentType, int indentSize)
    {
        if (indentType is not (IndentType.Space or IndentType.Tab))
            throw new ArgumentOutOfRangeException(nameof(indentType));
        var compact = ToMinifyPrint(json);
        var text = new StringBuilder();
        var (start, level, inString, escaped) = (0, 0, false, false);
        for (var i = 0; i < compact.Length; i++)
        {
            var character = compact[i];
            if (inString)
            {
                (inString, escaped) = (escaped || character != '"', !escaped && character == '\\');
                continue;
            }

            var (append, end, change) = AppendAt(compact, i);
            level += change;
            if (append == AppendType.None)
            {
                inString = character == '"';
                continue;
            }

            text.Append(compact, start, end - start);
            start = end;
            switch (append)
            {
                case AppendType.Append:
                    // The closing bracket of an empty array stays beside its opening one.
                    i++;
                    break;
                case AppendType.AppendLine:
                    text.Append(Environment.NewLine).Append(indentType == IndentType.Tab ? '\t' : ' ', indentType == IndentType.Tab ? level : level * indentSize);
                    break;
                case AppendType.AppendSpace:
                    text.Append(' ');
                    break;
            }
        }

        return text.Append(compact, start, compact.Length - start).ToString();
    }

    /// <summary>What to do at a character of compact JSON: where the text so far ends, and how the indentation changes.</summary>
    private static (AppendType Append, int End, int Level) AppendAt(string json, int i) => json[i] switch
    {
        // Only an empty array keeps its brackets together; an empty object opens onto a line of its own like any other.
        '[' when i + 1 < json.Length && json[i + 1] == ']' => (AppendType.Append, i + 1, 0),
        '{' or '[' => (AppendType.AppendLine, i + 1, 1),
        '}' or ']' => (AppendType.AppendLine, i, -1),
        ',' => (AppendType.AppendLine, i + 1, 0),
        ':' => (AppendType.AppendSpace, i + 1, 0),
        _ => (AppendType.None, i, 0),
    };
}
