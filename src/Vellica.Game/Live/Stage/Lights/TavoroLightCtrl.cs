namespace Vellica.Game.Live.Stage.Lights;

/// <summary>Lights the scene from the 3D camera: evenly, or by the running set of light animations.</summary>
public sealed partial class TavoroLightCtrl : Component
{
    private const float SpotStrength = 0.75f;

    private static readonly ShaderProperty AmbientId = "regLightAmbientColor";
    private static readonly ShaderProperty DirectionsId = "regLightDirection";
    private static readonly ShaderProperty ColorsId = "regLightDiffuseColor";

    /// <summary>The lighting is applied after all updates of every frame.</summary>
    private bool late_stream;

    /// <summary>The three animations of a set; each name is also the prefix of that animation's files.</summary>
    public enum LightAnimationType { CameraLight, BGAmbient, Spot, Count }

    /// <summary>The light that follows the camera.</summary>
    public TavoroDirLight? DirLight { get; private set; }

    public TavoroDirLight? BGSpot0 { get; private set; }

    public TavoroDirLight? BGSpot1 { get; private set; }

    /// <summary>Written by the owner every frame.</summary>
    public float DeltaTime { get; set; }

    public Color AmbColorBG { get; private set; } = Color.White;

    public Color AmbColor { get; private set; } = Color.White;

    public Color DirColor { get; private set; } = Color.White;

    /// <summary>How many background spots shone when last counted.</summary>
    public int m_NumLights { get; private set; }

    /// <summary>The last colour of the first spot, already dimmed, and with no alpha.</summary>
    public Color Spot0Color { get; private set; } = Color.White;

    /// <summary>The last Euler angles of the first spot's element, in degrees.</summary>
    public Vector3 Spot0Rot { get; private set; }

    public Vector3 Spot0Dir { get; private set; } = Vector3.UnitZ;

    public Color Spot1Color { get; private set; } = Color.White;

    public Vector3 Spot1Rot { get; private set; }

    public Vector3 Spot1Dir { get; private set; } = Vector3.UnitZ;

    /// <summary>The lighting has been applied since it was asked for; asking again changes nothing until it is let go.</summary>
    public bool InitRx { get; private set; }

    /// <summary>Has the lighting applied after all updates of every frame, however often it is asked.</summary>
    public void SetUpdate()
    {
        if (!InitRx)
            late_stream = true;
    }

    public void StreamDispose() => (late_stream, InitRx) = (false, false);

    public void SetDirLight(TavoroDirLight? light) => DirLight = light;

    public void SetBGSpot0(TavoroDirLight? light) => BGSpot0 = light;

    public void SetBGSpot1(TavoroDirLight? light) => BGSpot1 = light;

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
            if (BGSpot0 != null)
                (Spot0Color, Spot0Rot, Spot0Dir) = SpotOf(spots, 0);
            if (BGSpot1 != null)
                (Spot1Color, Spot1Rot, Spot1Dir) = SpotOf(spots, 1);

            // A spot that does not exist lights nothing, from no direction.
            var (first, second) = (BGSpot0 != null, BGSpot1 != null);
            var (direction0, direction1) = (first ? Spot0Dir : Vector3.Zero, second ? Spot1Dir : Vector3.Zero);
            var (color0, color1) = (first ? (Vector4)Spot0Color : Vector4.Zero, second ? (Vector4)Spot1Color : Vector4.Zero);
            Shader.Globals.SetVectors(DirectionsId, [new(direction0, 1), new(direction0, 1), new(direction1, 1)]);
            Shader.Globals.SetVectors(ColorsId, [color0, color0, color1]);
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
        InitRx |= late_stream;
        if (late_stream && AnimeExec)
            ApplyRunningSet();
        else if (late_stream && DirLight != null)
            ApplyEvenLight();
    }

    private static int Shining(TavoroDirLight? spot) => spot != null && spot.Get<Light>() is { Enabled: true } ? 1 : 0;

    private static Color ColorOf(LightCameraAnime animation) => (Color)new Vector4(animation.GetLightColor(0), 1);

    private static (Color Color, Vector3 Rotation, Vector3 Direction) SpotOf(LightCameraAnime animation, int element) =>
        ((Color)new Vector4(animation.GetLightColor(element) * SpotStrength, 0),
            animation.GetSpotEulerAngles(element),
            animation.GetSpotDir(element).Rotate(-Vector3.UnitZ));

    private void ApplyRunningSet()
    {
        m_NumLights = CheckActive(2);
        TavoroChara3DManager.Existing?.SetNumberOfLight(m_NumLights);
        if (m_NumLights > 0)
            UpdateSub(DeltaTime);
    }

    private void ApplyEvenLight()
    {
        m_NumLights = 0;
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
