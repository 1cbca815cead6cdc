namespace Vellica.Engine.UI;

/// <summary>Turns drags on its object into signals, and so keeps them from any scroll view around it.</summary>
public sealed class DragEvents : Component, IDragHandler
{
    public Signal<PointerEvent> Began { get; } = new();

    public Signal<PointerEvent> Dragged { get; } = new();

    public Signal<PointerEvent> Ended { get; } = new();

    public void OnBeginDrag(PointerEvent pointer) => Began.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => Dragged.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => Ended.Invoke(pointer);
}
