using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using Vellica.Engine.Rendering.Shaders;

namespace Vellica.Engine.Rendering;

/// <summary>
/// Named passes of GLSL. Each uniform is a property, with its initialiser as the default. A sampler defaults to white,
/// or to nothing when its line ends in "// clear".
/// </summary>
public sealed partial class Shader
{
    private static readonly ConcurrentDictionary<string, Shader> ByName =
        new(BuiltInShaders.All().ToDictionary(shader => shader.Name));

    public Shader(string name, int renderQueue, params ShaderPass[] passes)
    {
        (Name, RenderQueue, Passes) = (name, renderQueue, passes);
        foreach (var uniform in passes.SelectMany(pass => UniformDeclaration().Matches(pass.Source)))
            Defaults[PropertyId(uniform.Groups["name"].Value)] = ParseDefault(uniform);
    }

    /// <summary>Values for every material that does not set them itself.</summary>
    public static PropertyBlock Globals { get; } = new();

    public string Name { get; }

    public int RenderQueue { get; }

    /// <summary>
    /// Its alpha scales all that its one blended pass adds to the picture, with that of the first instance property, so that
    /// a material whose colour is clear draws nothing and is left out.
    /// </summary>
    public bool FadesWithColor { get; init; }

    /// <summary>Up to two properties that may differ between instances; the vertex code reads a_instance0 and 1.</summary>
    public ShaderProperty[] InstanceProperties { get; init; } = [];

    internal ShaderPass[] Passes { get; }

    internal Dictionary<int, ShaderValue> Defaults { get; } = [];

    public static int PropertyId(string name) => ((ShaderProperty)name).Id;

    /// <summary>Makes a shader findable, in place of any of the same name.</summary>
    public static Shader Register(Shader shader) => ByName[shader.Name] = shader;

    public static Shader? Find(string name) => ByName.TryGetValue(name, out var shader)
        ? shader
        : ToonShaders.Named(name) is { } toon ? ByName.GetOrAdd(name, toon) : null;

    internal static IEnumerable<Shader> Registered => ByName.Values;

    private static ShaderValue ParseDefault(Match uniform)
    {
        if (uniform.Groups["clear"].Success)
            return new ShaderValue(default, Texture.Clear);

        var numbers = uniform.Groups["numbers"].Value
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        return new ShaderValue(numbers.Length == 1 ? new Vector4(numbers[0]) : new Vector4([.. numbers, 0, 0, 0, 0]));
    }

    [GeneratedRegex(@"uniform \w+ (?<name>\w+)(\[\d+\])?( = (vec\d\()?(?<numbers>[-\d., ]+)\)?)?;(?<clear> // clear)?")]
    private static partial Regex UniformDeclaration();
}
