namespace Vellica.Engine.Rendering;

/// <summary>A vertex of unlit geometry: widgets, sprites, lines and particles.</summary>
public record struct FlatVertex(Vector3 Position, Vector2 Uv, Color32 Color, Vector2 Uv2 = default);
