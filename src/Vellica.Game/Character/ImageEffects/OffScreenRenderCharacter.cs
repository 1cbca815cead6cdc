namespace Vellica.Game.Character.ImageEffects;

/// <summary>Makes textures for the idols: a face with an accent blended in, and the single pixel of a hair colour.</summary>
public sealed class OffScreenRenderCharacter : Component, ICameraHooks
{
    private static readonly ShaderProperty regBlend2TextureSampler0_ID = ShaderProperty.MainTexture;
    private static readonly ShaderProperty regBlend2TextureSampler1_ID = "_Color1Sampler";

    private readonly Material m_F_Blend2Textures = EffectShaders.NewMaterial(EffectShaders.Blend);

    /// <summary>Nothing draws with it: a hair colour is a single pixel, set as it stands.</summary>
    internal Material m_F_ChangeColor { get; } = EffectShaders.NewMaterial(EffectShaders.ChangeColor);

    /// <summary>The target of the last blend, kept until the next one.</summary>
    private RenderTarget? m_RenderTextureBlend2Texture;

    /// <summary>The camera beside it; blending and colouring need none.</summary>
    public Camera? OffScreenCamera { get; private set; }

    /// <summary>Whether a face has been blended since the component was made.</summary>
    public bool isTexBlend2Textures { get; private set; }

    /// <summary>Whether a hair colour has been made since the component was made.</summary>
    public bool isTexChangeColor { get; private set; }

    /// <summary>The scene's, which is asleep most of the time; a scene without one is given one.</summary>
    public static OffScreenRenderCharacter Find() =>
        World.Find<OffScreenRenderCharacter>(includeInactive: true)
            ?? new SceneObject("OffScreenCamera").Add<OffScreenRenderCharacter>();

    /// <summary>Mid grey with a hue in degrees, a saturation and a lightness added.</summary>
    public static Color HSLAddGray(Vector3 hsl)
    {
        var lightness = Calc.Clamp01(hsl.Z + 0.5f);
        var reach = Calc.Clamp01(hsl.Y) * MathF.Min(lightness, 1 - lightness);
        return new Color(Channel(0), Channel(8), Channel(4));

        // The hue circle in twelfths, turned so that the channel is strongest at 0.
        float Channel(int turn)
        {
            var place = Calc.Repeat(turn + hsl.X / 30, 12);
            return lightness - reach * Calc.Clamp(MathF.Min(place - 3, 9 - place), -1, 1);
        }
    }

    /// <summary>A new texture, which the caller owns, of the second laid over the first.</summary>
    public Texture CreateBlend2Textures(Texture texture0, Texture texture1)
    {
        m_RenderTextureBlend2Texture?.Destroy();
        var target = m_RenderTextureBlend2Texture = new RenderTarget(texture0.Width, texture0.Height);

        m_F_Blend2Textures.SetTexture(regBlend2TextureSampler0_ID, texture0);
        m_F_Blend2Textures.SetTexture(regBlend2TextureSampler1_ID, texture1);
        Graphics.Blit(texture0, target, m_F_Blend2Textures);
        var blended = target.ReadPixels();
        (blended.Mipmaps, blended.Wrap) = (texture0.Mipmaps, texture0.Wrap);
        isTexBlend2Textures = true;
        return blended;
    }

    public Texture CreateChangeColor(Vector3 hsl)
    {
        isTexChangeColor = true;
        return new Texture(1, 1, [HSLAddGray(hsl)]) { Wrap = TextureWrap.Repeat };
    }

    /// <summary>Switching it on renders one frame.</summary>
    public void SetActive(bool active) => Owner.SetActive(active);

    public void OnPostRender() => SetActive(false);

    protected override void Start() => OffScreenCamera = Get<Camera>();

    protected override void OnDestroy()
    {
        m_RenderTextureBlend2Texture?.Destroy();
        m_RenderTextureBlend2Texture = null;
    }
}
