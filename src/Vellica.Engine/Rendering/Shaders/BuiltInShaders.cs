/*
 * Builds the fixed set of shaders that Shader's name lookup starts out with. Copy, widget and
 * sprite shaders are one-line fragments wrapped by ShaderPass.Image or ShaderPass.Flat, while the
 * scenery ones share a single GLSL source and differ in the words defined for it. Scenery derives
 * the drawing state from the queue and blend mode.
 */
namespace Vellica.Engine.Rendering.Shaders;

/// <summary>The shaders for widgets, stages and effects.</summary>
internal static class BuiltInShaders
{
    private const string Tinted = "void main() { fragColor = texture(_MainTex, v_uv) * v_color; }";

    /// <summary>
    /// Names must differ: Shader keys a dictionary by them when it is first used, and a duplicate
    /// would throw there.
    /// </summary>
    public static IEnumerable<Shader> All() =>
    [
        new("Image/Copy", RenderQueues.Overlay, ShaderPass.Image("void main() { fragColor = texture(_MainTex, v_uv); }")),
        new("UI/Default", RenderQueues.Transparent, ShaderPass.Flat(Tinted)),
        new("UI/Additive", RenderQueues.Transparent, ShaderPass.Flat(Tinted, BlendMode.Additive)),
        new("Sprites/Default", RenderQueues.Transparent, ShaderPass.Flat(Tinted, depthTest: true)),
        new("Sprites/Additive", RenderQueues.Transparent, ShaderPass.Flat(Tinted, BlendMode.Additive, depthTest: true)),
        Scenery("Scenery/Unlit", RenderQueues.Opaque, BlendMode.Opaque, "TEXTURED"),
        Scenery("Scenery/VertexColor", RenderQueues.Opaque, BlendMode.Opaque),
        Scenery("Scenery/Lit", RenderQueues.Opaque, BlendMode.Opaque, "TEXTURED", "LIT"),
        Scenery("Scenery/LitVertexColor", RenderQueues.Opaque, BlendMode.Opaque, "LIT"),
        Scenery("Scenery/CutOut", RenderQueues.CutOut, BlendMode.Opaque, "TEXTURED", "CUT_OUT"),
        Scenery("Scenery/Transparent", RenderQueues.Transparent, BlendMode.Alpha, "TEXTURED"),
        Scenery("Scenery/Additive", RenderQueues.Transparent, BlendMode.Additive, "TEXTURED"),
        Scenery("Scenery/AdditiveVertexColor", RenderQueues.Transparent, BlendMode.Additive),
    ];

    private static Shader Scenery(string name, int queue, BlendMode blend, params string[] flags)
    {
        // Cut-out scenery counts as solid too, so it writes depth, but only the opaque queue culls
        // back faces.
        var isSolid = blend == BlendMode.Opaque;
        var pass = new ShaderPass(ShaderFiles.Read("Scenery"), isSolid ? [.. flags, "SOLID"] : flags)
        {
            Blend = blend,
            DepthWrite = isSolid,
            Cull = queue == RenderQueues.Opaque ? CullMode.Back : CullMode.None,
        };
        // The order counts: FadesWithColor goes by the alpha of the first property, so the tiling
        // stays second.
        return new Shader(name, queue, pass)
        {
            InstanceProperties = ["_regMaterialDiffuseColor", "_MainTex_ST"],
            FadesWithColor = !isSolid,
        };
    }
}
