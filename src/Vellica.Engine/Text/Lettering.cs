using SkiaSharp;

namespace Vellica.Engine.Text;

/// <summary>A family that the game letters with, and how it is drawn.</summary>
/// <param name="Family">Its name as the system's font manager reports it.</param>
/// <param name="Thickening">Added to the width of every stroke, in ems, to bring it to the weight of the others.</param>
/// <param name="CrampedLatin">Its Latin letters are better taken from the next face that has them.</param>
/// <param name="File">The font file that comes with the game's content, in its fonts folder; null for an installed family.</param>
public sealed record Lettering(string Family, SKFontStyleWeight Weight, float Thickening, bool CrampedLatin = false, string? File = null);
