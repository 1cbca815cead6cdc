namespace Vellica.Game.Scenes.Photos.Album;

/// <summary>One picture of the album. Its file is read when it is first needed.</summary>
public sealed class AlbumItemData(string path)
{
    /// <summary>The file's full path.</summary>
    public string Url { get; } = path;

    public DateTime MakeTime { get; } = AlbumStore.TimeOf(path);

    /// <summary>Null until it has been read, and for a file that is no picture.</summary>
    public Sprite? Sprite { get; private set; }

    public bool IsRead { get; private set; }

    public void Read() => (Sprite, IsRead) = (QyxUtil.CreateSprite(AlbumStore.Read(Url)), true);

    public void Release() => Sprite?.Texture.Destroy();
}
