using Vellica.Engine.Animation.Tweens;

namespace Vellica.Engine.UI;

public sealed partial class RecyclingList
{
    private const float SnapSeconds = 0.2f;
    private const float FlickSpeed = 100;

    [NotCloned] private Glide? _glide;

    /// <summary>Carries the data index at which the list has come to rest after snapping.</summary>
    public Signal<int> Snapped { get; } = new();

    /// <summary>Carries true when the player sets the list moving and false when it stops.</summary>
    public Signal<bool> ScrollingChanged { get; } = new();

    /// <summary>The first cell follows the last, without end.</summary>
    public bool Loop
    {
        get;
        set
        {
            (field, _stale) = (value, true);
            View.Movement = value ? ScrollMovement.Unrestricted : ScrollMovement.Elastic;
        }
    }

    /// <summary>When let go, the list centres a cell: the next one after a flick or a notch of the wheel, else the nearest.</summary>
    public bool Snapping { get; set; }

    /// <summary>The point of the view, as a fraction from its start, whose cell <see cref="Snap"/> centres.</summary>
    public float SnapWatchOffset { get; set; } = 0.5f;

    [field: NotCloned]
    public bool IsScrolling { get; private set; }

    public bool IsTweening => _glide is not null;

    /// <summary>How far the view is from the start, in layout units.</summary>
    public float Position
    {
        get => View.Offset[Along];
        set
        {
            View.Offset = View.Offset.WithElement(Along, value);
            UpdateCells();
        }
    }

    private float ViewLength => View.Viewport.Size[Along];

    /// <summary>The data index of the first cell in the line at a position; -1 in an empty list.</summary>
    public int IndexAt(float position) => Count == 0 ? -1 : Wrapped(LineAt(position)) * Columns;

    /// <summary>Brings a point of a cell to a point of the view; both are fractions from the start.</summary>
    /// <param name="ease">The glide's curve; a smooth start and stop when none is given.</param>
    public void JumpTo(
        int index,
        float viewOffset = 0,
        float cellOffset = 0,
        float seconds = 0,
        Action? done = null,
        LoopDirection direction = LoopDirection.Nearest,
        Ease? ease = null)
    {
        if (_stale)
            ReloadInPlace();
        if (Count == 0)
        {
            done?.Invoke();
            return;
        }

        var target = PositionFor(Math.Clamp(index, 0, Count - 1) / Columns, viewOffset, cellOffset);
        if (Loop)
        {
            var laps = (Position - target) / _starts[^1];
            target += _starts[^1] * direction switch
            {
                LoopDirection.Forwards => MathF.Ceiling(laps - 0.001f),
                LoopDirection.Backwards => MathF.Floor(laps + 0.001f),
                _ => MathF.Round(laps),
            };
        }

        GlideTo(target, seconds, done, ease);
    }

    public void Snap()
    {
        if (Count == 0)
            return;
        var line = LineAt(Position + ViewLength * SnapWatchOffset);
        GlideTo(PositionFor(line, 0.5f, 0.5f), SnapSeconds, () => Snapped.Invoke(Wrapped(line) * Columns));
    }

    protected override void Awake()
    {
        View.DragBegan.AddListener(() => _glide = null);
        View.DragEnded.AddListener(SnapAfterDrag);
        View.Wheeled.AddListener(SnapAfterWheel);
    }

    private float PositionFor(int line, float viewOffset, float cellOffset) =>
        StartOf(line) + LengthOf(line) * cellOffset - ViewLength * viewOffset;

    private void SnapAfterDrag()
    {
        if (!Snapping)
            return;
        var (speed, watched) = (View.Velocity[Along], SnapWatchOffset);
        if (MathF.Abs(speed) > FlickSpeed)
            SnapWatchOffset = speed > 0 ? 0.98f : 0.02f;
        Snap();
        SnapWatchOffset = watched;
    }

    // A notch of the wheel takes a snapping list on by a cell, as a flick does.
    private void SnapAfterWheel(float notches)
    {
        if (!Snapping || notches == 0)
            return;
        var watched = SnapWatchOffset;
        SnapWatchOffset = notches > 0 ? 0.02f : 0.98f;
        Snap();
        SnapWatchOffset = watched;
    }

    private void GlideTo(float target, float seconds, Action? done, Ease? ease = null)
    {
        View.Stop();
        _glide = new Glide(Position, Loop ? target : Calc.Clamp(target, 0, View.Range[Along]), Time.UnscaledNow, seconds, done, ease);
        if (seconds <= 0)
            Advance(_glide);
    }

    private void UpdateMotion()
    {
        if (IsScrolling != View.IsMoving)
            ScrollingChanged.Invoke(IsScrolling = View.IsMoving);
        if (_glide is not null)
            Advance(_glide);
    }

    private void Advance(Glide glide)
    {
        var progress = glide.Seconds > 0 ? (Time.UnscaledNow - glide.Began) / glide.Seconds : 1;
        Position = glide.Ease is { } ease
            ? Calc.Lerp(glide.From, glide.To, ease.At(progress))
            : Calc.SmoothStep(glide.From, glide.To, progress);
        if (progress < 1)
            return;
        _glide = null;
        glide.Done?.Invoke();
    }

    private sealed record Glide(float From, float To, float Began, float Seconds, Action? Done, Ease? Ease);
}
