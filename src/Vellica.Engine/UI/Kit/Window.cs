namespace Vellica.Engine.UI.Kit;

/// <summary>A framed panel with its title on a ribbon.</summary>
public sealed class Window : Component
{
    /// <summary>Its parent is the ribbon.</summary>
    public Label Title { get; set; } = null!;

    /// <summary>The dimming behind a dialog; null for a window that is part of a screen.</summary>
    public Image? Scrim { get; set; }
}
