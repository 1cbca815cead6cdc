using System.Runtime.InteropServices;

namespace Vellica.Engine.Text;

/// <summary>Breaks a text into lines and places its letters in a box, shrinking it to fit where that is allowed.</summary>
public sealed class TextLayout
{
    /// <summary>The natural distance between baselines, in ems.</summary>
    public const float LineHeight = 1.4f;

    // Kana fill the em square, which reaches this far above the baseline.
    private const float Ascent = 0.87f;
    private const float Tolerance = 0.5f;

    private readonly Markup _markup = new();
    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private TextFormat _format;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public int LineCount => _lines.Count;

    /// <summary>The room that the lines take.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>The base size after shrinking.</summary>
    public float Size { get; private set; }

    public bool Overflows { get; private set; }

    public void Arrange(string text, in TextFormat format, Rect box)
    {
        _format = format;
        _markup.Parse(text, format.Size, format.Markup, _letters);
        var smallest = format.MinSize > 0 ? MathF.Min(format.MinSize, format.Size) : format.Size;
        for (Size = format.Size; ; Size = MathF.Max(smallest, Size - MathF.Max(1, MathF.Floor(Size / 24))))
        {
            BreakLines(format.Wrap ? box.Width : float.PositiveInfinity, Size / format.Size);
            Overflows = _letters.Count > 0 && (Extent.X > box.Width + Tolerance || Extent.Y > box.Height + Tolerance);
            if (!Overflows || Size <= smallest)
                break;
        }

        Place(box);
    }

    /// <summary>The id of the link under a point of the box, if any.</summary>
    public string? LinkAt(Vector2 point)
    {
        foreach (ref var letter in Letters)
        {
            if (letter.Style.Link != null && letter.Box.Contains(point))
                return letter.Style.Link;
        }

        return null;
    }

    /// <summary>The foot of a caret that stands before the given index of the source string.</summary>
    public Vector2 CaretAt(int index)
    {
        foreach (ref var letter in Letters)
        {
            if (letter.Index >= index)
                return letter.Position;
        }

        return _lines[^1].Start < _letters.Count ? _letters[^1].Position + new Vector2(_letters[^1].Width, 0) : _lines[^1].Origin;
    }

    /// <summary>The index of the caret position nearest to a point; <paramref name="end"/> for the last one.</summary>
    public int IndexAt(Vector2 point, int end)
    {
        var row = 0;
        while (row < _lines.Count - 1 && point.Y < _lines[row].Origin.Y - Size * 0.3f)
            row++;

        var line = _lines[row];
        var at = line.Start;
        while (at < line.End && _letters[at].CodePoint != '\n' && point.X > _letters[at].Position.X + _letters[at].Width / 2)
            at++;

        return at < _letters.Count ? _letters[at].Index : end;
    }

    private void BreakLines(float width, float scale)
    {
        foreach (ref var letter in Letters)
        {
            letter.Size = letter.Style.Size * scale;
            letter.Width = letter.CodePoint == '\n' ? 0 : letter.Glyph.Advance * letter.Size;
        }

        _lines.Clear();
        Extent = Vector2.Zero;
        var start = 0;
        while (start < _letters.Count)
        {
            var end = KeepingTheLastLineFull(start, EndOfLine(start, width), width);
            AddLine(start, end, scale);
            start = end;
        }

        if (_letters.Count == 0 || _letters[^1].CodePoint == '\n')
            AddLine(start, start, scale);
    }

    /// <summary>
    /// Where a line that starts at <paramref name="start"/> ends. A text that spaces its words apart is broken at a space
    /// rather than inside a word, as long as the line stays at least half full; elsewhere it breaks between any two letters
    /// that allow it.
    /// </summary>
    private int EndOfLine(int start, float width)
    {
        var letters = Letters;
        var (lastBreak, lastSpace) = (start, start);
        float x = 0, beforeSpace = 0;
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].CodePoint == '\n')
                return i + 1;

            if (i > start && LineBreaking.AllowedBetween(letters[i - 1].CodePoint, letters[i].CodePoint))
            {
                lastBreak = i;
                if (letters[i - 1].CodePoint == ' ')
                    (lastSpace, beforeSpace) = (i, x - letters[i - 1].Width);
            }

            x += letters[i].Width;
            if (x > width + Tolerance && i > start && letters[i].CodePoint != ' ')
                return lastSpace > start && beforeSpace >= width / 2 ? lastSpace : lastBreak > start ? lastBreak : i;
        }

        return letters.Length;
    }

    /// <summary>
    /// Where a wrapped line ends so that the paragraph's last line is not a stray word or two: when the line after it would
    /// close the paragraph with less than a fifth of the width, the line gives up its last phrase to it, if that leaves
    /// itself at least half full and the last line within the width.
    /// </summary>
    private int KeepingTheLastLineFull(int start, int end, float width)
    {
        var letters = Letters;
        if (float.IsInfinity(width) || end >= letters.Length || letters[end - 1].CodePoint == '\n')
            return end;

        var next = EndOfLine(end, width);
        if ((next < letters.Length && letters[next - 1].CodePoint != '\n') || Width(letters[end..next]) >= width / 5)
            return end;

        for (var at = end - 1; at > start && Width(letters[start..at]) >= width / 2; at--)
        {
            if (LineBreaking.IsPhraseBreak(letters, at))
                return Width(letters[at..next]) <= width + Tolerance ? at : end;
        }

        return end;
    }

    private static float Width(ReadOnlySpan<Letter> letters)
    {
        float width = 0, pen = 0;
        foreach (ref readonly var letter in letters)
        {
            pen += letter.Width;
            width = letter.CodePoint is ' ' or '\n' ? width : pen;
        }

        return width;
    }

    private void AddLine(int start, int end, float scale)
    {
        float pen = 0, width = 0, size = end > start ? 0 : Size;
        foreach (ref var letter in Letters[start..end])
        {
            pen += letter.Width;
            width = letter.CodePoint is ' ' or '\n' ? width : pen;
            size = MathF.Max(size, letter.Size);
        }

        var depth = size * Ascent;
        if (_lines.Count > 0)
        {
            var above = _lines[^1];
            var forced = _letters[start - 1].Style.LineHeight * scale;
            var natural = size + above.Size * (LineHeight - 1);
            depth = above.Depth + (forced > 0 ? forced : natural * _format.LineSpacing);
        }

        _lines.Add(new Line(start, end, width, size, depth));
        Extent = new Vector2(MathF.Max(Extent.X, width), depth + size * (1 - Ascent));
    }

    private void Place(Rect box)
    {
        var across = (int)_format.Align % 3 / 2f;
        var down = (int)_format.Align / 3 / 2f;
        var top = box.Y + box.Height - (box.Height - Extent.Y) * down;
        foreach (ref var line in CollectionsMarshal.AsSpan(_lines))
        {
            var pen = line.Origin = new Vector2(box.X + (box.Width - line.Width) * across, top - line.Depth);
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                letter.Position = pen;
                pen.X += letter.Width;
            }
        }
    }

    /// <param name="Depth">From the top of the text down to the baseline.</param>
    private record struct Line(int Start, int End, float Width, float Size, float Depth)
    {
        public Vector2 Origin { get; set; }
    }
}
