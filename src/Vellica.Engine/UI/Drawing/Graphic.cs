namespace Vellica.Engine.UI;

/// <summary>Anything that a canvas draws. It keeps its quads until a setting or its rectangle changes.</summary>
public abstract class Graphic : Component
{
    [NotCloned] private readonly UiMesh _mesh = new();
    [NotCloned] private int _builtVersion = -1;
    [NotCloned] private Rect _builtArea;
    private int _version;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the rectangle stops the pointer, however transparent it is.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Adds its light to what lies behind.</summary>
    public bool Additive { get; set => Change(ref field, value); }

    /// <summary>
    /// Replaces the usual shader with one made by <see cref="ShaderPass.Flat"/>; v_local is in the canvas's units.
    /// </summary>
    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>Changes whenever the quads do.</summary>
    internal int MeshVersion { get; private set; }

    /// <summary>Has the quads made again before the next drawing.</summary>
    public void Invalidate() => _version++;

    internal UiMesh CurrentMesh()
    {
        var area = this.Box.Area;
        if (_builtVersion == _version && _builtArea == area)
            return _mesh;

        (_builtVersion, _builtArea) = (_version, area);
        MeshVersion++;
        _mesh.Clear();
        Populate(_mesh, area);
        foreach (var component in Owner.Components)
        {
            if (component is IMeshModifier modifier && component.Enabled)
                modifier.ModifyMesh(_mesh.Vertices[_mesh.FirstModifiable..]);
        }

        return _mesh;
    }

    protected abstract void Populate(UiMesh mesh, Rect area);

    /// <summary>Stores a setting that shapes the quads, and tells whether it is new.</summary>
    protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        Invalidate();
        return true;
    }
}
