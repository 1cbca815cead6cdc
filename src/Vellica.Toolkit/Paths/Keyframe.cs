namespace Sorrelin.Paths;

/// <summary>A value at a world distance along a path.</summary>
public readonly record struct Keyframe<TValue>(float position, TValue value);
