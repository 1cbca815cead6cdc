namespace Vellica.Engine.UI.Kit;

/// <summary>A framed panel with its title on a ribbon.</summary>
public sealed class Window : Component
{
    // The windows on screen in the order they were shown. A ribbon that a later window overlaps is hidden: dimmed behind a
    // smaller dialog it would stand out above that dialog's own ribbon and read as a second title.
    private static readonly List<Window> Shown = [];

    // What a dialog keeps between itself and the edge of the screen, or a part of it that must stay in view, in pixels
    // of a 1280 by 720 window.
    private const float Clearance = KeptInView.Clearance;

    // How far a dialog stood aside from its place, in layout units; NaN until it has been placed.
    [NotCloned] private Vector2 _aside = new(float.NaN);

    /// <summary>Its parent is the ribbon.</summary>
    public Label Title { get; set; } = null!;

    /// <summary>The dimming behind a dialog; null for a window that is part of a screen.</summary>
    public Image? Scrim { get; set; }

    private UiGroup? Ribbon => Title == null ? null : Title.Owner.Parent?.Get<UiGroup>();

    protected override void OnEnable()
    {
        Shown.Remove(this);
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        Ribbon?.Alpha = 1;
        if (!float.IsNaN(_aside.X))
            this.Box.AnchoredPosition -= _aside;
        _aside = new Vector2(float.NaN);
    }

    protected override void OnDestroy() => Shown.Remove(this);

    protected override void LateUpdate()
    {
        // Placed before its first picture, once the layout knows where it stands.
        if (Scrim != null && float.IsNaN(_aside.X) && this.Box.ScreenArea is { } body)
        {
            _aside = Aside(body) / UiRoot.PixelsPerUnit;
            this.Box.AnchoredPosition += _aside;
        }

        if (Ribbon is { } ribbon)
            ribbon.Alpha = IsCovered(ribbon) ? 0 : 1;
    }

    /// <summary>
    /// How far, in pixels, a dialog must move to leave the kept areas in view, staying within the bounds: sideways to
    /// whichever side needs less; where neither side has room, up or down, whichever needs less; and where that has no room
    /// either, sideways as far as it can towards the side where it covers less of them, or with the same cover, the side with
    /// more room.
    /// </summary>
    public static Vector2 Aside(Rect body, IEnumerable<Rect> kept, Rect bounds, float clearance)
    {
        var areas = kept as IReadOnlyCollection<Rect> ?? [.. kept];
        var sideways = Shift(body.X, body.XMax, bounds.X, bounds.XMax, [.. areas.Select(area => (area.X, area.XMax, area.Y, area.YMax))],
            body.Y, body.YMax, clearance);
        if (Clears(body with { X = body.X + sideways }, areas, clearance))
            return new Vector2(sideways, 0);
        var upright = Shift(body.Y, body.YMax, bounds.Y, bounds.YMax, [.. areas.Select(area => (area.Y, area.YMax, area.X, area.XMax))],
            body.X, body.XMax, clearance);
        return Clears(body with { Y = body.Y + upright }, areas, clearance) ? new Vector2(0, upright) : new Vector2(sideways, 0);
    }

    // Along one axis: the span of the body, of the bounds, and of each kept area, with its span across the other axis.
    private static float Shift(float low, float high, float least, float most, (float Low, float High, float AcrossLow, float AcrossHigh)[] kept,
        float acrossLow, float acrossHigh, float clearance)
    {
        var (mostLow, mostHigh) = (Math.Min(0, least + clearance - low), Math.Max(0, most - clearance - high));
        var shift = 0f;
        foreach (var area in kept)
        {
            var (from, to) = (low + shift, high + shift);
            if (from >= area.High + clearance || to <= area.Low - clearance || acrossLow >= area.AcrossHigh || acrossHigh <= area.AcrossLow)
                continue;
            var (up, down) = (area.High + clearance - low, area.Low - clearance - high);
            shift = (up <= mostHigh, down >= mostLow) switch
            {
                (true, true) => -down < up ? down : up,
                (true, false) => up,
                (false, true) => down,
                _ => (Cover(low, high, area, mostHigh), Cover(low, high, area, mostLow)) switch
                {
                    var (onHigh, onLow) when onHigh != onLow => onHigh < onLow ? mostHigh : mostLow,
                    _ => mostHigh >= -mostLow ? mostHigh : mostLow,
                },
            };
        }

        return shift;
    }

    // How wide a strip of the area the body's span covers once moved along the axis by the shift.
    private static float Cover(float low, float high, (float Low, float High, float AcrossLow, float AcrossHigh) area, float shift) =>
        MathF.Max(0, MathF.Min(high + shift, area.High) - MathF.Max(low + shift, area.Low));

    private static bool Clears(Rect body, IEnumerable<Rect> kept, float clearance) => kept.All(area =>
        body.X >= area.XMax + clearance - 0.01f || body.XMax <= area.X - clearance + 0.01f ||
        body.Y >= area.YMax + clearance - 0.01f || body.YMax <= area.Y - clearance + 0.01f);

    // The pop-in scales the window about its middle, so its full size comes from its layout. It keeps within the dialog's
    // own area, which the bars of a letterboxed screen do not take.
    private Vector2 Aside(Rect shown)
    {
        var size = this.Box.Size * UiRoot.PixelsPerUnit;
        var body = new Rect(shown.Centre - size / 2, size);
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var bounds = Owner.Parent?.Get<UiRect>()?.ScreenArea?.Intersect(screen) is { IsEmpty: false } within ? within : screen;
        return Aside(body, KeptInView.Areas, bounds, Clearance * UiRoot.PixelsPerUnit);
    }

    private bool IsCovered(UiGroup ribbon)
    {
        if (!ribbon.Owner.ActiveInHierarchy || ribbon.Box.ScreenArea is not { } area)
            return false;
        for (var i = Shown.IndexOf(this) + 1; i < Shown.Count; i++)
        {
            var front = Shown[i];
            if (front == null || !front.Owner.ActiveInHierarchy || IsFadedOut(front.Owner))
                continue;
            if (front.Box.ScreenArea is { } body && !body.Intersect(area).IsEmpty)
                return true;
            if (front.Ribbon is { } other && other.Owner.ActiveInHierarchy && other.Box.ScreenArea is { } top && !top.Intersect(area).IsEmpty)
                return true;
        }

        return false;
    }

    // A dialog can stay active at no alpha, parked until it is shown again; it then covers nothing.
    private static bool IsFadedOut(SceneObject node)
    {
        var alpha = 1f;
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<UiGroup>() is { Enabled: true } group)
                alpha *= group.Alpha;
        }

        return alpha < CanvasContents.Invisible;
    }
}
