namespace Vellica.Content.Modelling;

/// <summary>Mixes the colours that models are painted with.</summary>
public static class Pigments
{
    public static Vector4 ToVector(this SKColor colour) => new Vector4(colour.Red, colour.Green, colour.Blue, colour.Alpha) / 255;

    public static SKColor FromVector(Vector4 colour)
    {
        var bytes = Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    /// <summary>Darker, richer and a little towards violet, so that it never turns grey.</summary>
    public static SKColor Deeper(this SKColor colour, float amount)
    {
        var own = colour.ToVector();
        return FromVector(Vector4.Lerp(own, own * own * new Vector4(0.42f, 0.3f, 0.5f, 1), amount));
    }
}
