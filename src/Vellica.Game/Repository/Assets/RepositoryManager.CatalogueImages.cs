namespace Vellica.Game.Repository;

// Pictures that are found through a master table.
public sealed partial class RepositoryManager
{
    public Texture? GetSongJacketImage(string musicId, string type) => SongImage("MUS_Jacket" + type, musicId);

    public Texture? GetShopSongJacketImage(string musicId, string type) => GetSongJacketImage(musicId, type);

    public Texture? GetShopSongJacketImage(int musicId, string type) =>
        IsKnownSong(musicId) ? SongImage("MUS_Jacket" + type, musicId) : null;

    public Texture? GetSongInfoImage(string musicId, string type) => SongImage("MUS_Music" + type, musicId);

    public Texture? GetShopSongInfoImage(string musicId, string type) => GetSongInfoImage(musicId, type);

    public Texture? GetItemImage(string filename) => Resources.Load<Texture>("canvas/ItemIcons/" + filename);

    public Texture? GetItemImageWithId(string? itemId) =>
        MasterItems.Instance.GetItemWithId(itemId) is { } item ? GetItemImage(item.filename) : null;

    private static bool IsKnownSong(int musicId) => MasterDataManager.Instance.GetSongInformation(musicId) is not null;

    private static Texture? SongImage(string prefix, int musicId) => Load<Texture>($"HUD/MusicJacket/{prefix}{musicId:0000}");

    private static Texture? SongImage(string prefix, string musicId) =>
        int.TryParse(musicId, CultureInfo.InvariantCulture, out var number) && IsKnownSong(number)
            ? SongImage(prefix, number)
            : GenerateEmptyImage();
}
