/*
 * Turns pointer drags and the wheel into changes of Offset, and keeps the content moving after
 * release. While IsDragging, OnDrag moves the content and sums its steps in _draggedThisFrame,
 * which Update has TrackDragSpeed turn into Velocity; otherwise Update has Coast spend that
 * Velocity and pull any Excess back in. A drag along an axis this view lacks is relayed to an
 * enclosing ScrollView, if there is one.
 */
namespace Vellica.Engine.UI;

public partial class ScrollView : IDragHandler, IWheelHandler
{
    private const float WheelStep = 90;
    private const float OverscrollResistance = 0.35f;

    // Rates are per second, speeds in units a second.
    private const float Friction = 3.2f;
    private const float SpringRate = 14;
    private const float RestSpeed = 12;

    [NotCloned] private IDragHandler? _outerDrag;
    [NotCloned] private Vector2 _draggedThisFrame;

    public Signal DragBegan { get; } = new();

    public Signal DragEnded { get; } = new();

    /// <summary>Carries the notches by which the wheel has just moved the view; more than 0 moves it towards the start.</summary>
    public Signal<float> Wheeled { get; } = new();

    /// <summary>Whether the content runs on after it is let go.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The rate at which <see cref="Offset"/> changes.</summary>
    [field: NotCloned]
    public Vector2 Velocity { get; set; }

    [field: NotCloned]
    public bool IsDragging { get; private set; }

    public bool IsMoving => IsDragging || Velocity != Vector2.Zero;

    /// <summary>How far the offset lies beyond the content's ends.</summary>
    private Vector2 Excess =>
        Movement == ScrollMovement.Unrestricted ? Vector2.Zero : (Offset - Vector2.Clamp(Offset, Vector2.Zero, Range)) * Freedom;

    public void Stop() => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        // A drag across a one-way view belongs to the view around it.
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        var isOurs = way.X > way.Y ? Horizontal : Vertical;
        _outerDrag = isOurs ? null : Owner.Parent?.GetInParents<ScrollView>();
        _outerDrag?.OnBeginDrag(pointer);
        if (_outerDrag is not null)
            return;

        IsDragging = true;
        Stop();
        DragBegan.Invoke();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        _outerDrag?.OnDrag(pointer);
        var travel = Viewport.FromScreen(pointer.Position) - Viewport.FromScreen(pointer.Position - pointer.Delta);
        if (!IsDragging || travel is not { } moved)
            return;

        var step = moved * new Vector2(-1, 1) * Freedom;
        var excessBefore = Excess;
        Offset += step;
        // Takes back 65% of the change in excess when Elastic, so 10 units past the end leave 3.5,
        // and all of it when Clamped.
        Offset -= (Excess - excessBefore) * (Movement == ScrollMovement.Elastic ? 1 - OverscrollResistance : 1);
        _draggedThisFrame += step;
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        _outerDrag?.OnEndDrag(pointer);
        if (!IsDragging)
            return;

        IsDragging = false;
        if (!Inertia)
            Stop();
        // Velocity still holds the release speed here, unless Inertia is off; RecyclingList reads
        // it in its listener to tell a flick.
        DragEnded.Invoke();
    }

    public virtual void OnWheel(PointerEvent pointer)
    {
        if (!Vertical && Owner.Parent?.GetInParents<ScrollView>() is { } outer)
        {
            outer.OnWheel(pointer);
            return;
        }

        Stop();
        Offset -= (Vertical ? Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * WheelStep;
        // Even an Elastic view gets no overscroll from the wheel.
        Offset -= Excess;
        Wheeled.Invoke(pointer.Wheel);
    }

    private void TrackDragSpeed(float seconds)
    {
        // At 60 frames a second each frame closes a third of the gap, so a pointer held still
        // before release bleeds the speed away.
        if (seconds > 0)
            Velocity = Calc.Lerp(Velocity, _draggedThisFrame / seconds, 20 * seconds);
        _draggedThisFrame = Vector2.Zero;
    }

    private void Coast(float seconds)
    {
        if (Velocity != Vector2.Zero)
            Offset += Velocity * seconds;

        var excess = Excess;
        Velocity *= MathF.Exp(-seconds * (excess == Vector2.Zero ? Friction : 2 * SpringRate));
        if (Velocity.Length() < RestSpeed)
            Stop();
        if (excess.LengthSquared() < 1e-4f)
            return;

        var springs = Movement == ScrollMovement.Elastic && excess.Length() > 0.5f;
        // At 60 frames a second the spring removes about 21% of the excess per frame; the last
        // half unit, or all of it when Clamped, goes at once.
        Offset -= springs ? excess * (1 - MathF.Exp(-seconds * SpringRate)) : excess;
    }
}
