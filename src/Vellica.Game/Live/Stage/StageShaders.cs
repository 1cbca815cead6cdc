/*
 * Builds the shaders that stage shows, crowds, searchlights and weather draw with, from GLSL text
 * held in constants. One text can serve several shaders: a preprocessor name such as TEXTURED or
 * STREAKS picks the variant, and VERTEX separates the vertex stage from the fragment stage. The
 * finished objects sit in one static table, which Register hands to the shader registry under the
 * names in the public constants. ReSettingMaterialShader later goes the other way, from a
 * material's shader name back to whatever the registry holds then.
 */
namespace Vellica.Game.Live.Stage;

/// <summary>The shaders of stages, crowds and weather. They must be registered before a model that names one is read.</summary>
public static class StageShaders
{
    /// <summary>
    /// Compiled from ShowSource without TEXTURED, so the colour is the vertex colour times _Color
    /// and _MainTex is not sampled.
    /// </summary>
    public const string Solid = "Custom/BG_DT_Solid";
    /// <summary>
    /// The TEXTURED variant of ShowSource. The scroll offset passes through fract, which keeps it
    /// small however long the show runs: a _Scroll.x of 0.25 at u_time 5 gives 1.25, and so an
    /// offset of 0.25.
    /// </summary>
    public const string Picture = "Custom/BG_DT_Picture";
    /// <summary>
    /// Same text and colour as Solid, but blended additively: a vertex dimmed to black adds nothing
    /// to the picture and so vanishes, where Solid would show a black surface.
    /// </summary>
    public const string Glow = "Custom/BG_DT_Glow";
    /// <summary>
    /// Texels with alpha below 0.5 are discarded and the rest are drawn opaque, hence the cut-out
    /// queue. The figure's second instance value picks one of five texture offsets, so it must lie
    /// in 0 to 4.
    /// </summary>
    public const string Audience = "Custom/Audience";
    public const string Searchlight = "Custom/Searchlight";
    /// <summary>
    /// Each vertex blends two ends of a streak by its uv: (1, 0) lies on the head and (0, 1) on the
    /// tail. The tail is the head shifted by _Move and carried through _PrevInvMatrix, so camera
    /// motion stretches the streak as well as the fall.
    /// </summary>
    public const string Debris = "Custom/Debris";
    /// <summary>
    /// The wrap relies on _RangeR being 1 / _Range. With a range of 10, a factor of 0.1 and the
    /// target at 0, a coordinate of 13 gives fract(0.65) * 2 - 1 = 0.3, and so lands at 3. With
    /// matching values a flake keeps its place in the world while the target moves, until it jumps
    /// by the cube's full width of 20.
    /// </summary>
    public const string Snow = "Custom/Snow";

    // A vertex swings along its normal, and dims towards violet by uv2.y, in the phase uv2.x: no clip has to play.
    private const string ShowSource = """
        uniform sampler2D _MainTex;
        uniform vec4 _Color = vec4(1.0);
        uniform vec4 _Scroll;
        uniform float _SwingRate = 1.0;
        uniform float _PulseRate = 6.28;
        varying vec2 v_uv;
        varying vec3 v_color;
        #ifdef VERTEX
        void main()
        {
            v_uv = a_uv + fract(_Scroll.xy * u_time);
            float dimming = a_uv2.y * (0.5 + 0.5 * sin(u_time * _PulseRate - a_uv2.x));
            v_color = a_color.rgb * _Color.rgb * (1.0 - dimming * vec3(0.6, 1.0, 0.25));
            vec3 swung = a_position + a_normal * a_color.a * 64.0 * sin(u_time * _SwingRate + a_uv2.x);
            gl_Position = u_projection * (u_view * (worldMatrix() * vec4(swung, 1.0)));
        }
        #elif defined(TEXTURED)
        void main() { fragColor = vec4(v_color * texture(_MainTex, v_uv).rgb, 1.0); }
        #else
        void main() { fragColor = vec4(v_color, 1.0); }
        #endif
        """;

    // The texture's red is the glow stick, which takes the figure's colour; the rest is a silhouette.
    private const string AudienceSource = """
        uniform sampler2D _MainTex;
        uniform vec4 regAudienceUVOffset[5];
        varying vec2 v_uv;
        varying vec3 v_color;
        #ifdef VERTEX
        void main()
        {
            v_uv = a_uv + regAudienceUVOffset[int(a_instance1.x)].zw;
            v_color = a_instance0.rgb;
            gl_Position = clipPosition();
        }
        #else
        void main()
        {
            vec4 cell = texture(_MainTex, v_uv);
            if (cell.a < 0.5)
                discard;
            fragColor = vec4(mix(vec3(0.12, 0.07, 0.24), v_color, cell.r), 1.0);
        }
        #endif
        """;

    /// <summary>
    /// A negative index takes the beam's own instance colour; 0 or 1 takes the shared animated
    /// colour at that place. An index of 2 or more would read past the array.
    /// </summary>
    private const string SearchlightSource = """
        uniform vec4 regLightAnimColor[2];
        uniform vec4 _regMaterialDiffuseColor = vec4(1.0);
        uniform float _regLightAnimIndex = -1.0;
        varying vec4 v_color;
        #ifdef VERTEX
        void main()
        {
            v_color = a_color * (a_instance1.x < 0.0 ? a_instance0 : regLightAnimColor[int(a_instance1.x)]);
            gl_Position = clipPosition();
        }
        #else
        void main() { fragColor = v_color; }
        #endif
        """;

    // Each particle is wrapped into the cube round the target, so that the weather never runs out.
    private const string WeatherSource = """
        uniform float _Range;
        uniform float _RangeR;
        uniform vec4 _MoveTotal;
        uniform vec4 _TargetPosition;
        uniform float _Move;
        uniform mat4 _PrevInvMatrix;
        uniform float _Size;
        uniform vec4 _CamUp;
        varying vec2 v_uv;
        varying float v_alpha;
        #ifdef VERTEX
        vec3 wrapped(vec3 point)
        {
            return _TargetPosition.xyz + (fract((point - _TargetPosition.xyz) * _RangeR * 0.5) * 2.0 - 1.0) * _Range;
        }
        void main()
        {
            v_uv = a_uv * 2.0 - 1.0;
            v_alpha = a_color.a;
        #ifdef STREAKS
            vec4 head = u_view * vec4(wrapped(a_position + vec3(0.0, _MoveTotal.x, 0.0)), 1.0);
            vec4 tail = _PrevInvMatrix * (head - u_view * vec4(0.0, _Move, 0.0, 0.0));
            gl_Position = u_projection * (head * a_uv.x + tail * a_uv.y);
        #else
            vec3 up = mat3(u_view) * _CamUp.xyz;
            vec3 corner = (vec3(up.y, -up.x, 0.0) * v_uv.x + up * v_uv.y) * _Size * 0.2;
            gl_Position = u_projection * (u_view * vec4(wrapped(a_position + _MoveTotal.xyz), 1.0) + vec4(corner, 0.0));
        #endif
        }
        #elif defined(STREAKS)
        void main() { fragColor = vec4(1.0, 1.0, 1.0, v_alpha * 0.5); }
        #else
        void main() { fragColor = vec4(1.0, 1.0, 1.0, max(0.0, 1.0 - dot(v_uv, v_uv)) * 0.7); }
        #endif
        """;

    /// <summary>
    /// The shaders are made once, when the class is first used. Culling is off in all of them, so
    /// that flat figures, panels and beams show from both sides.
    /// </summary>
    private static readonly Shader[] All =
    [
        new(Solid, RenderQueues.Opaque, new ShaderPass(ShowSource) { Cull = CullMode.None }),
        new(Picture, RenderQueues.Opaque, new ShaderPass(ShowSource, "TEXTURED") { Cull = CullMode.None }),
        new(Glow, RenderQueues.Transparent, Additive(ShowSource)),
        new(Audience, RenderQueues.CutOut, new ShaderPass(AudienceSource) { Cull = CullMode.None })
        {
            // The order is part of the contract with the GLSL: the first name arrives as
            // a_instance0 (the colour) and the second as a_instance1 (the index). Swapping them
            // would use a colour as an array index. The searchlight's list follows the same order.
            InstanceProperties = ["_regMaterialDiffuseColor", "_regAudienceUVOffsetIndex"],
        },
        new(Searchlight, RenderQueues.Transparent, Additive(SearchlightSource))
        {
            InstanceProperties = ["_regMaterialDiffuseColor", "_regLightAnimIndex"],
        },
        new(Debris, RenderQueues.Transparent, Additive(WeatherSource, "STREAKS")),
        new(Snow, RenderQueues.Transparent, Additive(WeatherSource)),
    ];

    /// <summary>
    /// A repeated call registers the same objects again, since the table is not rebuilt.
    /// </summary>
    public static void Register() => Array.ForEach(All, static shader => Shader.Register(shader));

    /// <summary>Gives a material the shader that is now registered under its shader's name.</summary>
    public static void ReSettingMaterialShader(Material? material)
    {
        // A null material, or one without a shader, is left alone. If the registry has nothing
        // under the name, the material keeps the shader it has and does not lose it.
        if (material?.Shader is { } shader)
            material.Shader = Shader.Find(shader.Name) ?? shader;
    }

    /// <summary>
    /// Added light gives the same sum in whatever order surfaces overlap. Depth is not written, so
    /// that a beam or flake does not hide what is drawn behind it later.
    /// </summary>
    private static ShaderPass Additive(string source, params string[] defines) =>
        new(source, defines) { Blend = BlendMode.Additive, Cull = CullMode.None, DepthWrite = false };
}
