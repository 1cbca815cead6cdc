using Vellica.Engine.Rendering.Gpu;

namespace Vellica.Engine.Rendering;

/// <summary>A renderer of a mesh. Materials beyond the number of sub-meshes draw the last one again.</summary>
public abstract class MeshRendererBase : Renderer
{
    public Mesh? Mesh { get; set; }

    internal void DrawAs(ProgramVariant variant, Material material, int subMesh, ReadOnlySpan<InstanceData> instances = default)
    {
        if (Mesh is not { SubMeshCount: > 0 } mesh)
            return;

        var gpu = mesh.Uploaded();
        var range = gpu.RangeOf(Math.Min(subMesh, mesh.SubMeshCount - 1));
        Graphics.Draw(gpu, range, Owner.WorldMatrix, material, Block, variant, instances);
    }
}
