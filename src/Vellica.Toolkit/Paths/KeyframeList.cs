/*
 * Keeps keyframes by distance along a path and, for each moving object, blends the two around its
 * distance and hands the result to Apply. Sorting is put off until an update needs it. Subclasses
 * supply the default value, the blend and the way a value reaches the target.
 */
namespace Sorrelin.Paths;

/// <summary>A keyframe list of one kind of value, for one class of target. Keyframes beyond the path's end are ignored.</summary>
public abstract class KeyframeList<TValue, TKeyframe, TTarget> : Path.KeyframeList
    where TKeyframe : Keyframe<TValue>, new()
    where TTarget : EngineObject
{
    private List<TKeyframe> _keyframes = new(4);
    /// <summary>
    /// Add and SetPosition clear this; removing a keyframe or changing a value leaves the order
    /// intact.
    /// </summary>
    private bool _sorted;

    public override bool isSorted => _sorted;

    public override Type targetComponentType => typeof(TTarget);

    public int count => _keyframes.Count;

    protected abstract TValue defaultKeyValue { get; }

    public void Add(float position, TValue value)
    {
        _keyframes.Add(new TKeyframe { position = position, value = value });
        _sorted = false;
    }

    public void RemoveAt(int index) => _keyframes.RemoveAt(index);

    public float GetPosition(int index) => _keyframes[index].position;

    public TValue GetValue(int index) => _keyframes[index].value;

    /// <summary>
    /// The keyframe keeps its index until the next sort, which may renumber the list.
    /// </summary>
    public void SetPosition(int index, float position) => (_keyframes[index].position, _sorted) = (position, false);

    public void SetValue(int index, TValue value) => _keyframes[index].value = value;

    public override void Sort()
    {
        // List.Sort is not stable, so keyframes that share a position may end up in either order.
        _keyframes.Sort(static (a, b) => a.position.CompareTo(b.position));
        _sorted = true;
    }

    public override void Reset()
    {
        base.Reset();
        _keyframes = new(4) { new TKeyframe { position = 0, value = defaultKeyValue } };
        _sorted = true;
    }

    public override void UpdateMovingObject(KeyframeListTargetComponentPair pair, MoveAlongPath movingObject)
    {
        if (!_sorted)
            Sort();

        var (length, used) = (path!.length, count);
        while (used > 0 && GetPosition(used - 1) > length)
            used--;
        // With no keyframe on the path, the target keeps the value it has.
        if (used == 0)
            return;

        var distance = path.circular ? Calc.Repeat(movingObject.distance, length) : movingObject.distance;
        // The search resumes from the last result, which is usually close by; the clamp covers a
        // list or path that has become shorter since.
        var next = int.Clamp(pair.lastIndex, 0, used - 1);
        while (next > 0 && GetPosition(next) > distance)
            next--;
        // Now next is the first keyframe beyond the distance, or used if there is none. Keyframes
        // sharing a position are passed together, so the division below never has a zero span.
        while (next < used && GetPosition(next) <= distance)
            next++;
        pair.lastIndex = next;

        TValue value;
        var (first, last) = (_keyframes[0], _keyframes[used - 1]);
        if (next > 0 && next < used)
        {
            var (from, to) = (_keyframes[next - 1], _keyframes[next]);
            value = Lerp(from.value, to.value, (distance - from.position) / (to.position - from.position));
        }
        else if (path.circular)
        {
            // Outside the keyframes, a circular path blends across its end from the last keyframe to the first.
            var gap = length - last.position + first.position;
            // On a path of length 10 with keyframes at 2 and 8 the gap is 4: distance 9 gives 1 /
            // 4, and distance 1 gives (1 + 2) / 4.
            var offset = next == used ? distance - last.position : distance + (length - last.position);
            value = Lerp(last.value, first.value, offset / gap);
        }
        else
        {
            // An open path holds its first value before the first keyframe and its last value
            // after the last.
            value = next == 0 ? first.value : last.value;
        }

        Apply((TTarget)pair.targetComponent, value, movingObject);
    }

    protected abstract TValue Lerp(TValue from, TValue to, float t);

    protected abstract void Apply(TTarget target, TValue value, MoveAlongPath movingObject);
}
