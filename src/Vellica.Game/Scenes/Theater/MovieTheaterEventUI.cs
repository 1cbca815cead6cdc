namespace Vellica.Game.Scenes.Theater;

/// <summary>Reports presses, releases and clicks of its object, beside whatever else the object does with them.</summary>
public sealed class MovieTheaterEventUI : Component, IPressHandler
{
    public Signal onPress { get; } = new();

    public Signal onClick { get; } = new();

    public Signal onRelease { get; } = new();

    /// <summary>Adds one to a widget, with a press and a release handler aimed at a target.</summary>
    public static MovieTheaterEventUI AddTo<T>(Component widget, T target, Action<T> press, Action<T> release) where T : EngineObject
    {
        var events = widget.Owner.Add<MovieTheaterEventUI>();
        events.onPress.Bind(target, press);
        events.onRelease.Bind(target, release);
        return events;
    }

    public void OnPress(bool isDown) => (isDown ? onPress : onRelease).Invoke();

    public void OnClick() => onClick.Invoke();

    public void OnPointerDown(PointerEvent pointer) => OnPress(true);

    public void OnPointerUp(PointerEvent pointer) => OnPress(false);

    public void OnPointerClick(PointerEvent pointer) => OnClick();
}
