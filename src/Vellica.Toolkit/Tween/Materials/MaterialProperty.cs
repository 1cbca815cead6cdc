namespace Sorrelin.Tween;

/// <summary>Names one shader property of one material.</summary>
public class MaterialProperty : SerializableClassWithEditor
{
    [NotCloned]
    private Material? _material;

    private int _propertyID = -1;

    public MaterialType materialType { get; set => Change(ref field, value); }

    public Material? specifiedMaterial { get; set => Change(ref field, value); }

    public Renderer? renderer { get; set => Change(ref field, value); }

    public int materialIndex
    {
        get;
        set => Change(ref field, renderer == null ? value : int.Min(int.Max(value, 0), renderer.SharedMaterials.Length - 1));
    }

    public string propertyName { get; set => (field, _propertyID) = (value, -1); } = "";

    public int propertyID => _propertyID < 0 ? _propertyID = Shader.PropertyId(propertyName) : _propertyID;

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
        var materials = materialType == MaterialType.RendererUnique ? renderer?.Materials : renderer?.SharedMaterials;
        _material = materialType == MaterialType.Specified ? specifiedMaterial
            : materialIndex >= 0 && materialIndex < materials?.Length ? materials[materialIndex]
            : null;
    }

    private void Change<T>(ref T setting, T value) => (setting, _material) = (value, null);
}
