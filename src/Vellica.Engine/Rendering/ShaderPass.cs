using Vellica.Engine.Rendering.Gpu;
using Vellica.Engine.Rendering.Shaders;

namespace Vellica.Engine.Rendering;

/// <summary>
/// One GLSL program with its drawing state. The text holds both stages, the vertex one under "#ifdef VERTEX"; what it
/// can use is in Prelude.glsl.
/// </summary>
public sealed class ShaderPass(string source, params string[] defines)
{
    private readonly GpuProgram?[] _programs = new GpuProgram?[Enum.GetValues<ProgramVariant>().Length];

    public string Source { get; } = source;

    public BlendMode Blend { get; init; }

    public CullMode Cull { get; init; }

    public bool DepthWrite { get; init; } = true;

    public bool DepthTest { get; init; } = true;

    /// <summary>A pass for widgets, from fragment code that reads v_uv, v_color, v_local and _MainTex.</summary>
    public static ShaderPass Flat(string fragment, BlendMode blend = BlendMode.Alpha, bool depthTest = false) =>
        new(WithFragment("Flat", fragment)) { Blend = blend, Cull = CullMode.None, DepthWrite = false, DepthTest = depthTest };

    /// <summary>A pass for <see cref="Graphics.Blit"/>, from fragment code that reads v_uv and _MainTex.</summary>
    public static ShaderPass Image(string fragment, params string[] defines) =>
        new(WithFragment("Image", fragment), defines) { Cull = CullMode.None, DepthWrite = false, DepthTest = false };

    internal GpuProgram Program(Shader shader, ProgramVariant variant) =>
        _programs[(int)variant] ??= new GpuProgram(shader, Source, [.. defines, variant.ToString().ToUpperInvariant()]);

    private static string WithFragment(string vertexFile, string fragment) =>
        $"{ShaderFiles.Read(vertexFile)}\n#ifdef FRAGMENT\n{fragment}\n#endif\n";
}
