namespace Vellica.Engine.UI;

/// <summary>A corner of a graphic's quad, in the graphic's own units.</summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color)
{
    public static UiVertex Lerp(in UiVertex from, in UiVertex to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), Color.Lerp(from.Color, to.Color, t));
}
