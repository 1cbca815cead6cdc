namespace Sorrelin.Paths;

/// <summary>A chain of cubic segments in the frame of its object. Lengths are measured lazily, from the first changed segment on.</summary>
public abstract partial class Path : ScriptableComponentWithEditor
{
    private const float DefaultLengthError = 0.01f;

    private readonly List<Segment> _localSegments = new(8);
    private float _localLengthError = DefaultLengthError;
    private int _firstInvalidPathLengthIndex;

    public abstract bool circular { get; set; }

    public int segmentCount => _localSegments.Count;

    public float localLengthError
    {
        get => _localLengthError;
        set
        {
            if (_localLengthError == (_localLengthError = Calc.Clamp(value, 0.001f, 1000)))
                return;
            _localSegments.ForEach(segment => segment.lengthError = _localLengthError);
            Stale(0);
        }
    }

    public float lengthError
    {
        get => absWorldScale * _localLengthError;
        set => localLengthError = value / absWorldScale;
    }

    public float localLength => LengthBefore(segmentCount);

    public float length => localLength * absWorldScale;

    public bool isSamplesValid => _firstInvalidPathLengthIndex >= segmentCount;

    public virtual void Reset()
    {
        _localSegments.Clear();
        (worldScale, localLengthError, _firstInvalidPathLengthIndex) = (1, DefaultLengthError, 0);
    }

    public void ValidateSamples() => ValidatePathLength(segmentCount - 1);

    public void InvalidateSamples()
    {
        _localSegments.ForEach(segment => segment.InvalidateSamples());
        Stale(0);
    }

    public Vector3 GetPoint(Location location, Space space = Space.World) => PointTo(space, _localSegments[location.index].GetPoint(location.time));

    public Vector3 GetDerivative(Location location, Space space = Space.World) =>
        VectorTo(space, _localSegments[location.index].GetDerivative(location.time));

    public Vector3 GetSecondDerivative(Location location, Space space = Space.World) =>
        VectorTo(space, _localSegments[location.index].GetSecondDerivative(location.time));

    public Vector3 GetTangent(Location location, Space space = Space.World) =>
        VectorTo(space, _localSegments[location.index].GetTangent(location.time)) / UnitOf(space);

    /// <remarks>Measures the path up to the end of the location's segment, so that its own length is kept as well.</remarks>
    public float GetLength(Location location, Space space = Space.World)
    {
        ValidatePathLength(location.index);
        return (LengthBefore(location.index) + _localSegments[location.index].GetLength(location.time)) * UnitOf(space);
    }

    /// <param name="length">From the start. A circular path wraps it, an open one holds it to its ends.</param>
    /// <param name="startSegmentIndex">Where to begin the search; -1 when there is no better guess.</param>
    /// <param name="space">The units of the length.</param>
    public Location GetLocationByLength(float length, int startSegmentIndex = -1, Space space = Space.World)
    {
        var (last, total) = (segmentCount - 1, localLength);
        length = circular && total > 0 ? Calc.Repeat(length / UnitOf(space), total) : length / UnitOf(space);
        if (length <= 0)
            return default;
        if (length >= total)
            return new Location(last, 1);

        // From the guess the search goes down while the earlier segment still ends beyond the length, else up at least one
        // segment, to the first that reaches it: a guessed segment that ends just there gives the next one's start.
        var index = startSegmentIndex >= 0 && startSegmentIndex <= last ? startSegmentIndex : (int)(length / total * last);
        if (LengthBefore(index + 1) > length)
        {
            while (index > 0 && LengthBefore(index) > length)
                index--;
        }
        else
        {
            do
                index++;
            while (LengthBefore(index + 1) < length);
        }

        return new Location(index, _localSegments[index].GetLocationByLength(length - LengthBefore(index)));
    }

    /// <summary>The place nearest to a point, found on straight pieces of about a step's length.</summary>
    public Location GetClosestLocation(Vector3 point, float stepLength, Space space = Space.World)
    {
        point = PointFrom(space, point);
        var (best, bestDistance) = (default(Location), float.MaxValue);
        for (var i = 0; i < segmentCount; i++)
        {
            var segment = _localSegments[i];
            var time = segment.GetClosestLocation(point, Calc.CeilToInt(segment.length * UnitOf(space) / stepLength));
            if (Vector3.DistanceSquared(segment.GetPoint(time), point) is var distance && distance < bestDistance)
                (best, bestDistance) = (new Location(i, time), distance);
        }

        return best;
    }

    protected override void Awake()
    {
        if (segmentCount == 0)
            Reset();
    }

    protected void InsertSegment(int i) => _localSegments.Insert(Stale(i), new Segment { lengthError = _localLengthError });

    protected void RemoveSegment(int i) => _localSegments.RemoveAt(Stale(i));

    protected void SetLocalBezierSegment(int i, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float tension) =>
        _localSegments[Stale(i)].SetBezierCurve(p0, p1, p2, p3, tension);

    protected void SetLocalCardinalSegment(int i, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float tension) =>
        _localSegments[Stale(i)].SetCardinalCurve(p0, p1, p2, p3, tension);

    protected void ValidatePathLength(int segmentIndex)
    {
        for (ref var k = ref _firstInvalidPathLengthIndex; k <= segmentIndex; k++)
            _localSegments[k].pathLength = _localSegments[k].length + (k > 0 ? _localSegments[k - 1].pathLength : 0);
    }

    private float LengthBefore(int segmentIndex)
    {
        ValidatePathLength(segmentIndex - 1);
        return segmentIndex > 0 ? _localSegments[segmentIndex - 1].pathLength : 0;
    }

    private int Stale(int segmentIndex)
    {
        _firstInvalidPathLengthIndex = int.Min(_firstInvalidPathLengthIndex, segmentIndex);
        return segmentIndex;
    }

    private sealed class Segment : CubicSpline
    {
        /// <summary>From the path's start to this segment's end.</summary>
        public float pathLength;
    }
}
