namespace Vellica.Game.UI.Widgets;

/// <summary>Scrolls the main texture of the renderer beside it, by so many textures a second.</summary>
public sealed class ScrollTexture : Component
{
    public float ScrollX = 0.5f;
    public float ScrollY = 0.5f;

    private Vector2 Offset_;

    [NotCloned]
    private Renderer? rendererCache_;

    public Renderer? RendererCache => rendererCache_ ??= Get<Renderer>();

    protected override void Update()
    {
        if (RendererCache?.Material is not { } material)
            return;
        Offset_ = new Vector2(ScrollX, ScrollY) * (float)Time.Now;
        material.MainTextureOffset = Offset_;
    }
}
