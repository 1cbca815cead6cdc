/*
 * Runs once per frame in the input phase, after Start has hooked Dispatch into the game loop.
 * Dispatch fills the one shared PointerEvent, finds the target, and then updates hovering, the
 * wheel, and the press, drag or release. The fields _pressed and _dragged carry a press from one
 * frame to the next, and Hovered remembers who is owed an exit. Nearest picks the object that
 * takes an event, and Send calls its handlers.
 */
namespace Vellica.Engine.UI;

/// <summary>Turns the mouse into presses, drags, hovering and wheel turns on whatever lies under it.</summary>
public static partial class Pointers
{
    /// <summary>How far a press moves, in layout units, before it is a drag.</summary>
    private const float DragThreshold = 10;

    /// <summary>
    /// Handlers all receive this same instance, so one that needs a value later must copy it.
    /// </summary>
    private static readonly PointerEvent Pointer = new();
    /// <summary>
    /// The objects that have had an enter and not yet an exit: the target and its ancestors.
    /// </summary>
    private static readonly List<SceneObject> Hovered = [];
    private static SceneObject? _pressed;
    private static SceneObject? _dragged;
    private static bool _started;

    /// <summary>The button went down, anywhere; raised before the handlers under it hear.</summary>
    public static event Action<PointerEvent>? Pressed;

    /// <summary>When false, no new press, hover or wheel turn reaches anything.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>A graphic lies under the pointer, so a 3D scene should leave it alone.</summary>
    public static bool IsOverUi => Raycast(Mouse.Position)?.Target.Get<Graphic>() is not null;

    internal static void Start()
    {
        if (!_started)
            GameLoop.Hook(FramePhase.Input, Dispatch);
        _started = true;
    }

    private static void Dispatch()
    {
        var (wentDown, wentUp) = (Mouse.WentDown(), Mouse.WentUp());
        if (!wentDown && !wentUp && Mouse.Delta == Vector2.Zero && Mouse.Wheel.Y == 0)
            return;

        (Pointer.Position, Pointer.Delta, Pointer.Wheel) = (Mouse.Position, Mouse.Delta, Mouse.Wheel.Y);
        // While disabled the target is null, so hovered objects get their exits and a press finds
        // no handler, yet a release still reaches the object that is held.
        Pointer.Hit = Enabled ? Raycast(Pointer.Position) : null;
        var target = Pointer.Hit?.Target;
        Hover(target);
        if (Pointer.Wheel != 0)
            Send<IWheelHandler>(Nearest<IWheelHandler>(target), static handler => handler.OnWheel(Pointer));

        // Press comes before Release, so a button that goes down and up within one frame still
        // clicks. Drag also comes before Release, so the last movement arrives before the end of
        // the drag.
        if (wentDown)
            Press(target);
        else if (_dragged != null && Pointer.Delta != Vector2.Zero)
            Drag();
        if (wentUp)
            Release(target);
    }

    private static void Hover(SceneObject? target)
    {
        // Backwards, because entries are removed on the way. Moving between two buttons of one
        // panel exits only the first button, as the panel still contains the target.
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            var left = Hovered[i];
            if (target?.IsWithin(left) == true)
                continue;
            Hovered.RemoveAt(i);
            Send<IHoverHandler>(left, static handler => handler.OnPointerExit(Pointer));
        }

        // The climb can stop at the first object already listed, since its ancestors were entered
        // along with it.
        for (var node = target; node is not null && !Hovered.Contains(node); node = node.Parent)
        {
            Hovered.Add(node);
            Send<IHoverHandler>(node, static handler => handler.OnPointerEnter(Pointer));
        }
    }

    /// <summary>
    /// The two targets may differ: a button inside a scrolling list takes the press while the list
    /// takes the drag.
    /// </summary>
    private static void Press(SceneObject? target)
    {
        (Pointer.PressPosition, Pointer.IsDragging) = (Pointer.Position, false);
        (_pressed, _dragged) = (Nearest<IPressHandler>(target), Nearest<IDragHandler>(target));
        Pressed?.Invoke(Pointer);
        Send<IPressHandler>(_pressed, static handler => handler.OnPointerDown(Pointer));
    }

    private static void Drag()
    {
        if (!Pointer.IsDragging)
        {
            // A widget that takes both presses and drags, such as a slider, follows from the first pixel.
            var threshold = _pressed == _dragged ? 0 : DragThreshold * UiRoot.PixelsPerUnit;
            // On a 1920 by 1080 screen a unit is 1.5 pixels, so the press must move more than 15
            // pixels.
            if (Vector2.Distance(Pointer.Position, Pointer.PressPosition) <= threshold)
                return;

            Pointer.IsDragging = true;
            // The drag takes over from the pressed object, which hears its up now and, being
            // forgotten, gets no click later.
            if (_pressed != _dragged)
                LetGo();
            Send<IDragHandler>(_dragged, static handler => handler.OnBeginDrag(Pointer));
        }

        Send<IDragHandler>(_dragged, static handler => handler.OnDrag(Pointer));
    }

    private static void Release(SceneObject? target)
    {
        var pressed = LetGo();
        var strayed = Vector2.Distance(Pointer.Position, Pointer.PressPosition) > DragThreshold * UiRoot.PixelsPerUnit;
        // An object that takes both press and drag still gets its click if the pointer ends within
        // the threshold of where it started, however far it went between.
        if (pressed == Nearest<IPressHandler>(target) && !(Pointer.IsDragging && strayed))
            Send<IPressHandler>(pressed, static handler => handler.OnPointerClick(Pointer));
        if (Pointer.IsDragging)
            Send<IDragHandler>(_dragged, static handler => handler.OnEndDrag(Pointer));
        (_dragged, Pointer.IsDragging) = (null, false);
    }

    private static SceneObject? LetGo()
    {
        // Cleared before the handlers run, so each press gets a single up.
        var pressed = _pressed;
        _pressed = null;
        Send<IPressHandler>(pressed, static handler => handler.OnPointerUp(Pointer));
        return pressed;
    }

    private static SceneObject? Nearest<T>(SceneObject? from)
    {
        for (var node = from; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                // A disabled component doesn't stop the climb; a parent's handler can still take
                // the event.
                if (component is T && component.IsActiveAndEnabled)
                    return node;
            }
        }

        return null;
    }

    private static void Send<T>(SceneObject? target, Action<T> call)
    {
        if (target == null)
            return;

        foreach (var component in target.Components)
        {
            // Inside the loop, so a handler that throws is logged and neither the other components
            // nor the rest of Dispatch is cut short.
            try
            {
                if (component is T handler && component.IsActiveAndEnabled)
                    call(handler);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
