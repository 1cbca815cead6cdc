namespace Vellica.Engine.UI;

/// <summary>A part of an atlas page and, for a glyph, where it lies around the pen, in ems.</summary>
internal sealed record AtlasImage(Texture Texture, Rect Uv, Rect Box);
