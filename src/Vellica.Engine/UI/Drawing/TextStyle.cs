namespace Vellica.Engine.UI;

/// <summary>A look for labels. Vary one with <c>with</c>.</summary>
/// <param name="OutlineWidth">In ems, up to about 0.17.</param>
/// <param name="Shrink">The fraction of its size down to which a text shrinks to fit its box; 0 for none.</param>
public sealed record TextStyle(
    float Size,
    Color Color,
    bool Bold = false,
    Color Outline = default,
    float OutlineWidth = 0,
    Anchor Align = Anchor.Centre,
    bool Wrap = true,
    float Shrink = 0.6f);
