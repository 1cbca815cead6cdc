namespace Sorrelin.Paths;

/// <summary>Whether a rotation keyframe is the whole rotation, or only says which way is up while the object looks along the path.</summary>
public enum RotationOrientation { Free, ForwardTangent, BackTangent }
