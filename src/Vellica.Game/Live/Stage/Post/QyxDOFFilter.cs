namespace Vellica.Game.Live.Stage.Post;

/// <summary>Depth of field. It does nothing until <see cref="SetPostEffect"/> has given it its pictures.</summary>
public sealed class QyxDOFFilter : CameraFilter
{
    private const int FilterPass = 1;

    private readonly Material m_DofMaterial = EffectShaders.NewMaterial(EffectShaders.DepthOfField);

    /// <summary>Nothing draws with it; it is made beside the depth of field for a shader that may want it.</summary>
    internal Material m_F_GaussianSmearMaterial { get; } = PostShaders.NewMaterial(PostShaders.GaussianSmear);

    public QyxDOFFilter() => Initialize();

    private float Dispersion;
    private float Focus;
    private float FocalDepth;
    private float Far;

    public override void Initialize() => (Dispersion, Focus, FocalDepth, Far) = (1, 26, 20, 200);

    public void SetDispersion(float dispersion) => Dispersion = dispersion;

    public float GetDispersion() => Dispersion;

    /// <summary>How far from the camera the picture is sharpest.</summary>
    public void SetFocus(float focus) => Focus = focus;

    public float GetFocus() => Focus;

    /// <summary>How deep the sharp band around the focus is.</summary>
    public void SetFocalDepth(float focalDepth) => FocalDepth = focalDepth;

    public float GetFocalDepth() => FocalDepth;

    /// <summary>From where on everything is fully blurred.</summary>
    public void SetFar(float far) => Far = far;

    public float GetFar() => Far;

    public void SetPostEffect(Texture src_texture, Texture blur_texture, Texture depth_texture, RenderTarget dst_texture)
    {
        UpdateSub();
        m_DofMaterial.SetTexture("_tex0Sampler", src_texture);
        m_DofMaterial.SetTexture("_tex1Sampler", blur_texture);
        m_DofMaterial.SetTexture("_DepthSampler", depth_texture);
        Attach("DOFFilter", picture =>
        {
            // The destination may be the source.
            var focused = RenderTarget.Rent(picture.Width, picture.Height, name: "_DofTemp");
            Graphics.Blit(null, focused, m_DofMaterial, FilterPass);
            Graphics.Blit(focused, dst_texture);
            Shader.Globals.SetTexture("_DofTexture", dst_texture);
            focused.Return();
        });
    }

    public void UpdateSub()
    {
        m_DofMaterial.SetFloat("_regFarZ", Far);
        m_DofMaterial.SetFloat("_regFocusZ", Focus);
        m_DofMaterial.SetFloat("_regFocalDepth", FocalDepth);
    }
}
