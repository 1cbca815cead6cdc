/*
 * Passes each press and hover call on as a signal, so a listener needs no handler class of its
 * own. While enabled it ends the search for a press target at its object, so press handlers
 * further up hear nothing.
 */
namespace Vellica.Engine.UI;

/// <summary>Turns presses on its object, and the pointer's coming and going, into signals.</summary>
public sealed class PressEvents : Component, IPressHandler, IHoverHandler
{
    public Signal<PointerEvent> Down { get; } = new();

    public Signal<PointerEvent> Up { get; } = new();

    /// <summary>
    /// Follows Up, when the release counts as a click.
    /// </summary>
    public Signal<PointerEvent> Clicked { get; } = new();

    public Signal<PointerEvent> Entered { get; } = new();

    public Signal<PointerEvent> Exited { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => Down.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => Up.Invoke(pointer);

    public void OnPointerClick(PointerEvent pointer) => Clicked.Invoke(pointer);

    public void OnPointerEnter(PointerEvent pointer) => Entered.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => Exited.Invoke(pointer);
}
