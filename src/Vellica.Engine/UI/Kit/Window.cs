namespace Vellica.Engine.UI.Kit;

/// <summary>A framed panel with its title on a ribbon.</summary>
public sealed class Window : Component
{
    // The windows on screen in the order they were shown. A ribbon that a later window overlaps is hidden: dimmed behind a
    // smaller dialog it would stand out above that dialog's own ribbon and read as a second title.
    private static readonly List<Window> Shown = [];

    // What a dialog keeps between itself and the edge of the screen, or a part of it that must stay in view, in pixels
    // of a 1280 by 720 window.
    private const float Clearance = 16;

    // How far a dialog stood aside from its place, in layout units; NaN until it has been placed.
    [NotCloned] private float _aside = float.NaN;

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
        if (!float.IsNaN(_aside))
            this.Box.AnchoredPosition -= new Vector2(_aside, 0);
        _aside = float.NaN;
    }

    protected override void OnDestroy() => Shown.Remove(this);

    protected override void LateUpdate()
    {
        // Placed before its first picture, once the layout knows where it stands.
        if (Scrim != null && float.IsNaN(_aside) && this.Box.ScreenArea is { } body)
        {
            _aside = Aside(body) / UiRoot.PixelsPerUnit;
            this.Box.AnchoredPosition += new Vector2(_aside, 0);
        }

        if (Ribbon is { } ribbon)
            ribbon.Alpha = IsCovered(ribbon) ? 0 : 1;
    }

    /// <summary>
    /// How far, in pixels, a dialog must move sideways to leave the kept areas in view: to whichever side needs less, but no
    /// further than the screen's edges allow; where neither side has room, as far as it can towards the side where it covers
    /// less of them, or with the same cover, the side with more room.
    /// </summary>
    public static float Aside(Rect body, IEnumerable<Rect> kept, float screenWidth, float clearance)
    {
        var (mostLeft, mostRight) = (Math.Min(0, clearance - body.X), Math.Max(0, screenWidth - clearance - body.XMax));
        var shift = 0f;
        foreach (var area in kept)
        {
            var moved = body with { X = body.X + shift };
            if (moved.X >= area.XMax + clearance || moved.XMax <= area.X - clearance || moved.Y >= area.YMax || moved.YMax <= area.Y)
                continue;
            var (right, left) = (area.XMax + clearance - body.X, area.X - clearance - body.XMax);
            shift = (right <= mostRight, left >= mostLeft) switch
            {
                (true, true) => -left < right ? left : right,
                (true, false) => right,
                (false, true) => left,
                _ => (Cover(body, area, mostRight), Cover(body, area, mostLeft)) switch
                {
                    var (onRight, onLeft) when onRight != onLeft => onRight < onLeft ? mostRight : mostLeft,
                    _ => mostRight >= -mostLeft ? mostRight : mostLeft,
                },
            };
        }

        return shift;
    }

    // How wide a strip of the area the body covers once moved sideways by the shift.
    private static float Cover(Rect body, Rect area, float shift) =>
        MathF.Max(0, MathF.Min(body.XMax + shift, area.XMax) - MathF.Max(body.X + shift, area.X));

    // The pop-in scales the window about its middle, so its full size comes from its layout.
    private float Aside(Rect shown)
    {
        var size = this.Box.Size * UiRoot.PixelsPerUnit;
        var body = new Rect(shown.Centre - size / 2, size);
        return Aside(body, KeptInView.Areas, Screen.Width, Clearance * UiRoot.PixelsPerUnit);
    }

    private bool IsCovered(UiGroup ribbon)
    {
        if (!ribbon.Owner.ActiveInHierarchy || ribbon.Box.ScreenArea is not { } area)
            return false;
        for (var i = Shown.IndexOf(this) + 1; i < Shown.Count; i++)
        {
            var front = Shown[i];
            if (front == null || !front.Owner.ActiveInHierarchy)
                continue;
            if (front.Box.ScreenArea is { } body && !body.Intersect(area).IsEmpty)
                return true;
            if (front.Ribbon is { } other && other.Owner.ActiveInHierarchy && other.Box.ScreenArea is { } top && !top.Intersect(area).IsEmpty)
                return true;
        }

        return false;
    }
}
