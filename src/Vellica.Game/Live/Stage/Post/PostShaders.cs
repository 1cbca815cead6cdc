namespace Vellica.Game.Live.Stage.Post;

/// <summary>The shaders of the live camera's filters. Asking for a material here is what registers them.</summary>
public static class PostShaders
{
    public const string HighPass = "Custom/ImageEffect/F_HighPass";

    /// <summary>Not made here: its material is left without a shader.</summary>
    public const string LowPass = "Custom/ImageEffect/F_LowPass";
    public const string Gaussian = "Custom/ImageEffect/F_GaussianBloom";
    public const string Composite = "Custom/ImageEffect/F_Add3Textures";
    public const string ColorCorrection = "Custom/ImageEffect/ColorCorrection";
    public const string Copy = "Custom/ImageEffect/TavoroCopy";

    // Draws its picture into a target of any size, without an image of its own.
    private const string CopySource = """
        uniform sampler2D _Buffer0;
        void main()
        {
            fragColor = texture(_Buffer0, v_uv);
        }
        """;

    // Pass 0 keeps the picture. Pass 1 keeps only what glows, from four taps, since it draws into a smaller target.
    // Strong colours glow and pale ones hardly do, which is what keeps faces and white clothes from washing out.
    private const string HighPassSource = """
        uniform float _regHDRThreshold;
        uniform float _regHDRExp;
        uniform float _regHDRFactor;
        vec3 glowAt(vec2 texels)
        {
            vec3 color = texture(_MainTex, v_uv + texels / vec2(textureSize(_MainTex, 0))).rgb;
            float high = max(color.r, max(color.g, color.b));
            float low = min(color.r, min(color.g, color.b));
            float above = max(high - _regHDRThreshold, 0.0) / max(1.0 - _regHDRThreshold, 0.001);
            return color * pow(above, _regHDRExp) * (0.06 + 0.7 * (high - low) * (high - low));
        }
        void main()
        {
        #ifdef GLOW
            fragColor = vec4((glowAt(vec2(-1.0)) + glowAt(vec2(1.0))) * 0.5 * _regHDRFactor, 1.0);
        #else
            fragColor = texture(_MainTex, v_uv) * vec4(vec3(min(_regHDRFactor, 1.0)), 1.0);
        #endif
        }
        """;

    // The taps beyond the fourth carry about a hundredth of the light, and are left out.
    private const string GaussianSource = """
        uniform float regGaussianOffsetsH[8];
        uniform float regGaussianOffsetsV[8];
        uniform float regGaussianWeightArray[8];
        vec3 pair(int i)
        {
        #ifdef ACROSS
            vec2 away = vec2(regGaussianOffsetsH[i], 0.0);
        #else
            vec2 away = vec2(0.0, regGaussianOffsetsV[i]);
        #endif
            return (texture(_MainTex, v_uv + away).rgb + texture(_MainTex, v_uv - away).rgb) * regGaussianWeightArray[i];
        }
        void main()
        {
            fragColor = vec4(texture(_MainTex, v_uv).rgb * regGaussianWeightArray[0] + pair(1) + pair(2) + pair(3), 1.0);
        }
        """;

    // Blended over the picture, which is the first of the three textures: alpha takes it down to its weight.
    private const string CompositeSource = """
        uniform sampler2D _Color1Sampler;
        uniform sampler2D _Color2Sampler;
        uniform vec4 _regTextureBlendWeights;
        uniform float _PictureGain = 1.0;
        void main()
        {
            vec3 glow = texture(_Color2Sampler, v_uv).rgb * _regTextureBlendWeights.z;
        #ifdef HALF
            glow += texture(_Color1Sampler, v_uv).rgb * _regTextureBlendWeights.y;
        #endif
            fragColor = vec4(glow, 1.0 - _regTextureBlendWeights.x * _PictureGain);
        }
        """;

    private const string ColorCorrectionSource = """
        uniform vec4 _ColorLevelInBlack;
        uniform vec4 _ColorLevelOutBlack;
        uniform vec4 _ColorLevelInvDeltaIn;
        uniform vec4 _ColorLevelDeltaOut;
        uniform vec4 _ColorGamma;
        uniform float _ColorSaturation;
        void main()
        {
            vec3 level = clamp((texture(_MainTex, v_uv).rgb - _ColorLevelInBlack.rgb) * _ColorLevelInvDeltaIn.rgb, 0.0, 1.0);
            vec3 color = pow(level, _ColorGamma.rgb) * _ColorLevelDeltaOut.rgb + _ColorLevelOutBlack.rgb;
            fragColor = vec4(mix(vec3(dot(color, vec3(0.299, 0.587, 0.114))), color, _ColorSaturation), 1.0);
        }
        """;

    static PostShaders()
    {
        RegisterPair(HighPass, HighPassSource, "KEEP", "GLOW");
        RegisterPair(Gaussian, GaussianSource, "ACROSS", "DOWN");
        RegisterPair(Composite, CompositeSource, "QUARTER", "HALF");
        Shader.Register(new Shader(ColorCorrection, RenderQueues.Overlay, ShaderPass.Image(ColorCorrectionSource)));
        Shader.Register(new Shader(Copy, RenderQueues.Overlay, ShaderPass.Image(CopySource)));
    }

    public static Material NewMaterial(string shaderName) => new(Shader.Find(shaderName));

    private static void RegisterPair(string name, string source, string first, string second) => Shader.Register(
        new Shader(name, RenderQueues.Overlay, ShaderPass.Image(source, first), ShaderPass.Image(source, second)));
}
