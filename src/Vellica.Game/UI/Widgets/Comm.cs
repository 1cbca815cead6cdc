namespace Vellica.Game.UI.Widgets;

/// <summary>A placeholder that layouts may carry; it does nothing itself.</summary>
public sealed class Comm : Component;
