namespace Vellica.Engine.Rendering;

/// <summary>A shader with values for its properties. A material without a shader draws nothing.</summary>
public sealed class Material : PropertyBlock
{
    private int? _renderQueue;

    public Material(Shader? shader)
    {
        Shader = shader;
        Name = shader?.Name ?? "";
    }

    /// <exception cref="ArgumentException">No shader has that name.</exception>
    public Material(string shaderName)
        : this(Shader.Find(shaderName) ?? throw new ArgumentException($"There is no shader \"{shaderName}\"."))
    {
    }

    public Shader? Shader { get; set; }

    /// <summary>The place in the drawing order; the shader's until it is set, and again when it is set to -1.</summary>
    public int RenderQueue
    {
        get => _renderQueue ?? Shader?.RenderQueue ?? RenderQueues.Opaque;
        set => _renderQueue = value < 0 ? null : value;
    }

    /// <summary>Lets renderers that share this material and a mesh be drawn in one call.</summary>
    public bool EnableInstancing { get; set; }

    /// <summary>Overrides the first pass's choice, as do <see cref="Blend"/> and <see cref="DepthWrite"/>.</summary>
    public CullMode? Cull { get; set; }

    public BlendMode? Blend { get; set; }

    public bool? DepthWrite { get; set; }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => SetTexture(ShaderProperty.MainTexture, value);
    }

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    public Vector2 MainTextureScale
    {
        get => GetVector(ShaderProperty.MainTextureTiling).AsVector2();
        set => SetVector(ShaderProperty.MainTextureTiling, new Vector4(value, MainTextureOffset.X, MainTextureOffset.Y));
    }

    public Vector2 MainTextureOffset
    {
        get => new(GetVector(ShaderProperty.MainTextureTiling).Z, GetVector(ShaderProperty.MainTextureTiling).W);
        set => SetVector(ShaderProperty.MainTextureTiling, new Vector4(MainTextureScale, value.X, value.Y));
    }

    public override bool HasProperty(ShaderProperty property) =>
        base.HasProperty(property) || Shader?.Defaults.ContainsKey(property.Id) == true;

    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            EnableInstancing = EnableInstancing,
            Cull = Cull,
            Blend = Blend,
            DepthWrite = DepthWrite,
            _renderQueue = _renderQueue,
        };
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>The value of one of the shader's instance properties for a renderer.</summary>
    internal Vector4 InstanceValue(int index, PropertyBlock? block)
    {
        if (Shader is null || index >= Shader.InstanceProperties.Length)
            return Vector4.Zero;

        var property = Shader.InstanceProperties[index];
        return block is not null && block.Values.TryGetValue(property.Id, out var own) ? own.Numbers : GetVector(property);
    }

    /// <summary>Whether drawing for a renderer would leave the picture as it is, its colour being clear.</summary>
    internal bool DrawsNothing(PropertyBlock? block)
    {
        if (Shader is not { FadesWithColor: true, Passes: [var pass] }
            || (Blend ?? pass.Blend) is not (BlendMode.Alpha or BlendMode.Additive) || (DepthWrite ?? pass.DepthWrite))
            return false;

        var color = block is not null && block.Values.TryGetValue(ShaderProperty.Color.Id, out var own) ? own.Numbers
            : Values.TryGetValue(ShaderProperty.Color.Id, out var set) ? set.Numbers
            : Shader.Globals.Values.TryGetValue(ShaderProperty.Color.Id, out var global) ? global.Numbers
            : DefaultOf(ShaderProperty.Color);
        return color.W == 0 || Shader.InstanceProperties.Length > 0 && InstanceValue(0, block).W == 0;
    }

    private protected override Vector4 DefaultOf(ShaderProperty property) =>
        Shader?.Defaults.GetValueOrDefault(property.Id).Numbers ?? Vector4.Zero;
}
