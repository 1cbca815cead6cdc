namespace Vellica.Engine.Rendering.Shaders;

/// <summary>The character shaders: one program whose features are chosen by the words in the name asked for.</summary>
internal static class ToonShaders
{
    private const string Prefix = "Custom/Tavoro_CH_";

    private static readonly string[] Kinds = ["Skin", "Face", "Hair", "Cloth", "Lightup", "Eye", "Decal"];

    public static Shader? Named(string name)
    {
        var kind = Array.Find(Kinds, kind => name.StartsWith(Prefix + kind, StringComparison.Ordinal));
        if (kind is null)
            return null;

        var isCutOut = name.Contains("OneBitAlpha");
        var source = ShaderFiles.Read("Toon");
        string[] flags = [kind.ToUpperInvariant(), isCutOut ? "CUT_OUT" : "WHOLE"];
        if (kind == "Eye")
            return new Shader(name, RenderQueues.Opaque, new ShaderPass(source, [.. flags, "PAINT"]));
        if (kind == "Decal")
        {
            // Paint on the face: drawn over it in the order of the meshes, and leaving the depth to it.
            var paint = new ShaderPass(source, [.. flags, "PAINT"]) { Blend = BlendMode.Alpha, DepthWrite = false };
            return new Shader(name, RenderQueues.LastOpaque, paint);
        }

        // Skirts and frills are single sheets whose inside shows; skin and hair are closed.
        var isSheet = isCutOut || kind is "Cloth" or "Lightup";
        var surface = new ShaderPass(source, flags) { Cull = isSheet ? CullMode.None : CullMode.Back };
        var outline = new ShaderPass(source, [.. flags, "OUTLINE"]) { Cull = CullMode.Front };
        var queue = isCutOut ? RenderQueues.CutOut : RenderQueues.Opaque;
        return new Shader(name, queue, kind == "Face" || name.Contains("_Outline") ? [surface, outline] : [surface]);
    }
}
