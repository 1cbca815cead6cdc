namespace Vellica.Engine.Rendering.Gpu;

/// <summary>The space that a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>Whether any of a box, enlarged by a factor, may be seen.</summary>
    public bool Touches(Bounds local, in Matrix4x4 world, float margin = 1)
    {
        var centre = new Vector4(Vector3.Transform(local.Centre, world), 1);
        var scale = MathF.Sqrt(Math.Max(world.X.LengthSquared(), Math.Max(world.Y.LengthSquared(), world.Z.LengthSquared())));
        var radius = local.Extents.Length() * scale * margin;
        for (var side = 0; side < 6; side++)
        {
            var plane = _columns.W + _columns[side / 2] * (side % 2 == 0 ? 1 : -1);
            if (Vector4.Dot(plane, centre) < -radius * plane.AsVector3().Length())
                return false;
        }

        return true;
    }

    /// <summary>Whether any of a box in world space may be seen.</summary>
    public bool Touches((Vector3 Min, Vector3 Max) box)
    {
        var (centre, extents) = ((box.Min + box.Max) / 2, (box.Max - box.Min) / 2);
        for (var side = 0; side < 6; side++)
        {
            var plane = _columns.W + _columns[side / 2] * (side % 2 == 0 ? 1 : -1);
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, centre) + plane.W + Vector3.Dot(Vector3.Abs(normal), extents) < 0)
                return false;
        }

        return true;
    }
}
