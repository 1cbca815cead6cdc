/*
 * Fits a picture by shrinking about the centre: the drawn area for Contain, the UV window for
 * Cover.
 */
namespace Vellica.Engine.UI;

/// <summary>The arithmetic of <see cref="ImageFit"/>.</summary>
internal static class ImageFitting
{
    public static (Rect Area, Rect Uv) Apply(this ImageFit fit, Rect area, Rect uv, Vector2 natural)
    {
        if (fit == ImageFit.Stretch || area.IsEmpty || natural.X * natural.Y == 0)
            return (area, uv);

        var stretch = area.Size / natural;
        // A square picture in 200x100 has stretch (2, 1): Contain scales the area by (0.5, 1),
        // Cover the UVs by (1, 0.5).
        return fit == ImageFit.Contain
            ? (Shrink(area, new Vector2(MathF.Min(stretch.X, stretch.Y)) / stretch), uv)
            : (area, Shrink(uv, stretch / MathF.Max(stretch.X, stretch.Y)));
    }

    private static Rect Shrink(Rect rect, Vector2 factor) => new(rect.Centre - rect.Size * factor / 2, rect.Size * factor);
}
