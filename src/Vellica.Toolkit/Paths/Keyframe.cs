namespace Sorrelin.Paths;

/// <summary>A value at a world distance along a path.</summary>
public class Keyframe<TValue>
{
    public float position;
    public TValue value = default!;
}

public sealed class FloatKeyframe : Keyframe<float>;

public sealed class Vector3Keyframe : Keyframe<Vector3>;

public sealed class QuaternionKeyframe : Keyframe<Quaternion>;
