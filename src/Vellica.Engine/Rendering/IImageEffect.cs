namespace Vellica.Engine.Rendering;

/// <summary>
/// A component beside a camera that filters its picture. Enabled ones run in the order in which they were added.
/// </summary>
public interface IImageEffect
{
    void OnRenderImage(RenderTarget source, RenderTarget destination);
}
