namespace Vellica.Game.Live.Stage.Post;

/// <summary>The shaders of the live camera's filters. Asking for a material here is what registers them.</summary>
public static class PostShaders
{
    public const string HighPass = "Custom/ImageEffect/F_HighPass";

    /// <summary>Not made here: its material is left without a shader.</summary>
    public const string LowPass = "Custom/ImageEffect/F_LowPass";

    /// <summary>Not made here: its material is left without a shader.</summary>
    public const string GaussianSmear = "Custom/ImageEffect/F_GaussianSmear";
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

    // Pass 0 keeps the picture. Pass 1, for a bloom that follows, keeps it too and tells in alpha how much of each pixel
    // glows: strong colours glow and pale ones hardly do, which is what keeps faces and white clothes from washing out.
    private const string HighPassSource = """
        uniform float _regHDRThreshold;
        uniform float _regHDRExp;
        uniform float _regHDRFactor;
        void main()
        {
            vec4 color = texture(_MainTex, v_uv);
            vec3 toned = color.rgb * min(_regHDRFactor, 1.0);
        #ifdef GLOW
            float high = max(color.r, max(color.g, color.b));
            float low = min(color.r, min(color.g, color.b));
            float above = max(high - _regHDRThreshold, 0.0) / max(1.0 - _regHDRThreshold, 0.001);
            float glow = pow(above, _regHDRExp) * (0.06 + 0.7 * (high - low) * (high - low)) * max(_regHDRFactor, 1.0);
            fragColor = vec4(toned, clamp(glow, 0.0, 1.0));
        #else
            fragColor = vec4(toned, color.a);
        #endif
        }
        """;

    // Spreads the part of each pixel that its alpha says glows, and gives out an opaque blur, which a second pass spreads
    // as it is. The weights fall with the distance, and a pair of taps that together weigh less than a level of the
    // picture's colour cannot change it: those and all beyond are not read.
    private const string GaussianSource = """
        uniform float regGaussianOffsetsH[8];
        uniform float regGaussianOffsetsV[8];
        uniform float regGaussianWeightArray[8];
        vec3 glowAt(vec2 uv)
        {
            vec4 color = texture(_MainTex, uv);
            return color.rgb * color.a;
        }
        void main()
        {
            vec3 sum = glowAt(v_uv) * regGaussianWeightArray[0];
            for (int i = 1; i < 8; i++)
            {
                if (regGaussianWeightArray[i] < 0.5 / 255.0)
                    break;
        #ifdef ACROSS
                vec2 away = vec2(regGaussianOffsetsH[i], 0.0);
        #else
                vec2 away = vec2(0.0, regGaussianOffsetsV[i]);
        #endif
                sum += (glowAt(v_uv + away) + glowAt(v_uv - away)) * regGaussianWeightArray[i];
            }
            fragColor = vec4(sum, 1.0);
        }
        """;

    // The picture and its two blurs, each by its weight. A blur that weighs less than half a level of the picture's colour
    // cannot lift a pixel by one, and is not read.
    private const string CompositeSource = """
        uniform sampler2D _Color1Sampler;
        uniform sampler2D _Color2Sampler;
        uniform vec4 _regTextureBlendWeights;
        const float unseen = 0.5 / 255.0;
        void main()
        {
            vec3 sum = texture(_MainTex, v_uv).rgb * _regTextureBlendWeights.x;
            if (_regTextureBlendWeights.y >= unseen)
                sum += texture(_Color1Sampler, v_uv).rgb * _regTextureBlendWeights.y;
            if (_regTextureBlendWeights.z >= unseen)
                sum += texture(_Color2Sampler, v_uv).rgb * _regTextureBlendWeights.z;
            fragColor = vec4(sum, 1.0);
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
        Shader.Register(new Shader(Composite, RenderQueues.Overlay, ShaderPass.Image(CompositeSource)));
        Shader.Register(new Shader(ColorCorrection, RenderQueues.Overlay, ShaderPass.Image(ColorCorrectionSource)));
        Shader.Register(new Shader(Copy, RenderQueues.Overlay, ShaderPass.Image(CopySource)));
    }

    public static Material NewMaterial(string shaderName) => new(Shader.Find(shaderName));

    private static void RegisterPair(string name, string source, string first, string second) => Shader.Register(
        new Shader(name, RenderQueues.Overlay, ShaderPass.Image(source, first), ShaderPass.Image(source, second)));
}
