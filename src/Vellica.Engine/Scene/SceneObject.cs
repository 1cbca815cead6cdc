namespace Vellica.Engine.Scene;

/// <summary>A node of the object tree: a name, a placement, ordered children and components.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<SceneObject> _children = [];

    /// <summary>Makes an object. Inside <see cref="World.Offstage"/> it stays out of the world until it is spawned or adopted.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        if (parent is not null)
            SetParent(parent);
        else if (!World.IsOffstage)
            Spawn();
    }

    public string Tag { get; set; } = "";

    /// <summary>0..31; cameras and ray casts choose objects by a mask of layers.</summary>
    public int Layer { get; set; }

    /// <summary>Marks a root to be spared by <see cref="World.Clear"/>.</summary>
    public bool SurvivesSceneLoad { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public SceneObject Root => Parent?.Root ?? this;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Changes when an object is moved into or out of the tree below this one, so that found paths can be kept.</summary>
    internal int TreeVersion { get; private set; }

    /// <summary>False for a template, a loaded model and anything else that is built but not in the world.</summary>
    public bool IsInWorld { get; private set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<SceneObject>? Siblings => Parent?._children ?? (IsInWorld ? World.RootList : null);

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDying)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Puts a tree that was built offstage into the world as a root, which wakes it.</summary>
    public SceneObject Spawn()
    {
        if (Parent is null && !IsInWorld)
        {
            IsInWorld = true;
            World.RootList.Add(this);
            RefreshActivity();
        }

        return this;
    }

    /// <summary>Makes this the last child of a parent, or a root. It keeps its local placement unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent is { IsDestroyed: true })
            parent = null;
        if (ReferenceEquals(parent, Parent) || IsDying)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent.Name}'.");

        var placement = keepWorldPlacement ? (Position, Rotation, LossyScale) : default;
        var oldParent = Parent;
        Siblings?.Remove(this);
        Parent = parent;
        IsInWorld = parent?.IsInWorld ?? IsInWorld;
        Siblings?.Add(this);

        oldParent?.CountTreeChange();
        parent?.CountTreeChange();
        MarkMoved();
        if (keepWorldPlacement)
            (Position, Rotation, LossyScale) = placement;

        Get<IFollowsParent>()?.OnAdopted(keepWorldPlacement);
        RefreshActivity();
    }

    /// <summary>True for the object itself and for all its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerRecursively(layer);
    }

    /// <summary>Copies the tree, as the last child of a parent or as a root. See <see cref="Cloner"/> for how fields are copied.</summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var copy = Cloner.Copy(this);
        copy.Name = Name + "(Clone)";
        if (parent != null)
            copy.SetParent(parent);
        else if (!World.IsOffstage)
            copy.Spawn();
        return copy;
    }

    /// <summary>A copy that stays out of the world, asleep, until it is given a parent.</summary>
    public SceneObject CloneOffstage() => World.Offstage(() => Clone());

    private void CountTreeChange()
    {
        TreeVersion++;
        Parent?.CountTreeChange();
    }

    // All flags are settled before any callback runs, so that a callback sees the whole tree as it will be.
    private void RefreshActivity()
    {
        if (SettleFlags())
            RefreshComponents();
    }

    private bool SettleFlags()
    {
        var wasActive = ActiveInHierarchy;
        IsInWorld = Parent?.IsInWorld ?? IsInWorld;
        ActiveInHierarchy = ActiveSelf && !IsDying && (Parent?.ActiveInHierarchy ?? IsInWorld);
        foreach (var child in _children)
            child.SettleFlags();
        return wasActive != ActiveInHierarchy;
    }

    private void RefreshComponents()
    {
        foreach (var component in _components)
            component.Refresh();

        using var children = new Snapshot<SceneObject>(_children);
        foreach (var child in children.Items)
            child.RefreshComponents();
    }

    private protected override void Release()
    {
        if (ActiveInHierarchy)
            RefreshActivity();
        foreach (var component in _components)
            component.DestroyImmediate();
        foreach (var child in _children.ToArray())
            child.DestroyImmediate();

        Siblings?.Remove(this);
        Parent = null;
        IsInWorld = false;
    }
}
