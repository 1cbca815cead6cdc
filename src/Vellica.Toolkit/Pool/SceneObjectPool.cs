namespace Sorrelin;

/// <summary>Keeps copies of one object ready to be taken out and given back. While enabled, it takes back those that are out too long.</summary>
public sealed class SceneObjectPool : ScriptableComponent
{
    public SceneObject? _originalObject;
    public int _startQuantity;

    // The last one given back is the first to be taken.
    private readonly LinkedList<RecyclableObject> _storedObjects = new();

    // The oldest comes first.
    private readonly LinkedList<RecyclableObject> _activeObjects = new();

    private float _autoRecycleCountdown = 10;
    private bool _isPrepared;

    public bool autoRecycle
    {
        get => Enabled;
        set => Enabled = value;
    }

    /// <summary>Seconds that a copy may stay out.</summary>
    public float autoRecycleCountdown { get => _autoRecycleCountdown; set => _autoRecycleCountdown = value; }

    /// <summary>Gives a copy back to the pool that made it.</summary>
    public static void Recycle(SceneObject target) => target.Require<RecyclableObject>().Recycle();

    public void AddObjects(int number)
    {
        Prepare();
        for (var i = 0; i < number; i++)
        {
            var original = _originalObject ?? throw new InvalidOperationException($"The pool '{Name}' has no object to copy.");
            var copy = original.Clone(Owner).Add<RecyclableObject>();
            copy.pool = this;
            copy.Recycle();
        }
    }

    /// <summary>Answers an active copy that has no parent.</summary>
    public SceneObject TakeOut()
    {
        Prepare();
        if (FirstAlive(_storedObjects) is null)
            AddObjects(1);

        var copy = _storedObjects.First!.Value;
        _storedObjects.RemoveFirst();
        _activeObjects.AddLast(copy.node);
        copy.activeTime = Time.Now;
        copy.Owner.SetParent(null);
        copy.Owner.SetActive(true);
        return copy.Owner;
    }

    public void RecycleAll()
    {
        Prepare();
        while (FirstAlive(_activeObjects) is { } copy)
            copy.Recycle();
    }

    protected override void Awake() => Prepare();

    protected override void Update()
    {
        while (FirstAlive(_activeObjects) is { } copy && copy.activeTime + _autoRecycleCountdown <= Time.Now)
            copy.Recycle();
    }

    // Copies that were destroyed from outside are dropped on the way.
    private static RecyclableObject? FirstAlive(LinkedList<RecyclableObject> copies)
    {
        while (copies.First is { Value.IsDestroyed: true })
            copies.RemoveFirst();
        return copies.First?.Value;
    }

    private void Prepare()
    {
        if (_isPrepared)
            return;
        _isPrepared = true;
        AddObjects(_startQuantity);
    }

    /// <summary>Links a copy to its pool.</summary>
    public sealed class RecyclableObject : ScriptableComponent
    {
        internal SceneObjectPool pool = null!;

        /// <summary>When it was taken out; -1 while it is stored.</summary>
        public float activeTime { get; internal set; } = -1;

        internal LinkedListNode<RecyclableObject> node => field ??= new(this);

        public void Recycle()
        {
            node.List?.Remove(node);
            pool._storedObjects.AddFirst(node);
            activeTime = -1;
            Owner.SetActive(false);
            Owner.SetParent(pool.Owner);
        }
    }
}
