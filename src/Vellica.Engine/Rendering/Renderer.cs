using Vellica.Engine.Rendering.Gpu;

namespace Vellica.Engine.Rendering;

/// <summary>A component that cameras draw, with a material for each of its sub-meshes.</summary>
public abstract class Renderer : Component
{
    private static long _lastSerial;

    private Material[] _materials = [];

    [NotCloned]
    private readonly long _serial = Interlocked.Increment(ref _lastSerial);

    // A clone starts out sharing the original's materials, and makes its own when they are asked for.
    [NotCloned]
    private bool _ownsMaterials;

    [NotCloned]
    private PropertyBlock? _block;

    /// <summary>The materials as they are, which other renderers may use too.</summary>
    public Material[] SharedMaterials
    {
        get => _materials;
        set => (_materials, _ownsMaterials) = (value, false);
    }

    /// <summary>
    /// Materials of this renderer's own: the first read copies the shared ones, and the copies replace them. An empty slot
    /// stays empty, and its sub-mesh is not drawn.
    /// </summary>
    public Material[] Materials
    {
        get
        {
            if (!_ownsMaterials)
                Materials = Array.ConvertAll(_materials, material => material?.Copy()!);
            return _materials;
        }
        set => (_materials, _ownsMaterials) = (value, true);
    }

    public Material? SharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set => SharedMaterials = WithFirst(value);
    }

    public Material? Material
    {
        get => Materials.Length > 0 ? _materials[0] : null;
        set => Materials = WithFirst(value);
    }

    /// <summary>Higher is drawn later, among opaque things and among transparent ones.</summary>
    public int SortingOrder { get; set; }

    internal PropertyBlock? Block => _block;

    /// <summary>Breaks ties in the drawing order: the older renderer is drawn first.</summary>
    internal long Serial => _serial;

    internal virtual Vector3 SortPosition => Owner.Position;

    /// <summary>Keeps a copy of values that take the place of the materials' for this renderer alone.</summary>
    public void SetPropertyBlock(PropertyBlock? block) => (_block ??= new PropertyBlock()).CopyFrom(block);

    public void GetPropertyBlock(PropertyBlock into) => into.CopyFrom(_block);

    internal abstract bool IsInView(in Frustum frustum);

    internal abstract void Draw(Camera camera, Material material, int subMesh);

    protected override void OnEnable() => RenderScene.Renderers.Add(this);

    protected override void OnDisable() => RenderScene.Renderers.Remove(this);

    private Material[] WithFirst(Material? material) => material is null ? [] : [material, .. _materials.Skip(1)];
}
