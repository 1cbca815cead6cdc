namespace Vellica.Game.Character.Parts;

public abstract partial class TavoroChara3DBase
{
    /// <summary>For diagnosis: moves the hip's offset into the root bone, so that the meshes' bounds go with the idol.</summary>
    public void PreUpdateBoundsForCameraCulling()
    {
        foreach (var mesh in Meshes)
        {
            if (mesh.RootBone is { } root && Array.Find(mesh.Bones, bone => bone?.Name.Begins("hip") == true) is { } hip)
            {
                root.Position += root.TransformDirection(hip.Position);
                root.Rotate(-90, 90, 0);
                hip.Position = Vector3.Zero;
            }
        }
    }

    public void PostUpdateBoundsForCameraCulling()
    {
        // A mesh measures its bounds again by itself whenever its vertices change.
    }

    /// <summary>For diagnosis: logs each mesh whose bounds, at rest or as posed, lie between the camera's four sides.</summary>
    public void CheckCameraCulling(Camera camera)
    {
        foreach (var mesh in Meshes.Where(mesh => mesh.Mesh is { Vertices.Length: > 0 }))
        {
            if (IsBetweenSides(camera, mesh.Mesh!.Vertices))
            {
                Log.Info("OK::Local Bounds( Mesh　)");
            }

            if (IsBetweenSides(camera, mesh.PosedVertices()))
            {
                Log.Info("OK::Global Bounds(　SkinnedMeshRenderer )");
            }
        }
    }

    private static bool IsBetweenSides(Camera camera, Vector3[] points)
    {
        var bounds = Bounds.FromMinMax(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var columns = Matrix4x4.Transpose(camera.ViewMatrix * camera.ProjectionMatrix);
        Vector4[] sides = [columns.W + columns.X, columns.W - columns.X, columns.W + columns.Y, columns.W - columns.Y];
        return sides.All(side =>
            Vector4.Dot(side, new Vector4(bounds.Centre, 1)) + Vector3.Dot(Vector3.Abs(side.AsVector3()), bounds.Extents) >= 0);
    }
}
