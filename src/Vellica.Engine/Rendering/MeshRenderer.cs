/*
 * Places a mesh by its object's world matrix, for sorting, culling and drawing alike.
 */
using Vellica.Engine.Rendering.Gpu;

namespace Vellica.Engine.Rendering;

/// <summary>Draws a rigid mesh at its object's place.</summary>
public sealed class MeshRenderer : MeshRendererBase
{
    /// <summary>
    /// Needs a mesh; IsInView answers false when there is none.
    /// </summary>
    internal override Vector3 SortPosition => Owner.TransformPoint(Mesh!.Bounds.Centre);

    internal override bool IsInView(in Frustum frustum) => Mesh is not null && frustum.Touches(Mesh.Bounds, Owner.WorldMatrix);

    internal override void Draw(Camera camera, Material material, int subMesh) => DrawAs(ProgramVariant.Plain, material, subMesh);
}
