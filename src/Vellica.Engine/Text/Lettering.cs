using SkiaSharp;

namespace Vellica.Engine.Text;

/// <summary>A family that the game letters with, and how it is drawn.</summary>
/// <param name="Family">Its name as the system's font manager reports it.</param>
/// <param name="Thickening">Added to the width of every stroke, in ems, to bring it to the weight of the others.</param>
/// <param name="CrampedLatin">Its Latin letters are better taken from the next face that has them.</param>
public sealed record Lettering(string Family, SKFontStyleWeight Weight, float Thickening, bool CrampedLatin = false);
