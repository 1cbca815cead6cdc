namespace Vellica.Game.Live.Stage.Post;

/// <summary>Blurs what glows, at half and at a quarter of the picture's size, and adds it to the picture.</summary>
public sealed class QyxBloomFilter : CameraFilter, IImageEffect
{
    public const int NUM_GAUSSWEIGHTS = 8;

    private static readonly float[] TapOffsets = [0, 1.5f, 3.5f, 5.5f, 7.5f, 9.5f, 11.5f, 13.5f];
    private static readonly ShaderProperty AcrossId = "regGaussianOffsetsH";
    private static readonly ShaderProperty DownId = "regGaussianOffsetsV";
    private static readonly ShaderProperty TapWeightsId = "regGaussianWeightArray";
    private static readonly ShaderProperty HalfBlurId = "_Color1Sampler";
    private static readonly ShaderProperty QuarterBlurId = "_Color2Sampler";
    private static readonly ShaderProperty BlendWeightsId = "_regTextureBlendWeights";
    private static readonly ShaderProperty CopiedId = "_Buffer0";

    internal Material m_F_Add3Textures { get; } = PostShaders.NewMaterial(PostShaders.Composite);
    private readonly Material m_CopyMaterial = PostShaders.NewMaterial(PostShaders.Copy);

    public Material m_F_GaussianBloomMaterial { get; } = PostShaders.NewMaterial(PostShaders.Gaussian);

    /// <summary>The variance of the blur, in taps.</summary>
    private float Dispersion = 5;

    /// <summary>Of the picture, the half-size blur and the quarter-size blur.</summary>
    private Vector4 BlendWeights;

    /// <summary>The half-size blur, made at the screen's size of the last <see cref="Initialize"/>; null once released.</summary>
    public RenderTarget? texV2 { get; private set; }

    /// <summary>The quarter-size blur, beside <see cref="texV2"/>.</summary>
    public RenderTarget? texV4 { get; private set; }

    public override void Initialize()
    {
        FreeBlurs();
        texV2 = new RenderTarget(Screen.Width / 2, Screen.Height / 2) { Name = nameof(texV2), Wrap = TextureWrap.Clamp };
        texV4 = new RenderTarget(Screen.Width / 4, Screen.Height / 4) { Name = nameof(texV4), Wrap = TextureWrap.Clamp };
        Dispersion = 2.4f;
        SetBlendWeights(1, 0.25f, 0.75f);
    }

    public override void Release()
    {
        FreeBlurs();
        base.Release();
    }

    public void SetBlendWeights(float normalBufferWeight, float blurBufferWeight, float blurQuaterBufferWeight) =>
        BlendWeights = new Vector4(normalBufferWeight, blurBufferWeight, blurQuaterBufferWeight, 0);

    public Vector4 GetBlendWeights() => BlendWeights;

    public void SetDispersion(float dispersion) => Dispersion = dispersion;

    public float GetDispersion() => Dispersion;

    public void EnableBloom(bool enabled) => Enabled = enabled;

    public void UpdateSub() => m_F_Add3Textures.SetVector(BlendWeightsId, BlendWeights);

    public void InitGauss(int w, int h, float dispersion)
    {
        Span<float> across = stackalloc float[NUM_GAUSSWEIGHTS];
        Span<float> down = stackalloc float[NUM_GAUSSWEIGHTS];
        Span<float> weights = stackalloc float[NUM_GAUSSWEIGHTS];
        var sum = 0f;
        for (var i = 0; i < NUM_GAUSSWEIGHTS; i++)
        {
            (across[i], down[i]) = (TapOffsets[i] / w, TapOffsets[i] / h);
            weights[i] = i == 0 ? 1 : MathF.Exp(-0.5f * i * i / dispersion);
            sum += i == 0 ? 1 : 2 * weights[i];
        }

        foreach (ref var weight in weights)
            weight /= sum;
        m_F_GaussianBloomMaterial.SetFloats(AcrossId, across);
        m_F_GaussianBloomMaterial.SetFloats(DownId, down);
        m_F_GaussianBloomMaterial.SetFloats(TapWeightsId, weights);
    }

    /// <summary>
    /// Blurs the picture at half the screen's size, blurs that at a quarter, keeps both blurs, and adds them to the picture by
    /// the blend weights. The blurs take the screen's size; a photo of another size samples them all the same.
    /// </summary>
    public void OnRenderImage(RenderTarget source, RenderTarget destination)
    {
        if (texV2 is null || texV4 is null)
        {
            Graphics.Blit(source, destination);
            return;
        }

        var (halfWidth, halfHeight) = (Screen.Width / 2, Screen.Height / 2);
        var (quarterWidth, quarterHeight) = (Screen.Width / 4, Screen.Height / 4);
        var a = Temporary(halfWidth, halfHeight);
        m_CopyMaterial.SetTexture(CopiedId, source);
        Graphics.Blit(null, a, m_CopyMaterial);
        var (b, c) = (Temporary(halfWidth, halfHeight), Temporary(halfWidth, halfHeight));
        var (d, e) = (Temporary(quarterWidth, quarterHeight), Temporary(quarterWidth, quarterHeight));

        InitGauss(halfWidth, halfHeight, Dispersion);
        Graphics.Blit(a, b, m_F_GaussianBloomMaterial, pass: 0);
        InitGauss(halfWidth, halfHeight, Dispersion);
        Graphics.Blit(b, c, m_F_GaussianBloomMaterial, pass: 1);
        InitGauss(quarterWidth, quarterHeight, Dispersion);
        Graphics.Blit(c, d, m_F_GaussianBloomMaterial, pass: 0);
        InitGauss(quarterWidth, quarterHeight, Dispersion);
        Graphics.Blit(d, e, m_F_GaussianBloomMaterial, pass: 1);
        Graphics.Copy(c, texV2);
        Graphics.Copy(e, texV4);

        m_F_Add3Textures.SetTexture(ShaderProperty.MainTexture, source);
        m_F_Add3Textures.SetTexture(HalfBlurId, texV2);
        m_F_Add3Textures.SetTexture(QuarterBlurId, texV4);
        UpdateSub();
        Graphics.Blit(null, destination, m_F_Add3Textures);

        // Neither material keeps a rented picture, which its next renter draws over.
        m_CopyMaterial.SetTexture(CopiedId, null);
        m_F_Add3Textures.SetTexture(ShaderProperty.MainTexture, null);
        foreach (var temporary in (ReadOnlySpan<RenderTarget>)[a, b, c, d, e])
            temporary.Return();
    }

    private static RenderTarget Temporary(int width, int height)
    {
        var target = RenderTarget.Rent(width, height);
        target.Wrap = TextureWrap.Clamp;
        return target;
    }

    // The composite lets go of them too, so that nothing keeps their memory until the next set-up.
    private void FreeBlurs()
    {
        m_F_Add3Textures.SetTexture(HalfBlurId, null);
        m_F_Add3Textures.SetTexture(QuarterBlurId, null);
        texV2?.Destroy();
        texV4?.Destroy();
        (texV2, texV4) = (null, null);
    }
}
