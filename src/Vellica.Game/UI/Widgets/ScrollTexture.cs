namespace Vellica.Game.UI.Widgets;

/// <summary>Scrolls the main texture of the renderer beside it, by so many textures a second.</summary>
public sealed class ScrollTexture : Component
{
    public float ScrollX = 0.5f;
    public float ScrollY = 0.5f;

    [field: NotCloned]
    public Renderer? RendererCache => field ??= Get<Renderer>();

    protected override void Update() =>
        RendererCache?.Material?.MainTextureOffset = new Vector2(ScrollX, ScrollY) * (float)Time.Now;
}
