namespace Vellica.Engine.Rendering;

/// <summary>
/// A light that shines along its object's +z. The built-in shaders are tinted by the ambient light plus the first
/// directional one; other kinds are data for the game's own shaders.
/// </summary>
public sealed class Light : Component
{
    private static readonly List<Light> Shining = [];
    private static readonly ShaderProperty TintId = "u_lightTint";

    public static Color AmbientColor { get; set; } = Color.Gray;

    public static float AmbientIntensity { get; set; } = 1;

    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    internal static void Publish()
    {
        var sun = Shining.Find(static light => light.Kind == LightKind.Directional);

        // The ambient colour alone says how bright it is; its intensity can only add to that.
        Vector4 sum = sun is null ? Color.White : sun.Color * sun.Intensity + AmbientColor * Math.Max(1, AmbientIntensity);
        Shader.Globals.SetVector(TintId, Vector4.Min(sum, Vector4.One));
    }

    protected override void OnEnable() => Shining.Add(this);

    protected override void OnDisable() => Shining.Remove(this);
}
