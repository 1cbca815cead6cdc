namespace Vellica.Game.Scenes.Home.Widgets;

/// <summary>One of the things that a <see cref="HomeUIFavoSwipe"/> above it picks.</summary>
public sealed class HomeUITouch : Component, IPressHandler, IHoverHandler
{
    /// <summary>What the thing stands for, kept for the caller.</summary>
    public PlazaDataModel.EvaluationForPlazaDataModel? Data { get; set; }

    private HomeUIFavoSwipe? Selector => Owner.GetInParents<HomeUIFavoSwipe>();

    public void OnPointerDown(PointerEvent pointer) => Selector?.Pressed = Owner;

    public void OnPointerUp(PointerEvent pointer) => Selector?.Pressed = null;

    public void OnPointerClick(PointerEvent pointer) => Selector?.SetClickObj(Owner);

    public void OnPointerEnter(PointerEvent pointer) => Selector?.SetDragOverObj(Selector.Pressed, Owner);

    // A sweep takes in the thing that it began on, too.
    public void OnPointerExit(PointerEvent pointer) => Selector?.SetDragOverObj(Selector.Pressed, Owner);
}
