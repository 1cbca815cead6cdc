namespace Vellica.Content.Modelling;

/// <summary>A corner of a shape. Its colour multiplies the texture, whose top left is (0, 0); alpha scales the outline.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Colour, Weights? Weights = null);
