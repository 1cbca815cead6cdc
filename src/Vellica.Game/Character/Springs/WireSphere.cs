namespace Vellica.Game.Character.Springs;

/// <summary>
/// Shows a sphere as three rings, to make springs and colliders visible while they are tuned. The rings show through the
/// body, since a ball that matters lies inside it.
/// </summary>
internal static class WireSphere
{
    private const string ObjectName = "WireSphere";
    private const int StepsPerRing = 24;
    private const float LineWidth = 0.05f;

    private static Material? material;

    public static void Hide(SceneObject owner) => owner.Find(ObjectName)?.DestroyImmediate();

    public static void Show(SceneObject owner, Vector3 centre, float radius, Color color)
    {
        var line = (owner.Find(ObjectName) ?? new SceneObject(ObjectName, owner)).GetOrAdd<LineRenderer>();
        line.SharedMaterial = material ??= new Material("UI/Default") { RenderQueue = RenderQueues.Overlay };
        (line.StartColor, line.EndColor, line.StartWidth, line.EndWidth) = (color, color, LineWidth, LineWidth);
        line.Points.Clear();

        // One stroke: each ring runs a quarter further, to where the next one begins.
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX];
        for (var ring = 0; ring < 3; ring++)
        {
            for (var step = 0; step <= StepsPerRing * 5 / 4; step++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * step / StepsPerRing);
                line.Points.Add(centre + (axes[ring] * cos + axes[ring + 1] * sin) * radius);
            }
        }
    }
}
