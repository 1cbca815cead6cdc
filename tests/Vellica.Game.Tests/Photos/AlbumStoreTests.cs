/*
 * Checks how album pictures are named, written, kept and listed, using real files below the base
 * class's folder. The constructor opens that folder as the data folder before each test and
 * Dispose closes it after, since the store's paths are reached through static members. Shots go to
 * PHOTO_TMP_DATA_PATH, Keep moves them to ALBUM_DATA_PATH, and the tests look at the result
 * through the store or on disk.
 */
using Vellica.Game.Scenes.Photos.Album;

namespace Vellica.Game.Tests.Photos;

public sealed class AlbumStoreTests : EngineTest
{
    public AlbumStoreTests() => DataFolder.Open(Folder);

    public override void Dispose()
    {
        DataFolder.Close();
        base.Dispose();
    }

    // The name keeps its old form, in which different times can meet: 11 January is named as 1 November is.
    [Theory]
    [InlineData("2025-01-01T00:00:00.000", "/ss2025110000.png")]
    [InlineData("2024-03-05T07:08:09.045", "/ss20243578945.png")]
    [InlineData("2025-01-11T00:00:00.000", "/ss20251110000.png")]
    [InlineData("2025-11-01T00:00:00.000", "/ss20251110000.png")]
    public void AShotIsNamedByItsTimeWithoutLeadingZeros(string time, string name) =>
        Assert.Equal(name, AlbumStore.NameOfShot(DateTime.Parse(time, CultureInfo.InvariantCulture)));

    [Fact]
    public void APictureNeverTakesTheNameOfAnother()
    {
        var shot = AlbumStore.PHOTO_TMP_DATA_PATH + "/ss1.png";
        var kept = AlbumStore.ALBUM_DATA_PATH + "/ss1.png";
        Assert.True(AlbumStore.Write(kept, new Texture(4, 3)));
        Assert.True(AlbumStore.Write(shot, new Texture(5, 3)));
        // The same path is written twice, so this picture lands beside the first as ss1_2.png
        // instead of replacing it.
        Assert.True(AlbumStore.Write(shot, new Texture(6, 3)));
        foreach (var path in AlbumStore.FilesOf(AlbumStore.PHOTO_TMP_DATA_PATH))
            Assert.True(AlbumStore.Keep(path));

        string Widths() => string.Join(' ', AlbumStore.Pictures().Select(path =>
            $"{Path.GetFileName(path)}:{AlbumStore.Read(path)!.Width}").Order(StringComparer.Ordinal));
        // Widths tell the pictures apart: shot 5 finds ss1.png taken and becomes ss1_2.png, so
        // shot 6, already called ss1_2.png, gets a further suffix.
        Assert.Equal("ss1.png:4 ss1_2.png:5 ss1_2_2.png:6", Widths());
        Assert.Empty(AlbumStore.FilesOf(AlbumStore.PHOTO_TMP_DATA_PATH));
    }

    // The album lists its pictures in the folder's own order, not by time: its screen sorts them.
    [Fact]
    public void TheAlbumListsItsFilesAsTheFolderDoes()
    {
        foreach (var name in "hgfedcba")
            Assert.True(AlbumStore.Write($"{AlbumStore.ALBUM_DATA_PATH}/{name}.png", new Texture(4, 3)));

        Assert.Equal(Directory.GetFiles(AlbumStore.ALBUM_DATA_PATH, "*.png"), SceneAlbum.GetAlbumItem().Select(item => item.Url));
    }

    [Fact]
    public void AFailedWriteIsToldAndLeavesNothingBehind()
    {
        // A plain file under the folder's name makes the folder impossible to create, so both
        // calls must answer false rather than throw.
        File.WriteAllText(AlbumStore.PHOTO_TMP_DATA_PATH, "a file where the folder belongs");
        Assert.False(AlbumStore.Write(AlbumStore.PHOTO_TMP_DATA_PATH + "/ss1.png", new Texture(4, 3)));
        Assert.False(AlbumStore.Keep(AlbumStore.PHOTO_TMP_DATA_PATH + "/ss1.png"));
        Assert.Empty(AlbumStore.Pictures());
        Assert.DoesNotContain(Directory.GetFiles(Folder, "*", SearchOption.AllDirectories),
            path => path.EndsWith(".part", StringComparison.Ordinal));
    }

    [Fact]
    public void TheAlbumListsPicturesButCountsMoviesTooAndIsMadeWhenMissing()
    {
        // This first call also creates the missing folder, which the writes below rely on.
        Assert.Empty(AlbumStore.Pictures());
        Assert.True(Directory.Exists(AlbumStore.ALBUM_DATA_PATH));
        foreach (var name in (string[])["a.png", "b.mp4", "c.txt", "d.png"])
            File.WriteAllText(Path.Combine(AlbumStore.ALBUM_DATA_PATH, name), "");

        Assert.Equal(["a.png", "d.png"], AlbumStore.Pictures().Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // Counts a.png, b.mp4 and d.png; the text file is left out.
        Assert.Equal(3, AlbumStore.CountFiles());
        // An empty file is listed by its extension, yet reading it gives null.
        Assert.Null(AlbumStore.Read(Path.Combine(AlbumStore.ALBUM_DATA_PATH, "a.png")));
    }
}
