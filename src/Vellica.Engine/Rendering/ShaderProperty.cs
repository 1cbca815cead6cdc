using System.Collections.Concurrent;

namespace Vellica.Engine.Rendering;

/// <summary>A shader value's identity. A name or an id converts to it; code that runs every frame keeps the id.</summary>
public readonly record struct ShaderProperty(int Id)
{
    private static readonly ConcurrentDictionary<string, int> Ids = new();
    private static readonly ConcurrentDictionary<int, string> Names = new();
    private static int _lastId;

    public static ShaderProperty MainTexture { get; } = "_MainTex";

    /// <summary>The main texture's scale (x, y) and offset (z, w).</summary>
    public static ShaderProperty MainTextureTiling { get; } = "_MainTex_ST";

    public static ShaderProperty Color { get; } = "_Color";

    public string Name => Names[Id];

    public static implicit operator ShaderProperty(int id) => new(id);

    public static implicit operator ShaderProperty(string name) => new(Ids.GetOrAdd(name, Number));

    private static int Number(string name)
    {
        var id = Interlocked.Increment(ref _lastId);
        Names[id] = name;
        return id;
    }
}
