namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>Stands widgets in the 3D scene.</summary>
internal static class WorldWidgets
{
    /// <summary>Makes a widget a canvas that the 3D camera draws, and that solid things hide.</summary>
    public static T InWorld<T>(this T widget) where T : Component =>
        widget.OnCanvas(0, Layers.World).Set(_ => widget.Require<Canvas>().DepthTested = true);
}
