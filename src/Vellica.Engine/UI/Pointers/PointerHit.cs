namespace Vellica.Engine.UI;

/// <summary>A graphic or a collider under a point of the screen.</summary>
/// <param name="Order">The sorting order of a graphic's canvas.</param>
/// <param name="Depth">Within one camera and order, more is nearer to the viewer.</param>
public readonly record struct PointerHit(SceneObject Target, Camera Camera, int Order, float Depth, Vector3 WorldPoint);
