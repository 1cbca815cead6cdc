namespace Vellica.Engine.Text;

/// <summary>One character of a text, with its style and, once laid out, its place.</summary>
/// <param name="Index">Where it stands in the source string.</param>
public record struct Letter(int CodePoint, int Index, Glyph Glyph, CharStyle Style)
{
    /// <summary>The pen's place on the baseline.</summary>
    public Vector2 Position { get; set; }

    public float Width { get; set; }

    /// <summary>The size it is drawn at, after any shrinking.</summary>
    public float Size { get; set; }

    public readonly bool IsBlank => CodePoint is ' ' or '\n' or '\u3000';

    public readonly Rect Box => new(Position.X, Position.Y - Size * 0.25f, Width, Size * 1.25f);
}
