namespace Vellica.Engine.Rendering;

/// <summary>A tint that grows on scenery with its distance from the camera. It is off while its density is 0.</summary>
public static class Fog
{
    private static readonly ShaderProperty ColorId = "u_fogColor";
    private static readonly ShaderProperty RangeId = "u_fogRange";

    public static Color Color { get; set; } = Color.Gray;

    /// <summary>How much of the colour is reached at <see cref="End"/>, 0..1.</summary>
    public static float Density { get; set; }

    public static float Start { get; set; }

    public static float End { get; set; } = 300;

    internal static void Publish()
    {
        Shader.Globals.SetVector(ColorId, Color.WithAlpha(Density));
        Shader.Globals.SetVector(RangeId, new Vector4(Start, MathF.Max(End, Start + 0.001f), 0, 0));
    }
}
