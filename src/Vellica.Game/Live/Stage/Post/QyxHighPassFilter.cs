namespace Vellica.Game.Live.Stage.Post;

/// <summary>Tones the picture and decides which parts of it glow.</summary>
public sealed class QyxHighPassFilter : CameraFilter, IImageEffect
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

    // Its materials are made with it, and its picture is what the camera's image effects hand it.
    public override void Initialize()
    {
    }

    public void SetHighPassFilter(float x, float y, float z) => (HDRThreshold, HDRExp, HDRFactor) = (x, y, z);

    public Vector4 GetHighPassFilter() => new(HDRThreshold, HDRExp, HDRFactor, 0);

    public void EnableHighPass(bool enabled) => Enabled = enabled;

    public Texture? GetTexture(string name) => m_HighPassMaterial.GetTexture(name);

    public void UpdateSub()
    {
        Publish(m_HighPassMaterial);
        Publish(m_LowPassMaterial);
    }

    /// <summary>Tones the picture; for a bloom that follows, it also marks in alpha what glows, for the bloom to blur.</summary>
    public void OnRenderImage(RenderTarget source, RenderTarget destination)
    {
        Publish(m_HighPassMaterial);
        Graphics.Blit(source, destination, m_HighPassMaterial, Get<QyxBloomFilter>() is { Enabled: true } ? GlowPass : 0);
    }

    private void Publish(Material material)
    {
        material.SetFloat(ThresholdId, HDRThreshold);
        material.SetFloat(ExponentId, HDRExp);
        material.SetFloat(FactorId, HDRFactor);
    }
}
