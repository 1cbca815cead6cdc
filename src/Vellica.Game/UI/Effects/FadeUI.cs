namespace Vellica.Game.UI.Effects;

/// <summary>A picture that a mask reveals bit by bit: where the mask is dark first, where it is light last.</summary>
public sealed class FadeUI : RawImage, IFade
{
    private const string ShaderName = "UI/Wipe";
    private const int MaskWidth = 640;
    private const int MaskHeight = 360;
    private const float DiamondSize = 40;

    // The picture, tinted, and clear wherever the mask is above the range.
    private const string Fragment = """
        uniform sampler2D _MaskTex;
        uniform vec4 _Color;
        uniform float _Range;
        void main()
        {
            const float soft = 0.015;
            float mask = texture(_MaskTex, v_uv).r;
            fragColor = texture(_MainTex, v_uv) * _Color;
            fragColor.a *= smoothstep(mask, mask + soft, _Range * (1.0 + soft));
        }
        """;

    private static readonly int MaskTexId = Shader.PropertyId("_MaskTex");
    private static readonly int ColorId = Shader.PropertyId("_Color");
    private static readonly int RangeId = Shader.PropertyId("_Range");
    private static readonly Lazy<Texture> Diamonds = new(PaintDiamonds);

    static FadeUI() => Shader.Register(new Shader(ShaderName, RenderQueues.Overlay, ShaderPass.Image(Fragment)));

    /// <summary>The usual sweep of growing diamonds unless another is given.</summary>
    public Texture? maskTexture = Diamonds.Value;

    /// <summary>0 shows nothing of the picture, 1 all of it.</summary>
    public float cutoutRange;

    /// <summary>Cuts the picture out by the mask and the range, into <see cref="rt"/>.</summary>
    [NotCloned] public readonly Material mat = new(ShaderName);

    /// <summary>The picture as far as the range reveals it, which is what the graphic shows; as large as the picture.</summary>
    [field: NotCloned]
    public RenderTarget? rt { get; private set; }

    /// <summary>The picture that the mask reveals. It shows as it is from the next change of the range.</summary>
    public Texture? texture
    {
        get;
        set
        {
            field = value;
            if (rt is { } old && (value is null || (old.Width, old.Height) != (value.Width, value.Height)))
            {
                old.Destroy();
                rt = null;
            }

            if (value is not null)
                rt ??= new RenderTarget(value.Width, value.Height) { Name = nameof(rt), Wrap = TextureWrap.Clamp };
            Texture = rt;
        }
    }

    public float Range
    {
        get => cutoutRange;
        set
        {
            cutoutRange = value;
            UpdateMaskCutout(value);
        }
    }

    public void UpdateMaskTexture(Texture? texture)
    {
        mat.SetTexture(MaskTexId, texture);
        mat.SetColor(ColorId, Color);
    }

    public void UpdateMaskCutout(float range)
    {
        mat.SetFloat(RangeId, range);
        if (rt is not null)
            Graphics.BlitWhenDrawn(texture, rt, mat);

        // Switched off and on, a mask takes the new picture up at once.
        if (Get<Mask>() is { } mask)
        {
            mask.Enabled = false;
            mask.Enabled = true;
        }
    }

    protected override void Start()
    {
        base.Start();
        UpdateMaskTexture(maskTexture);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        rt?.Destroy();
    }

    private static Texture PaintDiamonds()
    {
        var pixels = new Color32[MaskWidth * MaskHeight];
        for (var i = 0; i < pixels.Length; i++)
        {
            var place = new Vector2(i % MaskWidth, i / MaskWidth) + new Vector2(0.5f);
            var cell = Vector2.Truncate(place / DiamondSize) + new Vector2(0.5f);
            var fromCentre = Vector2.Sum(Vector2.Abs(place / DiamondSize - cell));
            var sweep = (place.X + MaskHeight - place.Y) / (MaskWidth + MaskHeight);
            var level = 0.6f * sweep + 0.4f * fromCentre;
            pixels[i] = new Color(level, level, level);
        }

        return new Texture(MaskWidth, MaskHeight, pixels);
    }
}
