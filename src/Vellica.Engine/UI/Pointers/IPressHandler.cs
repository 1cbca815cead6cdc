namespace Vellica.Engine.UI;

/// <summary>A component that takes presses; the nearest object at or above the one that was hit gets them.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);

    void OnPointerClick(PointerEvent pointer);
}
