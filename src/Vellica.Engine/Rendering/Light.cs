namespace Vellica.Engine.Rendering;

/// <summary>
/// A light that shines along its object's +z. The built-in shaders are tinted by the ambient light plus the first
/// directional one; other kinds are data for the game's own shaders.
/// </summary>
public sealed class Light : Component
{
    private static readonly List<Light> Shining = [];
    private static readonly ShaderProperty TintId = "u_lightTint";
    private static readonly ShaderProperty ShadowId = "u_shadowStrength";

    public static Color AmbientSkyColor { get; set; } = Color.Gray;

    public static Color AmbientEquatorColor { get; set; } = Color.Gray;

    public static Color AmbientGroundColor { get; set; } = Color.Gray;

    /// <summary>The mean of the light from above, the sides and below. Writing it makes all three alike.</summary>
    public static Color AmbientColor
    {
        get => (AmbientSkyColor + AmbientEquatorColor * 2 + AmbientGroundColor) * 0.25f;
        set => AmbientSkyColor = AmbientEquatorColor = AmbientGroundColor = value;
    }

    public static float AmbientIntensity { get; set; } = 1;

    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>How far a point or spot light reaches.</summary>
    public float Range { get; set; } = 10;

    /// <summary>How dark the far side of scenery is under a directional light, 0..1.</summary>
    public float ShadowStrength { get; set; } = 1;

    internal static void Publish()
    {
        var sun = Shining.Find(static light => light.Kind == LightKind.Directional);

        // The ambient colour alone says how bright it is; its intensity can only add to that.
        Vector4 sum = sun is null ? Color.White : sun.Color * sun.Intensity + AmbientColor * Math.Max(1, AmbientIntensity);
        Shader.Globals.SetVector(TintId, Vector4.Min(sum, Vector4.One));
        Shader.Globals.SetFloat(ShadowId, sun?.ShadowStrength ?? 1);
        Fog.Publish();
    }

    protected override void OnEnable() => Shining.Add(this);

    protected override void OnDisable() => Shining.Remove(this);
}
