namespace Sorrelin.Tween;

/// <summary>Names a texture of a material, whose tiling and offset lie in a vector beside it.</summary>
public sealed class MaterialTextureProperty : MaterialProperty
{
    internal Vector4 ScaleAndOffset
    {
        get => material?.GetVector(propertyName + "_ST") is { } stored && stored != Vector4.Zero ? stored : new Vector4(1, 1, 0, 0);
        set => material?.SetVector(propertyName + "_ST", value);
    }
}
