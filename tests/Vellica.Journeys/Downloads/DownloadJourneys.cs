/*
 * Takes the asset download through a kill, a resumed sign-in and a change on the CDN, using a
 * private copy of the CDN folder that the venue's server hands out. Each stage starts from the
 * cache that the one before it left, so the order is fixed. Files are compared on disk, while
 * counts, tables and the shown skin are asked of the running game.
 */
using Vellica.Content.Building;

namespace Vellica.Journeys.Downloads;

public static class DownloadJourneys
{
    /// <summary>
    /// Joined to other paths as plain text, so it needs the slash at both ends.
    /// </summary>
    private const string AssetFolder = "/assetbundle/00/";
    private const string Skin = "Convert/models/actor/QKCW0000/QKCW1000_S01T01MC";

    /// <summary>
    /// One flat colour, so that a single pixel is enough to recognise the new skin.
    /// </summary>
    private static readonly Color32 NewSkin = new(20, 200, 120);

    [Journey("downloads")]
    public static async Task TheCacheFillsSurvivesAKillAndFollowsTheCdn(Player player)
    {
        // PublishNewSkin writes into this folder, so it must be a copy and not the checkout's own
        // CDN.
        var cdn = CopyOfTheCdn(player.Venue.Folder + "/cdn");
        var (published, cache) = (cdn + AssetFolder, player.Folder + "/Cache/");
        player.Venue.StartServer(settings => settings with { CdnFolder = cdn });

        await player.StartWith(firstScene: null);
        await KillHalfWay(player);
        Assert.False(File.Exists(cache + QyxDef.ASSETBUNDLE_LIST_JSON));
        // Lists the cache, which is only partly filled: whatever the kill left under a final name
        // must be whole.
        AssertSameFiles(FilesIn(cache), cache, published);

        await SignInAgain(player);
        // Lists the published side this time, so a file that is missing from the cache fails too.
        AssertSameFiles(FilesIn(published), cache, published);
        Assert.NotEqual(BundleCipher.PlainMark, File.ReadAllBytes(cache + QyxUtil.GetDownloadABFilePath(Skin))[0]);
        // Without this, the same check for equality after publishing could pass on a skin that had
        // never changed.
        Assert.NotEqual(NewSkin, await ShownSkin(player));
        await player.Do(() => AssertTablesAnswer());

        PublishNewSkin(published);
        await SignInAgain(player);
        // Two entries of the list were touched, but only the replaced bundle may count as a
        // download.
        Assert.Equal(1, await player.Ask(() => DownloadAssets.Instance.NowDownloadCount()));
        Assert.Equal(NewSkin, await ShownSkin(player));
        // From the cache folder, "../x" leads to this place.
        Assert.False(File.Exists(player.Folder + "/x"));
        await player.Do(() => AssertTablesAnswer());
    }

    private static async Task KillHalfWay(Player player)
    {
        await player.Do(async () =>
        {
            await TestLogin.LogIn();
            Puppet.Patience = TimeSpan.FromMilliseconds(2);
            TestLogin.Download().Forget();
            // More than half must be done: of 10 files, 5 are not enough and 6 are. While both
            // counts are still 0 the wait goes on.
            await Wait.Until(() => DownloadAssets.Instance.NowDownloadCount() * 2 > DownloadAssets.Instance.MaxDownloadCount());
        });
        player.Quit();
    }

    private static async Task SignInAgain(Player player)
    {
        await player.Start(firstScene: null);
        await player.SignIn();
    }

    /// <summary>Puts the skin on the screen through the loader that reads only the cache, and reads the screen back.</summary>
    private static Task<Color32> ShownSkin(Player player) => player.Ask(async () =>
    {
        var skin = await Sys.Repository.GetSkinBodyTextureAsync("A");
        Assert.NotNull(skin);
        // The image covers the middle of the screen, where the pixel is read once a frame has
        // passed.
        Ui.Root("Viewer").With(Ui.RawImage("Skin", 400, 400).Set(image => image.Texture = skin)).Owner.Spawn();
        await Wait.NextFrame();
        return Screen.Capture().GetPixel(Screen.Width / 2, Screen.Height / 2);
    });

    /// <summary>
    /// Follows links between tables as well as looking for rows, since a table can load and still
    /// not be joined to the others. It runs after the full download and again after the update.
    /// </summary>
    private static void AssertTablesAnswer()
    {
        var master = MasterDataManager.Instance;
        Assert.NotNull(ItemDef.LessonTops?.BrandData);
        Assert.All(master.GetAllSongMaster(), song => Assert.NotNull(master.GetSongInformation(song.id)));
        Assert.All(master.GetAllPromiseOfficialCharacterMaster(), offer => Assert.NotNull(offer.OfficialCharaMaster));
        Assert.Contains(master.GetAllCoordinateItem(), item => item.HashTagDatas.Count > 0);
        Assert.InRange(master.SilverMinRank, 2, master.GoldMinRank);
        Assert.NotEmpty(master.GetBalloonNowOnSale());
        Assert.NotEmpty(master.GetMasterItems().GetAllItems());
        Assert.NotEmpty(master.GetMasterShopInfos().ShopItems_);
    }

    /// <summary>Replaces one bundle, and lists a name that leads out of the cache beside it.</summary>
    private static void PublishNewSkin(string published)
    {
        var name = QyxUtil.GetDownloadABFilePath(Skin);
        var keys = ContentKeys.ReadFrom(ContentFolders.OfCheckout().Packaged);
        var bundle = Bundle.Write(new StoredAsset(Path.GetFileName(Skin), AssetKind.Picture, Texture.Solid(NewSkin).EncodePng()));
        // The bundle is enciphered in place, and its name goes into the cipher with the keys, so
        // it must be the name that the list uses.
        BundleCipher.Encipher(name, bundle, keys.BundleKey, keys.BundleOffset);
        File.WriteAllBytes(published + name, bundle);
        // The file really exists at the place that "../x" leads to on the server, so its absence
        // on the player's side is not just a failed request.
        File.WriteAllText(published + "../x", "outside");

        var path = published + QyxDef.ASSETBUNDLE_LIST_JSON;
        var manifest = JsonHandler.FromJson<DownloadFiles>(File.ReadAllText(path))!;
        // Raised by one, not worked out from the new bytes: the entry only has to differ from the
        // one the player already has. Single throws if the bundle is listed twice or not at all.
        manifest.files.Single(file => file.name == name).crc++;
        manifest.files.Add(new DownloadFile { name = "../x" });
        File.WriteAllText(path, JsonHandler.ToJson(manifest));
    }

    private static string CopyOfTheCdn(string copy)
    {
        var original = ContentFolders.OfCheckout().Cdn + AssetFolder;
        // Relative paths keep the subfolders, so the copy has the same layout as the original.
        foreach (var file in Directory.EnumerateFiles(original, "*", SearchOption.AllDirectories))
            AtomicFile.Write(copy + AssetFolder + Path.GetRelativePath(original, file), File.ReadAllBytes(file), durable: false);
        return copy;
    }

    /// <summary>The files that a manifest could list: not the manifests, nor what a killed write left behind.</summary>
    private static IEnumerable<string> FilesIn(string folder) => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Where(file => Path.GetFileName(file) != QyxDef.ASSET_LIST_JSON && Path.GetExtension(file) != ".part")
        .Select(file => Path.GetRelativePath(folder, file));

    private static void AssertSameFiles(IEnumerable<string> names, string cache, string published)
    {
        // An empty list would pass the next check without comparing anything.
        Assert.NotEmpty(names);
        // Compares byte by byte. A name that is missing on either side throws when it is read.
        Assert.DoesNotContain(names, name => !File.ReadAllBytes(cache + name).SequenceEqual(File.ReadAllBytes(published + name)));
    }
}
