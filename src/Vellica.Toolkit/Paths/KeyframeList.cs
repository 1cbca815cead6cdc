namespace Sorrelin.Paths;

/// <summary>A keyframe list of one kind of value, for one class of target. Keyframes beyond the path's end are ignored.</summary>
public abstract class KeyframeList<TValue, TTarget> : Path.KeyframeList where TTarget : EngineObject
{
    private readonly List<Keyframe<TValue>> _keyframes = new(4);
    private bool _sorted;

    public override bool isSorted => _sorted;

    public override Type targetComponentType => typeof(TTarget);

    public int count => _keyframes.Count;

    protected abstract TValue defaultKeyValue { get; }

    public void Add(float position, TValue value)
    {
        _keyframes.Add(new(position, value));
        _sorted = false;
    }

    public void RemoveAt(int index) => _keyframes.RemoveAt(index);

    public float GetPosition(int index) => _keyframes[index].position;

    public TValue GetValue(int index) => _keyframes[index].value;

    public void SetPosition(int index, float position) => (_keyframes[index], _sorted) = (new(position, GetValue(index)), false);

    public void SetValue(int index, TValue value) => _keyframes[index] = new(GetPosition(index), value);

    public override void Sort()
    {
        _keyframes.Sort(static (a, b) => a.position.CompareTo(b.position));
        _sorted = true;
    }

    public override void Reset()
    {
        base.Reset();
        _keyframes.Clear();
        Add(0, defaultKeyValue);
        _sorted = true;
    }

    public override void UpdateMovingObject(KeyframeListTargetComponentPair pair, MoveAlongPath movingObject)
    {
        if (!_sorted)
            Sort();

        var (length, used) = (path!.length, count);
        while (used > 0 && GetPosition(used - 1) > length)
            used--;
        if (used == 0)
            return;

        var distance = path.circular ? Calc.Repeat(movingObject.distance, length) : movingObject.distance;
        var next = int.Clamp(pair.lastIndex, 0, used - 1);
        while (next > 0 && GetPosition(next) > distance)
            next--;
        while (next < used && GetPosition(next) <= distance)
            next++;
        pair.lastIndex = next;

        // Outside the keyframes, a circular path blends across its end, and an open one holds the nearest.
        var (first, last) = (_keyframes[0], _keyframes[used - 1]);
        var from = next > 0 ? _keyframes[next - 1] : path.circular ? last with { position = last.position - length } : first;
        var to = next < used ? _keyframes[next] : path.circular ? first with { position = first.position + length } : last;
        Apply((TTarget)pair.targetComponent, Lerp(from.value, to.value, Calc.InverseLerp(from.position, to.position, distance)), movingObject);
    }

    protected abstract TValue Lerp(TValue from, TValue to, float t);

    protected abstract void Apply(TTarget target, TValue value, MoveAlongPath movingObject);
}
