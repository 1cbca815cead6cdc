/*
 * Draws by clearing one shared batch, letting the subclass's Build fill it for the camera, and
 * submitting it at once; the matrix is the identity because the vertices are already in world
 * space.
 */
using Vellica.Engine.Rendering.Gpu;

namespace Vellica.Engine.Rendering;

/// <summary>A renderer that builds its few triangles anew for each camera, in world space.</summary>
public abstract class BatchRenderer : Renderer
{
    private static readonly Material DefaultMaterial = new("Sprites/Default");
    /// <summary>
    /// Shared by these renderers, so its contents hold only until the next Draw clears them.
    /// </summary>
    private static readonly VertexBatch Batch = new();

    private protected BatchRenderer() => SharedMaterials = [DefaultMaterial];

    private protected virtual Texture? TextureOverride => null;

    internal override bool IsInView(in Frustum frustum) => true;

    internal sealed override void Draw(Camera camera, Material material, int subMesh)
    {
        Batch.Clear();
        Build(Batch, camera);
        Graphics.DrawBatch(Batch, 0, Batch.IndexCount, Matrix4x4.Identity, material, TextureOverride);
    }

    private protected abstract void Build(VertexBatch batch, Camera camera);
}
