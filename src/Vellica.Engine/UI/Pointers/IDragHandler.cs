namespace Vellica.Engine.UI;

/// <summary>A component that takes drags; the nearest object at or above the one that was hit gets them.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
