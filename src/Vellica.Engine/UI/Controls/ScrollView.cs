namespace Vellica.Engine.UI;

/// <summary>Moves its content, inside the content's parent, by dragging, by momentum, by the wheel and by a scroll bar.</summary>
public partial class ScrollView : Component
{
    private const float SmallestHandle = 0.12f;

    [NotCloned] private Vector2 _reportedOffset;

    /// <summary>Carries the normalised position.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; }

    /// <summary>Follows the view along its own axis, and hides while everything is in view.</summary>
    public ScrollBar? Bar { get; set; }

    public UiRect Viewport => Content.Owner.Parent!.Box;

    /// <summary>How far the view has gone right and down from the content's top left.</summary>
    public Vector2 Offset
    {
        get
        {
            var (view, content, origin) = (Viewport.Area, Content.Area, Content.Owner.LocalPosition);
            return new Vector2(view.X - content.X - origin.X, origin.Y + content.YMax - view.YMax);
        }
        set => Content.AnchoredPosition += (value - Offset) * new Vector2(-1, 1) * Freedom;
    }

    /// <summary>The greatest offset.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size);

    /// <summary>x is 0 at the left; y is 1 at the top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (offset, range) = (Offset, Range);
            return new Vector2(range.X > 0 ? offset.X / range.X : 0, range.Y > 0 ? 1 - offset.Y / range.Y : 1);
        }
        set
        {
            Content.Get<ISelfSizing>()?.Rebuild();
            Stop();
            Offset = new Vector2(value.X, 1 - value.Y) * Range;
        }
    }

    /// <summary>Set by the game, it moves the view even while the player may not drag it sideways.</summary>
    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => MoveAlong(0, value);
    }

    /// <summary>Set by the game, it moves the view even while the player may not drag it up and down.</summary>
    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => MoveAlong(1, 1 - value);
    }

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <param name="share">Of the range, from the left or from the top.</param>
    private void MoveAlong(int axis, float share)
    {
        Content.Get<ISelfSizing>()?.Rebuild();
        Stop();
        var offset = Offset;
        Content.AnchoredPosition += (offset.WithElement(axis, share * Range[axis]) - offset) * new Vector2(-1, 1);
    }

    protected override void Start() =>
        Bar?.Changed.AddListener(value => NormalizedPosition = NormalizedPosition.WithElement((int)Bar.Axis, value));

    protected override void Update()
    {
        if (IsDragging)
            TrackDragSpeed(Time.UnscaledDelta);
        else
            Coast(Time.UnscaledDelta);
    }

    protected override void LateUpdate()
    {
        if (Bar != null)
            ShowOn(Bar);
        if (Vector2.DistanceSquared(_reportedOffset, Offset) < 1e-4f)
            return;
        _reportedOffset = Offset;
        Scrolled.Invoke(NormalizedPosition);
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    private void ShowOn(ScrollBar bar)
    {
        var axis = (int)bar.Axis;
        var scrolls = Range[axis] > 0.5f;
        bar.Owner.SetActive(scrolls);
        if (!scrolls)
            return;
        bar.HandleSize = MathF.Max(SmallestHandle, Viewport.Size[axis] / Content.Size[axis]);
        bar.SetWithoutNotify(NormalizedPosition[axis]);
    }
}
