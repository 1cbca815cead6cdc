namespace Vellica.Engine.Rendering;

/// <summary>Which way up the picture is shown. A window taller than it is wide counts as upright.</summary>
public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}
