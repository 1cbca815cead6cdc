namespace Vellica.Engine.Animation;

/// <summary>What a clip's curve drives.</summary>
public enum CurveTarget { Position, Rotation, Scale, MaterialValue }
