namespace Vellica.Engine.UI;

/// <summary>The one shader for pictures and glyphs alike, so that they share draw calls.</summary>
internal static class UiShader
{
    // v_uv2.x is the edge of a glyph's distance field, or 0 for a picture; v_uv2.y greys out.
    private const string Fragment = """
        void main()
        {
            vec4 texel = texture(_MainTex, v_uv);
            float ink = clamp((texel.a - v_uv2.x) / max(0.85 * fwidth(texel.a), 0.004) + 0.5, 0.0, 1.0);
            vec4 color = vec4(texel.rgb, v_uv2.x > 0.0 ? ink : texel.a) * v_color;
            float light = dot(color.rgb, vec3(0.3, 0.55, 0.15));
            fragColor = vec4(mix(color.rgb, mix(vec3(0.3, 0.26, 0.38), vec3(1.0), light), v_uv2.y), color.a);
        }
        """;

    private static readonly Material?[] Materials = new Material?[4];

    public static Material For(bool additive, bool depthTested)
    {
        ref var material = ref Materials[(additive ? 1 : 0) + (depthTested ? 2 : 0)];
        var blend = additive ? BlendMode.Additive : BlendMode.Alpha;
        return material ??= new Material(new Shader("UI/Canvas", RenderQueues.Transparent,
            ShaderPass.Flat(Fragment, blend, depthTested)));
    }
}
