namespace Vellica.Engine.Rendering.Shaders;

/// <summary>The GLSL files of this folder, which are built into the library.</summary>
internal static class ShaderFiles
{
    public static string Read(string name)
    {
        using var stream = typeof(ShaderFiles).Assembly.GetManifestResourceStream(typeof(ShaderFiles), $"{name}.glsl");
        using var reader = new StreamReader(stream!);
        return reader.ReadToEnd();
    }
}
