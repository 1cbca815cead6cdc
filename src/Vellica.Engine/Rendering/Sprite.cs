namespace Vellica.Engine.Rendering;

/// <summary>A rectangle of a texture, with a pivot and the borders that keep their size when it is stretched.</summary>
public sealed class Sprite : EngineObject
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f))
    {
    }

    public Sprite(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100, Vector4 border = default)
    {
        (Texture, Rect, Pivot, PixelsPerUnit, Border) = (texture, rect, pivot, pixelsPerUnit, border);
        Name = texture.Name;
    }

    public Texture Texture { get; }

    /// <summary>In pixels from the texture's bottom left.</summary>
    public Rect Rect { get; }

    /// <summary>0..1 across the rectangle.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Left, bottom, right and top, in pixels.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Pixels to a layout unit when a widget shows it.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The layout units, all round, that hang outside a widget's rectangle: room for a shadow.</summary>
    public float Overhang { get; init; }

    public Vector2 Size => new(Rect.Width, Rect.Height);

    public Rect UvRect =>
        new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);
}
