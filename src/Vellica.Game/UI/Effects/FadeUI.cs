namespace Vellica.Game.UI.Effects;

/// <summary>A picture that a mask reveals bit by bit: where the mask is dark first, where it is light last.</summary>
public sealed class FadeUI : RawImage, IFade
{
    private const string ShaderName = "UI/Wipe";
    private const int MaskWidth = 640;
    private const int MaskHeight = 360;
    private const float DiamondSize = 40;

    private const string Fragment = """
        uniform sampler2D _MaskTex;
        uniform float _Range;
        void main()
        {
            const float soft = 0.015;
            float mask = texture(_MaskTex, v_uv).r;
            fragColor = texture(_MainTex, v_uv) * v_color;
            fragColor.a *= smoothstep(mask, mask + soft, _Range * (1.0 + soft));
        }
        """;

    private static readonly int RangeId = Shader.PropertyId("_Range");
    private static readonly Lazy<Texture> Diamonds = new(PaintDiamonds);

    static FadeUI() => Shader.Register(new Shader(ShaderName, RenderQueues.Transparent, ShaderPass.Flat(Fragment)));

    /// <summary>Null for the usual sweep of growing diamonds.</summary>
    public Texture? maskTexture { get; set; }

    public float Range
    {
        get;
        set
        {
            field = value;
            UpdateMaskCutout(value);
        }
    }

    public void UpdateMaskTexture(Texture? texture) => Material?.SetTexture("_MaskTex", texture ?? Diamonds.Value);

    public void UpdateMaskCutout(float range) => Material?.SetFloat(RangeId, range);

    protected override void Awake()
    {
        Material = new Material(ShaderName);
        UpdateMaskTexture(maskTexture);
        UpdateMaskCutout(Range);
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
