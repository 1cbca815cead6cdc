namespace Vellica.Game.Live.Stage.Post;

/// <summary>Tones the picture and decides which parts of it glow.</summary>
public sealed class QyxHighPassFilter : CameraFilter
{
    private const int GlowPass = 1;

    private static readonly ShaderProperty ThresholdId = "_regHDRThreshold";
    private static readonly ShaderProperty ExponentId = "_regHDRExp";
    private static readonly ShaderProperty FactorId = "_regHDRFactor";

    private float HDRThreshold = 0.72f;
    private float HDRExp = 15;
    private float HDRFactor = 4;

    internal Material m_HighPassMaterial { get; } = PostShaders.NewMaterial(PostShaders.HighPass);

    /// <summary>Nothing draws with it; it is kept in step with the high pass for a shader that may want it.</summary>
    internal Material m_LowPassMaterial { get; } = PostShaders.NewMaterial(PostShaders.LowPass);

    /// <summary>What the filter multiplies the picture itself by.</summary>
    public float Gain => Enabled ? Math.Min(HDRFactor, 1) : 1;

    public override void Initialize() => Attach("HighPassFilter", Draw);

    public void SetHighPassFilter(float x, float y, float z) => (HDRThreshold, HDRExp, HDRFactor) = (x, y, z);

    public Vector4 GetHighPassFilter() => new(HDRThreshold, HDRExp, HDRFactor, 0);

    public void EnableHighPass(bool enabled) => Enabled = enabled;

    public Texture? GetTexture(string name) => m_HighPassMaterial.GetTexture(name);

    public void UpdateSub()
    {
        foreach (var material in (ReadOnlySpan<Material>)[m_HighPassMaterial, m_LowPassMaterial])
        {
            material.SetFloat(ThresholdId, HDRThreshold);
            material.SetFloat(ExponentId, HDRExp);
            material.SetFloat(FactorId, HDRFactor);
        }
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
