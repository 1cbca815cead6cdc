namespace Vellica.Game.Live.Stage.Post;

/// <summary>The hub of the 3D camera's filters: it makes them, switches them and runs the control that animates them.</summary>
public sealed class VodezPostEffect : Component
{
    /// <summary>Made with the chain and not used by it.</summary>
    public Material? m_CopyMaterial { get; private set; }

    public QyxHighPassFilter? m_HighPass { get; private set; }

    public QyxBloomFilter? m_Bloom { get; private set; }

    public QyxDOFFilter? m_DOF { get; private set; }

    public QyxColorCorrectionFilter? m_ColorCorrection { get; private set; }

    public QyxBloomControlBase? m_BloomControl { get; set; }

    /// <summary>Leaves the hub and every filter off.</summary>
    public void Initialize()
    {
        m_HighPass = Filter<QyxHighPassFilter>();
        m_Bloom = Filter<QyxBloomFilter>();
        m_DOF = Filter<QyxDOFFilter>();
        m_ColorCorrection = Filter<QyxColorCorrectionFilter>();
        Owner.GetOrAdd<QyxInGameBloomControl>();
        Owner.GetOrAdd<QyxZenthLiveGameBloomControl>();
        Owner.GetOrAdd<QyxLumhourGameBloomControl>();
        EnableSub(false);
        m_CopyMaterial = PostShaders.NewMaterial(PostShaders.Copy);

        m_HighPass.SetHighPassFilter(0.72f, 10, 2);
        m_Bloom.SetDispersion(4);
        m_Bloom.SetBlendWeights(0.75f, 0.8f, 1.25f);
    }

    public void EnableSub(bool enabled) => Enabled = enabled;

    public void EnableHighPass(bool enabled) => m_HighPass?.EnableHighPass(enabled);

    public void EnableBloom(bool enabled) => m_Bloom?.EnableBloom(enabled);

    public void EnableDOF(bool enabled) => m_DOF?.Enabled = enabled;

    public void EnableColorCorrection(bool enabled) => m_ColorCorrection?.Enabled = enabled;

    public void UpdateSub(float elapsed)
    {
        if (m_BloomControl is { Enabled: true })
            m_BloomControl.UpdateSub(elapsed);
    }

    /// <summary>The filters stay on the camera, for the next <see cref="Initialize"/> to find.</summary>
    public void Release()
    {
        m_BloomControl?.Release();
        m_HighPass?.Release();
        m_Bloom?.Release();
        m_DOF?.Release();
        m_ColorCorrection?.Release();
        (m_BloomControl, m_HighPass, m_Bloom, m_DOF, m_ColorCorrection) = (null, null, null, null, null);
    }

    protected override void Update() => UpdateSub(Time.Delta);

    private T Filter<T>() where T : CameraFilter, new()
    {
        var filter = Owner.GetOrAdd<T>();
        filter.Initialize();
        filter.Enabled = false;
        return filter;
    }
}
