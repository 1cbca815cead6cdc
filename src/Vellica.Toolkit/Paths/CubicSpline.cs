namespace Sorrelin.Paths;

/// <summary>A cubic curve over 0..1, with a table of arc lengths that is built when first needed.</summary>
public class CubicSpline
{
    private const int _minSegments = 6;
    private const int _maxSegments = 1000000;
    private const float _segmentsFactor = 0.2f;

    // X is the parameter and Y the length up to it, at just those points between which a straight line is near enough.
    private readonly List<Vector2> _samples = [];

    private Vector3 _f0, _f1, _f2, _f3;
    private float _lengthError = 0.01f;

    /// <summary>How far the length table may be out.</summary>
    public float lengthError
    {
        get => _lengthError;
        set
        {
            _lengthError = Calc.Clamp(value, 0.001f, 1000);
            InvalidateSamples();
        }
    }

    public bool isSamplesValid => _samples.Count > 0;

    public float length => GetLength(1);

    /// <summary>A tension below 1 pulls the inner control points towards the ends.</summary>
    public void SetBezierCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float tension = 1) =>
        SetHermite(p0, 3 * tension * (p1 - p0), p3, 3 * tension * (p3 - p2));

    /// <summary>The curve from p1 to p2.</summary>
    public void SetCardinalCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float tension = 0.5f) =>
        SetHermite(p1, tension * (p2 - p0), p2, tension * (p3 - p1));

    public Vector3 GetPoint(float t) => _f0 + (_f1 + (_f2 + _f3 * t) * t) * t;

    public Vector3 GetDerivative(float t) => _f1 + (2 * _f2 + 3 * t * _f3) * t;

    public Vector3 GetSecondDerivative(float t) => 2 * _f2 + 6 * t * _f3;

    /// <summary>Where the curve stands still, the direction is taken from close by.</summary>
    public Vector3 GetTangent(float t) => Unit(t switch
    {
        _ when GetDerivative(t).LengthSquared() >= 1e-10f => GetDerivative(t),
        < 0.020001f => 2 * GetDerivative(t + 0.02f) - GetDerivative(t + 0.04f),
        > 0.979999f => 2 * GetDerivative(t - 0.02f) - GetDerivative(t - 0.04f),
        _ => GetDerivative(t - 0.02f) + GetDerivative(t + 0.02f),
    });

    public float GetLength(float t) => LookUp(t, givenAxis: 0);

    public float GetLocationByLength(float length) => LookUp(length, givenAxis: 1);

    /// <summary>The parameter nearest to a point, found on so many straight pieces.</summary>
    public float GetClosestLocation(Vector3 point, int segments)
    {
        var (best, bestDistance) = (0f, float.MaxValue);
        for (var i = 0; i < segments; i++)
        {
            var (start, end) = (GetPoint((float)i / segments), GetPoint((i + 1f) / segments));
            var along = Math.ClosestPointOnSegmentFloat(point, start, end);
            if (Vector3.DistanceSquared(point, Vector3.Lerp(start, end, along)) is var distance && distance < bestDistance)
                (best, bestDistance) = ((i + along) / segments, distance);
        }

        return best;
    }

    public void InvalidateSamples() => _samples.Clear();

    /// <summary>The direction of a vector; none for one so short that its direction is only rounding.</summary>
    internal static Vector3 Unit(Vector3 vector) => vector.Length() is > 1e-5f and var length ? vector / length : Vector3.Zero;

    public void ValidateSamples()
    {
        if (isSamplesValid)
            return;

        var pieces = PieceCount();
        var previous = Vector2.Zero;
        var slopes = new Bound1(float.MinValue, float.MaxValue);
        _samples.Add(previous);
        for (var i = 1; i <= pieces; i++)
        {
            var t = (float)i / pieces;
            var reached = new Vector2(t, previous.Y + Vector3.Distance(GetPoint(t), GetPoint(previous.X)));
            slopes = slopes.GetIntersection(SlopesTo(reached));
            if (slopes.min >= slopes.max)
            {
                _samples.Add(previous);
                slopes = SlopesTo(reached);
            }

            previous = reached;
        }

        _samples.Add(previous);
    }

    // The slopes of the lines from the last kept sample that pass near enough to a point.
    private Bound1 SlopesTo(Vector2 point)
    {
        var step = point - _samples[^1];
        return new Bound1((step.Y - _lengthError) / step.X, (step.Y + _lengthError) / step.X);
    }

    private int PieceCount()
    {
        var rough = 0f;
        for (var i = 0f; i < _minSegments; i++)
            rough += Vector3.Distance(GetPoint(i / _minSegments), GetPoint((i + 1) / _minSegments));
        return float.IsFinite(rough) ? (int)Calc.Clamp(rough * _segmentsFactor / _lengthError, _minSegments, _maxSegments) : _minSegments;
    }

    private float LookUp(float given, int givenAxis)
    {
        ValidateSamples();
        var (wantedAxis, whole) = (1 - givenAxis, _samples[^1]);
        if (given >= whole[givenAxis])
            return whole[wantedAxis];
        if (given <= 0)
            return 0;

        // The search starts at the proportional guess, which is at most a step or two out.
        var next = int.Clamp((int)(given / whole[givenAxis] * _samples.Count), 1, _samples.Count - 1);
        while (_samples[next - 1][givenAxis] > given)
            next--;
        while (_samples[next][givenAxis] < given)
            next++;

        var (from, to) = (_samples[next - 1], _samples[next]);
        return Calc.Lerp(from[wantedAxis], to[wantedAxis], Calc.InverseLerp(from[givenAxis], to[givenAxis], given));
    }

    private void SetHermite(Vector3 from, Vector3 fromTangent, Vector3 to, Vector3 toTangent)
    {
        (_f0, _f1) = (from, fromTangent);
        (_f2, _f3) = (3 * (to - from) - 2 * fromTangent - toTangent, fromTangent + toTangent - 2 * (to - from));
        InvalidateSamples();
    }
}
