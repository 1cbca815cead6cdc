using System.Collections;

namespace Sorrelin;

/// <summary>The update hub's entrance, axis conversions and other odds and ends.</summary>
public static partial class Utilities
{
    private static Mesh? _quadMesh;

    /// <summary>A shared unit square about the origin.</summary>
    public static Mesh quadMesh => _quadMesh != null ? _quadMesh : _quadMesh = BuildQuad();

    /// <summary>Keeps the fixed steps at so many a second of real time.</summary>
    public static void SetTimeScaleAndFixedFrequency(float timeScale, float fixedFrequency) =>
        (Time.Scale, Time.FixedDelta) = (timeScale, MathF.Max(timeScale / fixedFrequency, 0.0001f));

    /// <summary>The fully saturated colour of a hue in 0..1.</summary>
    public static Color ColorWheel(float hue) => new(GreenColorWheel(hue + 1f / 3), GreenColorWheel(hue), GreenColorWheel(hue - 1f / 3));

    public static float GreenColorWheel(float hue)
    {
        var h = ((hue % 1 + 1) % 1) * 6;
        return h < 1 ? h : h < 3 ? 1 : h < 4 ? 4 - h : 0;
    }

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    public static bool IsNullOrEmpty(ICollection? collection) => collection is not { Count: > 0 };

    private static Mesh BuildQuad()
    {
        var quad = new Mesh
        {
            Vertices = [new(-0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0)],
            Uv = [new(0, 0), new(1, 1), new(1, 0), new(0, 1)],
        };
        quad.SetTriangles([0, 1, 2, 1, 0, 3], 0);
        quad.RecalculateNormals();
        return quad;
    }
}
