namespace Vellica.Game.Core.Utilities;

/// <summary>Number texts, colours and time windows that the whole game shares.</summary>
public static partial class GlobalDefine
{
    public const int NUMBER_SHOW_MAX = 999_999;
    public const string TEXT_NUMBER_SHOW_MAX = "999,999+";

    /// <summary>In seconds.</summary>
    public const float FADE_TIME = 0.5f;

    public static string GetNumberString(long num, bool isCheckMax = true) =>
        isCheckMax && num > NUMBER_SHOW_MAX ? TEXT_NUMBER_SHOW_MAX : num.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>The number with thousands separators, or "max+" when it is larger than that.</summary>
    public static string GetNumberString(long num, int max) =>
        num > max ? GetNumberString(max, false) + "+" : GetNumberString(num, false);

    /// <summary>The opaque colour of a text such as "#FF6FB0".</summary>
    public static Color ColorTranslator(string color) =>
        Color.Hex(uint.Parse(color.AsSpan(1, 6), NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    /// <summary>Where a value lies between two bounds, from 0 to 1.</summary>
    public static float Difference(float minVal, float maxVal, float val) =>
        maxVal == minVal ? 0 : (General.clamp(val, minVal, maxVal) - minVal) / (maxVal - minVal);
}
