namespace Vellica.Game.UI.XGUI;

/// <summary>Reads and writes pieces of markup.</summary>
public static class XGUIUtil
{
    /// <summary>When a tag starts at the index, moves the index to the tag's last character.</summary>
    public static bool ParseSymbol(string text, ref int index)
    {
        if (text.AsSpan(index) is not ['<', .. var tag])
            return false;
        var name = tag.TrimStart('/');
        if (!(name is ['b' or 'i', ..] || name.StartsWith("size") || name.StartsWith("color")) || !tag.Contains('>'))
            return false;
        index = text.IndexOf('>', index);
        return true;
    }

    public static string EncodeAlpha(float a) => DecimalToHex8(Math.Clamp((int)MathF.Round(a * 255), 0, 255));

    public static string DecimalToHex8(int num) => $"{num & 0xFF:X2}";
}
