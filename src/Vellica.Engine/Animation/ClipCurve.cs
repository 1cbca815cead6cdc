namespace Vellica.Engine.Animation;

/// <summary>Keys for one value of the object at a path below the player ("" is the player's own object).</summary>
/// <param name="Times">Seconds, rising.</param>
/// <param name="Property">The material property, for <see cref="CurveTarget.MaterialValue"/>.</param>
public sealed record ClipCurve(string Path, CurveTarget Target, float[] Times, Vector4[] Values, string Property = "")
{
    public Vector4[] Values { get; } = Values.Length > 0 && Values.Length == Times.Length
        ? Values
        : throw new ArgumentException($"The curve of '{Path}' needs at least one key, and a value for each time.");

    /// <summary>Each value holds until the next key, with no blending between them.</summary>
    public bool IsStepped { get; init; }

    public static ClipCurve Position(string path, float[] times, Vector3[] values) =>
        new(path, CurveTarget.Position, times, Array.ConvertAll(values, value => value.AsVector4()));

    public static ClipCurve Rotation(string path, float[] times, Quaternion[] values) =>
        new(path, CurveTarget.Rotation, times, Array.ConvertAll(values, value => value.AsVector4()));

    public static ClipCurve Scale(string path, float[] times, Vector3[] values) =>
        new(path, CurveTarget.Scale, times, Array.ConvertAll(values, value => value.AsVector4()));

    /// <summary>Drives a property (a number is x) of the own materials of the object's renderer.</summary>
    public static ClipCurve MaterialValue(string path, string property, float[] times, Vector4[] values) =>
        new(path, CurveTarget.MaterialValue, times, values, property);

    public Vector4 Evaluate(float time)
    {
        var key = 0;
        return Evaluate(time, ref key);
    }

    /// <param name="key">Where the last search ended, which is nearly always still right.</param>
    internal Vector4 Evaluate(float time, ref int key)
    {
        if (!(time > Times[0]))
            return Values[0];
        if (time >= Times[^1])
            return Values[^1];

        if (time < Times[key] || time >= Times[key + 1])
        {
            var found = Times.AsSpan().BinarySearch(time);
            key = Math.Clamp(found >= 0 ? found : ~found - 1, 0, Times.Length - 2);
        }

        var (from, to) = (Values[key], Values[key + 1]);
        if (IsStepped)
            return from;

        var share = Calc.InverseLerp(Times[key], Times[key + 1], time);
        return Target == CurveTarget.Rotation
            ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4()
            : Vector4.Lerp(from, to, share);
    }
}
