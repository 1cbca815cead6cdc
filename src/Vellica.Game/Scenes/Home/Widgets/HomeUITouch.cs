namespace Vellica.Game.Scenes.Home.Widgets;

/// <summary>One of the things that a <see cref="HomeUIFavoSwipe"/> above it picks.</summary>
public sealed class HomeUITouch : Component, IPressHandler, IHoverHandler
{
    private PlazaDataModel.EvaluationForPlazaDataModel? _data;

    private HomeUIFavoSwipe? _favoSwipeCtrl => Owner.GetInParents<HomeUIFavoSwipe>();

    /// <summary>Keeps what the thing stands for, for the caller.</summary>
    public void SetEvaluationForPlazaDataModel(PlazaDataModel.EvaluationForPlazaDataModel? data) => _data = data;

    public PlazaDataModel.EvaluationForPlazaDataModel? GetEvaluationForPlazaDataModel() => _data;

    public void OnPointerDown(PointerEvent pointer) => _favoSwipeCtrl?.Pressed = Owner;

    public void OnPointerUp(PointerEvent pointer) => _favoSwipeCtrl?.Pressed = null;

    public void OnPointerClick(PointerEvent pointer) => _favoSwipeCtrl?.SetClickObj(Owner);

    public void OnPointerEnter(PointerEvent pointer) => _favoSwipeCtrl?.SetDragOverObj(_favoSwipeCtrl.Pressed, Owner);

    // A sweep takes in the thing that it began on, too.
    public void OnPointerExit(PointerEvent pointer) => _favoSwipeCtrl?.SetDragOverObj(_favoSwipeCtrl.Pressed, Owner);
}
