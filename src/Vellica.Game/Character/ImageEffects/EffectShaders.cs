/*
 * Holds the fragment sources of the image effects as text and registers each under its public
 * name. The static constructor does this before the first NewMaterial call can look a name up, so
 * callers need no set-up step. Effects reach their values by uniform name, so renaming a uniform
 * here means renaming the matching shader property in the component that sets it.
 */
namespace Vellica.Game.Character.ImageEffects;

/// <summary>The shaders of the screen effects. Asking for a material here is what registers them.</summary>
public static class EffectShaders
{
    public const string Hole = "Custom/Hole";
    public const string Mosaic = "Custom/Mosaic";
    public const string Slit = "Custom/Slit";
    public const string Copy = "Custom/TavoroCopy";
    public const string Blur = "Custom/SeparableGlassBlur";
    public const string DepthOfField = "Custom/ImageEffect/F_DOF";
    public const string Blend = "Custom/ImageEffect/F_Blend2Textures";

    /// <summary>Not made here: materials of these two are left without a shader.</summary>
    public const string DepthOutline = "Custom/ImageEffect/F_Depthoutline", ChangeColor = "Custom/ImageEffect/F_ChangeColor";

    private const string CopySource = "void main() { fragColor = texture(_MainTex, v_uv); }";

    // The picture shows through a circle that opens with time. The centre is in pixels from the middle.
    private const string HoleSource = """
        uniform vec4 _Center;
        uniform float _Size;
        uniform float _AnimTime;
        void main()
        {
            float away = length((v_uv - 0.5) * vec2(textureSize(_MainTex, 0)) - _Center.xy);
            float inside = clamp(_Size * (1.0 + _AnimTime) - away, 0.0, 1.0);
            fragColor = mix(vec4(0.0, 0.0, 0.0, 1.0), texture(_MainTex, v_uv), inside);
        }
        """;

    /// <summary>
    /// Each pixel takes the colour at its tile's centre. With _Size 10 on a picture 200 wide a tile
    /// is 0.05, so u 0.12 falls in tile 2 and reads 0.125. The floor of 1 keeps a zero size from
    /// dividing by zero.
    /// </summary>
    private const string MosaicSource = """
        uniform float _Size;
        void main()
        {
            vec2 tile = max(_Size, 1.0) / vec2(textureSize(_MainTex, 0));
            fragColor = texture(_MainTex, (floor(v_uv / tile) + 0.5) * tile);
        }
        """;

    // Bands slide out of the picture, to the left and the right in turn.
    private const string SlitSource = """
        uniform float _Size;
        uniform float _AnimTime;
        void main()
        {
            float side = mod(floor(gl_FragCoord.y / max(_Size, 1.0)), 2.0) * 2.0 - 1.0;
            vec2 uv = v_uv + vec2(side * _AnimTime, 0.0);
            fragColor = abs(uv.x - 0.5) > 0.5 ? vec4(0.0, 0.0, 0.0, 1.0) : texture(_MainTex, uv);
        }
        """;

    /// <summary>
    /// Seven taps along one direction. pair(0.0) reads the centre twice, so the weights add up to 2
    /// * (0.2 + 0.15 + 0.1 + 0.05) = 1 and brightness is kept.
    /// </summary>
    private const string BlurSource = """
        uniform vec4 offsets;
        vec4 pair(float steps)
        {
            return texture(_MainTex, v_uv + offsets.xy * steps) + texture(_MainTex, v_uv - offsets.xy * steps);
        }
        void main() { fragColor = pair(0.0) * 0.2 + pair(1.0) * 0.15 + pair(2.0) * 0.1 + pair(3.0) * 0.05; }
        """;

    /// <summary>
    /// Mixes sharp and blurred by distance from the focus. With the initial values a depth of 0.625
    /// lies at 500 and stays sharp, while 0.25 lies at 200, a full 300 away, and is wholly blurred.
    /// </summary>
    private const string DepthOfFieldSource = """
        uniform sampler2D tex0Sampler;
        uniform sampler2D tex1Sampler;
        uniform sampler2D DepthSampler;
        uniform float regFarZ = 800.0;
        uniform float regFocusZ = 500.0;
        uniform float regFocalDepth = 300.0;
        void main()
        {
            float blur = abs(texture(DepthSampler, v_uv).r * regFarZ - regFocusZ) / regFocalDepth;
            fragColor = mix(texture(tex0Sampler, v_uv), texture(tex1Sampler, v_uv), clamp(blur, 0.0, 1.0));
        }
        """;

    // The live camera's filter has names of its own for the same values.
    private const string FilterNames = """
        #define tex0Sampler _tex0Sampler
        #define tex1Sampler _tex1Sampler
        #define DepthSampler _DepthSampler
        #define regFarZ _regFarZ
        #define regFocusZ _regFocusZ
        #define regFocalDepth _regFocalDepth

        """;

    /// <summary>
    /// The second texture covers the first by its own alpha; the result keeps the first one's
    /// alpha.
    /// </summary>
    private const string BlendSource = """
        uniform sampler2D _Color1Sampler;
        void main()
        {
            vec4 under = texture(_MainTex, v_uv);
            vec4 over = texture(_Color1Sampler, v_uv);
            fragColor = vec4(mix(under.rgb, over.rgb, over.a), under.a);
        }
        """;

    /// <summary>
    /// Reading a name constant does not run this, since constants are compiled into the caller;
    /// calling NewMaterial does.
    /// </summary>
    static EffectShaders()
    {
        Register(Hole, HoleSource);
        Register(Mosaic, MosaicSource);
        Register(Slit, SlitSource);
        // The same source twice gives the shader a pass 1, which PostEffect asks for when it
        // copies to the screen.
        Register(Copy, CopySource, CopySource);
        Register(Blur, BlurSource);
        Register(DepthOfField, DepthOfFieldSource, FilterNames + DepthOfFieldSource);
        Register(Blend, BlendSource);
    }

    public static Material NewMaterial(string shaderName) => new(Shader.Find(shaderName));

    /// <summary>
    /// Each source becomes one pass, numbered from 0 in the order given.
    /// </summary>
    private static void Register(string name, params string[] passes) =>
        Shader.Register(new Shader(name, RenderQueues.Transparent, Array.ConvertAll(passes, pass => ShaderPass.Image(pass))));
}
