namespace Vellica.Engine.UI.Kit;

/// <summary>A framed panel with its title on a ribbon.</summary>
public sealed class Window : Component
{
    // The windows on screen in the order they were shown. A ribbon that a later window overlaps is hidden: dimmed behind a
    // smaller dialog it would stand out above that dialog's own ribbon and read as a second title.
    private static readonly List<Window> Shown = [];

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
    }

    protected override void OnDestroy() => Shown.Remove(this);

    protected override void LateUpdate()
    {
        if (Ribbon is { } ribbon)
            ribbon.Alpha = IsCovered(ribbon) ? 0 : 1;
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
