namespace Vellica.Game.Live.Stage.Lights;

/// <summary>Lights the scene from the 3D camera: evenly, or by the running set of light animations.</summary>
public sealed partial class TavoroLightCtrl : Component
{
    private const float SpotStrength = 0.75f;

    private static readonly ShaderProperty AmbientId = "regLightAmbientColor";
    private static readonly ShaderProperty DirectionsId = "regLightDirection";
    private static readonly ShaderProperty ColorsId = "regLightDiffuseColor";

    private bool _isFollowing;

    /// <summary>The three animations of a set; each name is also the prefix of that animation's files.</summary>
    public enum LightAnimationType { CameraLight, BGAmbient, Spot, Count }

    public TavoroDirLight? DirLight { get; set; }

    public TavoroDirLight? BGSpot0 { get; set; }

    public TavoroDirLight? BGSpot1 { get; set; }

    /// <summary>Written by the owner every frame.</summary>
    public float DeltaTime { get; set; }

    public Color AmbColorBG { get; private set; } = Color.White;

    public Color AmbColor { get; private set; } = Color.White;

    public Color DirColor { get; private set; } = Color.White;

    /// <summary>Has the lighting applied after all updates of every frame, however often it is asked.</summary>
    public void SetUpdate() => _isFollowing = true;

    public void StreamDispose() => _isFollowing = false;

    public void UpdateSub(float delta_time)
    {
        if (Stepped(LightAnimationType.CameraLight, delta_time) is { } key)
            SetDirectionLight(ColorOf(key), 0.75f);

        if (Stepped(LightAnimationType.BGAmbient, delta_time) is { } ambient)
        {
            SetAmbientLightBG(ColorOf(ambient), 1);
            SetAmbientLight2(ColorOf(ambient), 0.75f);
        }

        if (Stepped(LightAnimationType.Spot, delta_time) is { } spots)
        {
            var (first, second) = (SpotOf(BGSpot0, spots, 0), SpotOf(BGSpot1, spots, 1));
            Shader.Globals.SetVectors(DirectionsId, [first.Direction, first.Direction, second.Direction]);
            Shader.Globals.SetVectors(ColorsId, [first.Color, first.Color, second.Color]);
        }
    }

    public void SetDirectionLight(Color color, float intensity)
    {
        if (DirLight == null || DirLight.Get<Light>() is not { } light)
            return;

        DirLight.LateUpdateSub();
        (light.Color, light.Intensity, DirColor) = (color, intensity * 0.5f, color);
    }

    public void SetAmbientLightBG(Color color, float intensity)
    {
        (Light.AmbientColor, Light.AmbientIntensity, AmbColorBG) = (color, intensity, color);
        Shader.Globals.SetVectors(AmbientId, [color]);
    }

    public void SetAmbientLight(Color color, float intensity) => SetAmbientLight2(color * intensity, intensity);

    public void SetAmbientLight2(Color color, float intensity) =>
        (Light.AmbientColor, Light.AmbientIntensity, AmbColor) = (color, intensity, color);

    /// <returns>How many of the first one or two spot lights shine.</returns>
    public int CheckActive(int numLight) => numLight switch
    {
        1 => Shining(BGSpot0),
        2 => Shining(BGSpot0) + Shining(BGSpot1),
        _ => 0,
    };

    protected override void LateUpdate()
    {
        if (_isFollowing && AnimeExec)
            ApplyRunningSet();
        else if (_isFollowing && DirLight != null)
            ApplyEvenLight();
    }

    private static int Shining(TavoroDirLight? spot) => spot != null && spot.Get<Light>() is { Enabled: true } ? 1 : 0;

    private static Color ColorOf(LightCameraAnime animation) => (Color)new Vector4(animation.GetLightColor(0), 1);

    private static (Vector4 Direction, Vector4 Color) SpotOf(TavoroDirLight? spot, LightCameraAnime animation, int element) =>
        spot == null
            ? (Vector4.UnitW, Vector4.Zero)
            : (new(animation.GetSpotDir(element).Rotate(-Vector3.UnitZ), 1),
                new(animation.GetLightColor(element) * SpotStrength, 0));

    private void ApplyRunningSet()
    {
        var spots = CheckActive(2);
        TavoroChara3DManager.Existing?.SetNumberOfLight(spots);
        if (spots > 0)
            UpdateSub(DeltaTime);
    }

    private void ApplyEvenLight()
    {
        TavoroChara3DManager.Existing?.SetNumberOfLight(0);
        SetDirectionLight(Color.White, 1);
        SetAmbientLightBG(Color.White, 0.5f);
        SetAmbientLight(Color.White, 0.5f);
    }

    private LightCameraAnime? Stepped(LightAnimationType type, float seconds)
    {
        var animation = Current(type);
        animation?.UpdateSub(seconds);
        return animation;
    }
}
