namespace Vellica.Game.Core.CommonUI;

/// <summary>The sorting orders of what lies over a scene's own UI, which is at 0.</summary>
public static class UiOrder
{
    /// <summary>A screen or panel that another screen opens over itself.</summary>
    public const int Overlay = 100;
    public const int Charge = 120;
    public const int Purchase = 140;
    public const int Effects = 200;
    public const int WebView = 300;
    public const int Tutorial = 400;
    public const int Fader = 600;
    public const int Loading = 700;
    public const int Dialog = 800;
    public const int Bars = 950;
    public const int TapMark = 1000;
}
