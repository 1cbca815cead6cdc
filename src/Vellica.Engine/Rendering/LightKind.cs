namespace Vellica.Engine.Rendering;

/// <summary>The shape of a light.</summary>
public enum LightKind { Directional, Spot, Point }
