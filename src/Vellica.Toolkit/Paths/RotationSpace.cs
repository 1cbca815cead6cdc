namespace Sorrelin.Paths;

/// <summary>The frame in which rotation keyframes are given.</summary>
public enum RotationSpace { Path, World }
