namespace Vellica.Game.Scenes.Home.Friends;

/// <summary>The two pieces of a QR dialog that open and close: the dimming behind it and its window.</summary>
internal static class QrDialog
{
    public static (Image BgFilter, SceneObject Window) Parts(UiRect holder) =>
        (holder.Owner.Require("Scrim").Require<Image>(), holder.Owner.Require("Window"));
}
