namespace Vellica.Engine.UI;

/// <summary>Cuts a convex polygon down to one side of a line. Masks and radial fills are both made of such cuts.</summary>
internal static class ConvexClip
{
    /// <summary>Room for a quad after it has been cut by several nested rounded masks.</summary>
    public const int Capacity = 128;

    /// <summary>A line that has no positive side.</summary>
    public static readonly Vector3 Nothing = -Vector3.UnitZ;

    /// <summary>The line through two points, positive on the left of the way from the first to the second.</summary>
    public static Vector3 Line(Vector2 from, Vector2 to)
    {
        var normal = new Vector2(from.Y - to.Y, to.X - from.X);
        return new Vector3(normal, -Vector2.Dot(normal, from));
    }

    public static float Side(Vector3 line, Vector2 point) => line.X * point.X + line.Y * point.Y + line.Z;

    /// <summary>Keeps the positive side, in place, and gives the new number of corners.</summary>
    public static int Cut(Span<UiVertex> polygon, int count, Vector3 line)
    {
        var outside = 0;
        for (var i = 0; i < count; i++)
            outside += Side(line, polygon[i].Position) < 0 ? 1 : 0;

        return outside == 0 ? count : outside == count ? 0 : CutThrough(polygon, count, line);
    }

    private static int CutThrough(Span<UiVertex> polygon, int count, Vector3 line)
    {
        Span<UiVertex> source = stackalloc UiVertex[count];
        polygon[..count].CopyTo(source);
        var kept = 0;
        for (var i = 0; i < count && kept < polygon.Length - 1; i++)
        {
            var (here, next) = (source[i], source[(i + 1) % count]);
            float sideHere = Side(line, here.Position), sideNext = Side(line, next.Position);
            if (sideHere >= 0)
                polygon[kept++] = here;

            if (sideHere < 0 != sideNext < 0)
                polygon[kept++] = UiVertex.Lerp(here, next, sideHere / (sideHere - sideNext));
        }

        return kept;
    }
}
