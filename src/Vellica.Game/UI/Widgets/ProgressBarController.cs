namespace Vellica.Game.UI.Widgets;

/// <summary>Marks a progress bar, which its screen fills; it does nothing itself.</summary>
public sealed class ProgressBarController : Component;
