namespace Vellica.Game.Live.Stage.Post;

/// <summary>Blurs what glows, at half and at a quarter of the picture's size, and adds it to the picture.</summary>
public sealed class QyxBloomFilter : CameraFilter
{
    public const int NUM_GAUSSWEIGHTS = 8;

    /// <summary>A half-size blur that weighs less than this cannot be seen, and is not made.</summary>
    private const float LeastWeight = 1 / 255f;

    private static readonly float[] TapOffsets = [0, 1.5f, 3.5f, 5.5f, 7.5f, 9.5f, 11.5f, 13.5f];
    private static readonly ShaderProperty AcrossId = "regGaussianOffsetsH";
    private static readonly ShaderProperty DownId = "regGaussianOffsetsV";
    private static readonly ShaderProperty TapWeightsId = "regGaussianWeightArray";
    private static readonly ShaderProperty HalfBlurId = "_Color1Sampler";
    private static readonly ShaderProperty QuarterBlurId = "_Color2Sampler";
    private static readonly ShaderProperty BlendWeightsId = "_regTextureBlendWeights";
    private static readonly ShaderProperty GainId = "_PictureGain";
    private static readonly ShaderProperty CopiedId = "_Buffer0";

    private readonly Material m_F_Add3Textures = PostShaders.NewMaterial(PostShaders.Composite);
    private readonly Material m_CopyMaterial = PostShaders.NewMaterial(PostShaders.Copy);

    public Material m_F_GaussianBloomMaterial { get; } = PostShaders.NewMaterial(PostShaders.Gaussian);

    /// <summary>The variance of the blur, in taps.</summary>
    private float Dispersion = 5;

    /// <summary>Of the picture, the half-size blur and the quarter-size blur.</summary>
    private Vector4 BlendWeights;

    public override void Initialize()
    {
        m_F_Add3Textures.Blend = BlendMode.Premultiplied;
        Dispersion = 2.4f;
        SetBlendWeights(1, 0.25f, 0.75f);
        Attach("BloomFilter", Draw);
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

    // The targets are rented for each picture, so that they follow the size of the window and of a photo.
    private void Draw(RenderTarget picture)
    {
        var highPass = Get<QyxHighPassFilter>();
        var texV2 = BlendWeights.Y < LeastWeight ? null : BlurredGlow(picture, highPass, picture.Width / 2, picture.Height / 2);
        var texV4 = texV2 is null
            ? BlurredGlow(picture, highPass, picture.Width / 4, picture.Height / 4)
            : BlurredGlow(texV2, null, picture.Width / 4, picture.Height / 4);

        UpdateSub();
        m_F_Add3Textures.SetFloat(GainId, highPass?.Gain ?? 1);
        m_F_Add3Textures.SetTexture(HalfBlurId, texV2);
        m_F_Add3Textures.SetTexture(QuarterBlurId, texV4);
        Graphics.Blit(null, picture, m_F_Add3Textures, pass: texV2 is null ? 0 : 1);
        texV2?.Return();
        texV4.Return();
    }

    // A blur of the picture itself starts from its glowing parts, or with the high pass off from a copy of it at the blur's
    // size; a blur of an earlier blur reads that where it lies.
    /// <param name="highPass">The picture's high pass; null for a blur of an earlier blur.</param>
    private RenderTarget BlurredGlow(RenderTarget source, QyxHighPassFilter? highPass, int width, int height)
    {
        var (glow, smeared) = (RenderTarget.Rent(width, height), RenderTarget.Rent(width, height));
        (glow.Wrap, smeared.Wrap) = (TextureWrap.Clamp, TextureWrap.Clamp);
        var across = glow;
        if (highPass is { Enabled: true })
        {
            highPass.ExtractGlow(source, glow);
        }
        else if (highPass is not null)
        {
            m_CopyMaterial.SetTexture(CopiedId, source);
            Graphics.Blit(null, glow, m_CopyMaterial);
        }
        else
        {
            across = source;
        }

        InitGauss(glow.Width, glow.Height, Dispersion);
        Graphics.Blit(across, smeared, m_F_GaussianBloomMaterial, pass: 0);
        Graphics.Blit(smeared, glow, m_F_GaussianBloomMaterial, pass: 1);
        smeared.Return();
        return glow;
    }
}
