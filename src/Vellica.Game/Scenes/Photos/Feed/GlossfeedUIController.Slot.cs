namespace Vellica.Game.Scenes.Photos.Feed;

public sealed partial class GlossfeedUIController
{
    /// <summary>The slot picked on her own feed, or -1. It outlives the feed, so that the album can upload into it.</summary>
    public static int SelectSlot { get; set; } = -1;

    public static void ResetSelectSlot() => SelectSlot = -1;
}
