namespace Vellica.Game.Scenes.Photos.Studio;

/// <summary>A background of the studio's list.</summary>
public sealed class PStudioUIBgItem : PStudioUIItem
{
    public static PStudioUIBgItem Layout(PhotoStudioUIController screen) =>
        Layout<PStudioUIBgItem>("BgItem", screen, new(190, 156));
}
