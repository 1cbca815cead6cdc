namespace Sorrelin.Tween;

/// <summary>Names a texture of a material, whose tiling and offset lie in a vector beside it.</summary>
public sealed class MaterialTextureProperty : MaterialProperty
{
    private static readonly Vector4 Untiled = new(1, 1, 0, 0);

    // The name of the vector beside the texture, made once for each texture name rather than on every step.
    private string? _tilingOf;
    private ShaderProperty _tiling;

    /// <summary>Scale in X and Y, offset in Z and W; a material that does not hold the vector shows the texture untiled.</summary>
    internal Vector4 ScaleAndOffset
    {
        get => material is { } shown && shown.HasProperty(Tiling) ? shown.GetVector(Tiling) : Untiled;
        set => material?.SetVector(Tiling, value);
    }

    private ShaderProperty Tiling
    {
        get
        {
            if (!ReferenceEquals(_tilingOf, propertyName))
                (_tilingOf, _tiling) = (propertyName, propertyName + "_ST");
            return _tiling;
        }
    }
}
