namespace Vellica.Game.UI.XGUI;

/// <summary>The arithmetic of gradients over quads.</summary>
public static class XGUIGradientUtils
{
    /// <summary>A unit quad's corners, in the order of a glyph's vertices.</summary>
    // The corners of a unit quad in the order in which a glyph's vertices come: top left, top right, bottom right, bottom left.
    private static readonly Vector2[] ms_verticesPositions = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];

    public static IReadOnlyList<Vector2> VerticePositions => ms_verticesPositions;

    public static Vector2 RotationDir(float angle) =>
        new(MathF.Cos(float.DegreesToRadians(angle)), MathF.Sin(float.DegreesToRadians(angle)));

    /// <summary>Takes a rectangle to the unit square, turned about its centre.</summary>
    public static Matrix2x3 LocalPositionMatrix(Rect rect, Vector2 dir)
    {
        var (a, b) = (rect.X / rect.Width + 0.5f, rect.Y / rect.Height + 0.5f);
        return new(
            dir.X / rect.Width, dir.Y / rect.Height, 0.5f - dir.X * a + dir.Y * b,
            dir.Y / rect.Width, dir.X / rect.Height, 0.5f - dir.Y * a - dir.X * b);
    }

    public static Vector2 CompensateAspectRatio(Rect rect, Vector2 dir)
    {
        dir.X *= rect.Height / rect.Width;
        return dir.Length() > 1e-5f ? Vector2.Normalize(dir) : Vector2.Zero;
    }

    /// <summary>Unclamped, as is <see cref="Bilerp"/>.</summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0 : (v - a) / (b - a);

    public static Color Bilerp(Color a1, Color a2, Color b1, Color b2, Vector2 t)
    {
        var mixed = Vector4.Lerp(Vector4.Lerp(a1, a2, t.X), Vector4.Lerp(b1, b2, t.X), t.Y);
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>The colour goes by its bytes, each cut toward zero.</summary>
    public static void Lerp(UiVertex a, UiVertex b, float t, out UiVertex c)
    {
        var (from, to) = ((Color32)a.Color, (Color32)b.Color);
        c = UiVertex.Lerp(a, b, t) with
        {
            Color = new Color32(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A)),
        };

        byte Mix(byte start, byte end) => (byte)(start + (end - start) * t);
    }

    /// <summary>A turn and a shift in the plane.</summary>
    public readonly record struct Matrix2x3(float m00, float m01, float m02, float m10, float m11, float m12)
    {
        public static Vector2 operator *(Matrix2x3 m, Vector2 v) =>
            new(m.m02 + v.X * m.m00 - v.Y * m.m01, m.m12 + v.X * m.m10 + v.Y * m.m11);
    }
}
