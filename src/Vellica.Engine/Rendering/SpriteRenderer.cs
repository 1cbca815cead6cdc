/*
 * Adds one quad to the batch, sized in units and placed by the owner's world matrix, or nothing
 * without a sprite.
 */
namespace Vellica.Engine.Rendering;

/// <summary>Draws a sprite in its object's x-y plane.</summary>
public sealed class SpriteRenderer : BatchRenderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    private protected override Texture? TextureOverride => Sprite?.Texture;

    private protected override void Build(VertexBatch batch, Camera camera)
    {
        if (Sprite is null)
            return;

        var size = Sprite.Size / Sprite.PixelsPerUnit;
        var world = Owner.WorldMatrix;
        // At 100 pixels per unit, 200 x 100 pixels pivoted at the centre start from (-1, -0.5).
        var corner = Owner.TransformPoint(new Vector3(-Sprite.Pivot * size, 0));
        batch.AddQuad(corner, world.X.AsVector3() * size.X, world.Y.AsVector3() * size.Y, Sprite.UvRect, Color);
    }
}
