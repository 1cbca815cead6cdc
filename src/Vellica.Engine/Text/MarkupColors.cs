using System.Globalization;

namespace Vellica.Engine.Text;

/// <summary>Reads the value of a colour tag: a name, or three, four, six or eight hexadecimal digits.</summary>
internal static class MarkupColors
{
    // Softer than the pure colours, so that they stay readable on pale panels.
    private static readonly Dictionary<string, string> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = "#F0386B",
        ["orange"] = "#F5862B",
        ["yellow"] = "#FFD257",
        ["green"] = "#1FAE86",
        ["cyan"] = "#22B4E0",
        ["blue"] = "#3D7BF0",
        ["purple"] = "#8A5CF0",
        ["magenta"] = "#F04FA8",
        ["white"] = "#FFFFFF",
        ["grey"] = "#968AA0",
        ["gray"] = "#968AA0",
        ["black"] = "#5A3266",
    };

    public static Color? Parse(string value)
    {
        if (Named.GetValueOrDefault(value, value) is not ['#', .. var digits])
            return null;

        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));

        if (digits.Length == 6)
            digits += "FF";

        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgba)
            ? new Color((rgba >> 24) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba & 255) / 255f)
            : null;
    }
}
