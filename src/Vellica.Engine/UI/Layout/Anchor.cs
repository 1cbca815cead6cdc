namespace Vellica.Engine.UI;

/// <summary>One of the nine points of a rectangle: where a box is pinned in its parent, or where a text sits in its box.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
