namespace Vellica.Game.Live.Stage.Post;

/// <summary>Tones the picture and decides which parts of it glow.</summary>
public sealed class QyxHighPassFilter : CameraFilter
{
    private const int GlowPass = 1;

    private static readonly ShaderProperty ThresholdId = "_regHDRThreshold";
    private static readonly ShaderProperty ExponentId = "_regHDRExp";
    private static readonly ShaderProperty FactorId = "_regHDRFactor";

    private readonly Material m_HighPassMaterial = PostShaders.NewMaterial(PostShaders.HighPass);
    private float HDRThreshold = 0.72f;
    private float HDRExp = 15;
    private float HDRFactor = 4;

    /// <summary>What the filter multiplies the picture itself by.</summary>
    public float Gain => Enabled ? Math.Min(HDRFactor, 1) : 1;

    public override void Initialize() => Attach("HighPassFilter", Draw);

    public void SetHighPassFilter(float x, float y, float z) => (HDRThreshold, HDRExp, HDRFactor) = (x, y, z);

    public Vector4 GetHighPassFilter() => new(HDRThreshold, HDRExp, HDRFactor, 0);

    public void EnableHighPass(bool enabled) => Enabled = enabled;

    public Texture? GetTexture(string name) => m_HighPassMaterial.GetTexture(name);

    public void UpdateSub()
    {
        m_HighPassMaterial.SetFloat(ThresholdId, HDRThreshold);
        m_HighPassMaterial.SetFloat(ExponentId, HDRExp);
        m_HighPassMaterial.SetFloat(FactorId, HDRFactor);
    }

    /// <summary>Draws what the bloom is to blur: the glowing parts of the picture.</summary>
    public void ExtractGlow(RenderTarget picture, RenderTarget glow)
    {
        UpdateSub();
        Graphics.Blit(picture, glow, m_HighPassMaterial, GlowPass);
    }

    private void Draw(RenderTarget picture)
    {
        // The bloom applies the gain as it adds the glow, which saves two passes over the whole screen.
        if (Get<QyxBloomFilter>() is { Enabled: true })
            return;

        UpdateSub();
        var toned = RenderTarget.Rent(picture.Width, picture.Height);
        Graphics.Blit(picture, toned, m_HighPassMaterial);
        Graphics.Blit(toned, picture);
        toned.Return();
    }
}
