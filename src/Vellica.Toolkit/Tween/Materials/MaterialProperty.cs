/*
 * Resolves a material and a shader property's ID on first read and caches both. The setters that
 * choose the material drop the cached material, and the name's setter drops the cached ID.
 * UpdateMaterial resolves at once, which is needed when a renderer's own materials are replaced,
 * as the cache does not notice that.
 */
namespace Sorrelin.Tween;

/// <summary>Names one shader property of one material.</summary>
public class MaterialProperty : SerializableClassWithEditor
{
    private MaterialType _materialType;
    private Material? _specifiedMaterial;
    private Renderer? _renderer;
    private int _materialIndex;

    [NotCloned]
    private Material? _material;

    private string _propertyName = "";
    private int _propertyID = -1;

    public MaterialType materialType { get => _materialType; set => Change(ref _materialType, value); }

    public Material? specifiedMaterial { get => _specifiedMaterial; set => Change(ref _specifiedMaterial, value); }

    public Renderer? renderer { get => _renderer; set => Change(ref _renderer, value); }

    public int materialIndex
    {
        get => _materialIndex;
        // With two materials, 5 becomes 1; with none, the result is -1, which selects nothing.
        // Without a renderer the value is kept as given.
        set => Change(ref _materialIndex, _renderer == null ? value : int.Min(int.Max(value, 0), _renderer.SharedMaterials.Length - 1));
    }

    public string propertyName { get => _propertyName; set => (_propertyName, _propertyID) = (value, -1); }

    public int propertyID => _propertyID < 0 ? _propertyID = Shader.PropertyId(_propertyName) : _propertyID;

    public Material? material
    {
        get
        {
            if (_material == null)
                UpdateMaterial();
            return _material;
        }
    }

    public void UpdateMaterial()
    {
        var materials = _materialType == MaterialType.RendererUnique ? _renderer?.Materials : _renderer?.SharedMaterials;
        // The index is checked again because a renderer set later does not clamp it. A null result
        // is not cached, so the next read tries again.
        _material = _materialType == MaterialType.Specified ? _specifiedMaterial
            : _materialIndex >= 0 && _materialIndex < materials?.Length ? materials[_materialIndex]
            : null;
    }

    private void Change<T>(ref T setting, T value) => (setting, _material) = (value, null);
}
