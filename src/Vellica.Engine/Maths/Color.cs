/*
 * Holds a colour as four floats, reads it from hex text or from hue, saturation and value, and
 * blends it through per-channel operators. The operators do not clamp, so results may leave 0..1
 * until a conversion to Color32 clamps them.
 */
using System.Globalization;

namespace Vellica.Engine.Maths;

/// <summary>A colour with straight alpha and channels that normally lie in 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    /// <summary>Makes an opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new Color32((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour such as #FF6FB0.");

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA. The # is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse leaves White in the out parameter.
        color = White;
        text = text.TrimStart('#');
        if (text.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        // The short forms spend one hex digit on a channel, the long ones two.
        var bits = text.Length <= 4 ? 4 : 8;
        var max = (1u << bits) - 1;
        // Appends a full alpha, so that Channel finds four places in every form: #F80 becomes
        // F80F.
        if (text.Length is 3 or 6)
            value = value << bits | max;
        // Place 0 is the lowest, alpha. Dividing by max makes F equal FF: #F80 gives 1, 8/15, 0
        // and alpha 1.
        float Channel(int place) => (value >> (place * bits) & max) / (float)max;
        color = new Color(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;
    }

    /// <summary>Hue, saturation and value are each in 0..1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float n)
        {
            // k is the channel's place on a hue circle of six parts. For hue 0, red has k = 5 and
            // keeps the full value, while green (3) and blue (1) drop to value * (1 - saturation).
            var k = Calc.Repeat(n + hue * 6, 6);
            return value - value * saturation * Calc.Clamp01(MathF.Min(k, 4 - k));
        }

        return new Color(Channel(5), Channel(3), Channel(1));
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Calc.Clamp01(t));

    /// <summary>
    /// A t outside 0..1 extrapolates.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public static implicit operator Vector4(Color c) => new(c.R, c.G, c.B, c.A);

    public static explicit operator Color(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
