namespace Vellica.Engine.UI.Kit;

/// <summary>A framed panel with its title on a ribbon.</summary>
public sealed class Window : Component
{
    // The dialogs on screen, the one in front last. Only the front one shows its ribbon: the ribbon of a larger
    // dialog behind would stand out above the front one's and read as a second title.
    private static readonly List<Window> Shown = [];

    /// <summary>Its parent is the ribbon.</summary>
    public Label Title { get; set; } = null!;

    /// <summary>The dimming behind a dialog; null for a window that is part of a screen.</summary>
    public Image? Scrim { get; set; }

    protected override void OnEnable()
    {
        if (Scrim is null)
            return;
        if (Shown.Count > 0)
            Shown[^1].ShowRibbon(false);
        Shown.Remove(this);
        Shown.Add(this);
        ShowRibbon(true);
    }

    protected override void OnDisable()
    {
        var wasFront = Shown.Count > 0 && Shown[^1] == this;
        if (!Shown.Remove(this))
            return;
        ShowRibbon(true);
        if (wasFront && Shown.Count > 0)
            Shown[^1].ShowRibbon(true);
    }

    private void ShowRibbon(bool shown)
    {
        if (Title != null && Title.Owner.Parent?.Get<UiGroup>() is { } ribbon)
            ribbon.Alpha = shown ? 1 : 0;
    }
}
