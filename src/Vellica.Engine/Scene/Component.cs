namespace Vellica.Engine.Scene;

/// <summary>
/// A behaviour of a <see cref="SceneObject"/>. The engine calls the callbacks that a class overrides: Awake, OnEnable, Start,
/// the updates, OnDisable, OnDestroy.
/// </summary>
[NotCloned]
public abstract partial class Component : EngineObject
{
    private bool _enabled = true;

    public SceneObject Owner { get; internal set; } = null!;

    public sealed override string Name
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True between OnEnable and OnDisable.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Owner.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Owner.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    /// <summary>Runs the routine's first step at once. It stops when the object is deactivated or this is destroyed.</summary>
    public Routine StartRoutine(System.Collections.IEnumerator steps) => Routine.Start(steps, this);

    public void StopAllRoutines() => Routine.StopAll(this);

    // Each callback does nothing unless it is overridden.
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }
}
