using System.Text;
using Vellica.Engine.Assets.Models;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Assets;

public sealed class AssetLoadingTests : BundleTest
{
    private const string Eyelid = "Convert/models/actor/QKCW0000/QKCW1000_F03T02MC";

    [Fact]
    public void TheDownloadedCopyComesBeforeThePackagedOne()
    {
        var packaged = QyxUtil.GetABFilePath(Eyelid);
        WritePicture(packaged, width: 1);
        Assert.Equal(1, Repository.GetSkinFaceEyelidTexture("C")!.Width);
        Assert.Null(Complete(() => Repository.GetSkinFaceEyelidTextureAsync("C")));

        Assert.False(RepositoryManager.HasDownloadedBundle(Eyelid));

        WritePicture(QyxUtil.ChangeCacheABPath(packaged), width: 2);
        Assert.Equal(2, Repository.GetSkinFaceEyelidTexture("C")!.Width);
        Assert.Null(Repository.GetSkinFaceEyelidTexture("c"));
        Assert.True(RepositoryManager.HasDownloadedBundle(Eyelid) && RepositoryManager.HasPackagedBundle(Eyelid));

        // A damaged download goes, so that the next comparison fetches it again, and the packaged copy stands in.
        File.WriteAllBytes(QyxUtil.ChangeCacheABPath(packaged), [1, 2, 3]);
        Assert.Equal(1, Repository.GetSkinFaceEyelidTexture("C")!.Width);
        Assert.False(File.Exists(QyxUtil.ChangeCacheABPath(packaged)));
        Assert.Null(Complete(() => Repository.GetSkinFaceEyelidTextureAsync("C")));
    }

    // The big gacha banner falls back to the packaged default, the small one to nothing; a song id that is not a number
    // shows the grey placeholder.
    [Fact]
    public void AMissingBannerOrSongPictureHasItsStandIn()
    {
        WritePicture(QyxUtil.GetABFilePath("HUD/Gacha/Gacha_01_picture"), width: 7);
        Assert.Equal(7, Repository.GetGachaBigBannerTexture("g9")!.Width);
        Assert.Null(Repository.GetGachaBannerTexture("g9"));
        Assert.All([Repository.GetSongInfoImage("4x", "_S"), Repository.GetShopSongJacketImage("", "_S")],
            placeholder => Assert.Equal((100, 100), (placeholder!.Width, placeholder.Height)));
    }

    [Fact]
    public void AReadAheadServesOneLoadOfTheFileThatItRead()
    {
        var packaged = QyxUtil.GetABFilePath(Eyelid);
        WritePicture(packaged, width: 1);
        Texture? during = null;
        Repository.ReadAhead(repository => during = repository.GetSkinFaceEyelidTexture("C"));
        Assert.Null(during);
        Complete(() => Wait.Until(() => !Background.IsBusy));
        Frames(2);

        // What was read ahead is what the next load gets; the load after it reads the file again.
        WritePicture(packaged, width: 3);
        Assert.Equal(1, Repository.GetSkinFaceEyelidTexture("C")!.Width);
        Assert.Equal(3, Repository.GetSkinFaceEyelidTexture("C")!.Width);

        // A downloaded copy that came meanwhile is not the file that was read ahead.
        Repository.ReadAhead(repository => repository.GetSkinFaceEyelidTexture("C"));
        Complete(() => Wait.Until(() => !Background.IsBusy));
        Frames(2);
        WritePicture(QyxUtil.ChangeCacheABPath(packaged), width: 2);
        Assert.Equal(2, Repository.GetSkinFaceEyelidTexture("C")!.Width);
        RepositoryManager.DropReadAheads();
    }

    // Two idols of one skin load it at once; the first that lets go of hers destroys it, and the other's must stay.
    // A thumbnail that names no kind of part is still looked for, so that the log says which one was asked for.
    [Theory]
    [InlineData("FaceAccent", "hud/characterparts/opton_onepoint/f1")]
    [InlineData("faceaccent", "hud/characterparts//f1")]
    [InlineData("voice", "hud/characterparts//cm_{0}_thumbnail{1}")]
    [InlineData("face 3", "hud/characterparts/style_face/cm_face_thumbnail03")]
    [InlineData("voice 12", "hud/characterparts//cm__thumbnail00")]
    public void APartThumbnailIsLookedForInItsKindsFolder(string asked, string lookedFor)
    {
        Warnings.Clear();
        Assert.Null(asked switch
        {
            "voice" => Repository.GetCharacterPartImage(PartType.VOICE, 3),
            "face 3" => Repository.GetCharacterPartImage(PartType.FACE, 3),
            "voice 12" => Repository.GetCharacterPartSprite(PartType.VOICE, "12"),
            _ => (object?)Repository.GetCharacterPartSprite(asked, "f1"),
        });
        Assert.Contains(Warnings, line => line.Contains($"/{lookedFor}.", StringComparison.Ordinal));
    }

    [Fact]
    public void OnlyTheKindsOfLiveWithActionScriptsHaveAFolderForThem()
    {
        string[] folders = [.. Enumerable.Range(0, 10).Select(type =>
        {
            try
            {
                return RepositoryManager.GetActionDirectoryBaseByLiveType((SELECT_LIVE_ID)type);
            }
            catch (ArgumentException error)
            {
                return error.ParamName ?? "refused";
            }
        })];
        string[] expected =
        [
            "refused", "data/ingame/tv_live/", "data/ingame/theater/", "data/ingame/parade/", "data/ingame/zenth_challenge/",
            "data/ingame/zenth_challenge/", "data/ingame/lum_hour/", "data/ingame/pair/", "data/ingame/tv_live/", "refused",
        ];
        Assert.Equal(expected, folders);
    }

    // The game keeps only warnings and errors in its log once it has started, and a release is worth seeing there.
    [Fact]
    public void ReleasingTheBundlesIsWarnedOfOnceAtLeastThatManyAreOpen()
    {
        WritePicture(QyxUtil.GetABFilePath(Eyelid), width: 1);
        Assert.NotNull(Repository.GetSkinFaceEyelidTexture("C"));
        Warnings.Clear();

        Repository.UnloadLoadedAssets(2);
        Repository.UnloadLoadedAssets(1);
        Repository.UnloadLoadedAssets();

        Assert.Equal(["UnloadloadedAsset() cnt=1", "UnloadloadedAsset() cnt=0"], Warnings);
    }

    [Fact]
    public void LoadsThatOverlapEachGetTheirOwnAssetAndSurviveARelease()
    {
        WritePicture(QyxUtil.ChangeCacheABPath(QyxUtil.GetABFilePath(Eyelid)), width: 2);
        var all = Complete(() =>
        {
            var loads = Task.WhenAll(
                Repository.GetSkinFaceEyelidTextureAsync("C"), Repository.GetSkinFaceEyelidTextureAsync("C"),
                Repository.GetSkinFaceEyelidTextureAsync("C"));
            Repository.UnloadLoadedAssets();
            return loads;
        });
        Repository.UnloadLoadedAssets();

        Assert.All(all, texture => Assert.Equal(2, texture!.Width));
        Assert.Equal(3, all.Distinct().Count());
        all[0]!.Destroy();
        Assert.False(all[1]!.IsDestroyed);
    }

    // A file too long to read stands for any that cannot be read. The load that waited on the failed one is not left hanging.
    [Fact]
    public void AnAsyncLoadOfADownloadThatCannotBeReadFailsWithTheReason()
    {
        var downloaded = QyxUtil.ChangeCacheABPath(QyxUtil.GetABFilePath(Eyelid));
        WritePicture(downloaded, width: 2);
        using (var file = new FileStream(downloaded, FileMode.Open))
            file.SetLength(3L << 30);

        var loads = new Task<Texture?>[2];
        Complete(async () =>
        {
            loads = [Repository.GetSkinFaceEyelidTextureAsync("C"), Repository.GetSkinFaceEyelidTextureAsync("C")];
            await Task.WhenAny(Task.WhenAll(loads));
        });
        Assert.All(loads, load => Assert.IsAssignableFrom<IOException>(load.Exception?.InnerException));

        WritePicture(downloaded, width: 2);
        Assert.Equal(2, Complete(() => Repository.GetSkinFaceEyelidTextureAsync("C"))!.Width);
        Repository.UnloadLoadedAssets();
    }

    [Fact]
    public void ABundleReadAheadIsTakenByOneLoadOnlyAndNotOnceTheNextSceneHasLoaded()
    {
        var file = QyxUtil.GetABFilePath(Eyelid);
        WritePicture(file, width: 1);
        RepositoryManager.ReadAhead<Texture>(Eyelid, Path.GetFileName(Eyelid));
        Frames(2);
        WritePicture(file, width: 2);

        // The first load takes what was read before the file changed; the next one reads the file itself.
        Assert.Equal(1, Repository.GetSkinFaceEyelidTexture("C")!.Width);
        Assert.Equal(2, Repository.GetSkinFaceEyelidTexture("C")!.Width);

        RepositoryManager.ReadAhead<Texture>(Eyelid, Path.GetFileName(Eyelid));
        Frames(2);
        WritePicture(file, width: 3);
        RepositoryManager.DropReadAheads();
        Assert.Equal(3, Repository.GetSkinFaceEyelidTexture("C")!.Width);
    }

    [Fact]
    public void ANameFromTheServerCannotLeaveTheBundleFolder()
    {
        WritePicture(QyxUtil.GetABFilePath("Hud/Tickets/ticket"), width: 1);
        WritePicture($"{Resources.PackagedFolder}/secret{Bundle.Extension}", width: 1);
        Assert.NotNull(Repository.GetTicketImg("Ticket"));
        Assert.Null(Repository.GetTicketImg("../../../secret"));
    }

    [Fact]
    public void APartThatSeveralIdolsWearIsDecodedOnceWhileItsBundleIsOpen()
    {
        var file = QyxUtil.GetABFilePath("Convert/models/actor/QKCW1298/QKCW1298_T01A");
        var bytes = Bundle.Write(new StoredAsset("QKCW1298_T01A", AssetKind.Model, ModelFile.Write(new ModelNode("tops"))));
        BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
        AtomicFile.Write(file, bytes);

        var first = Repository.GetCharacterPartModel("QKCW1298", "QKCW1298_T01A");
        Assert.NotNull(first);
        Assert.Same(first, Repository.GetCharacterPartModel("QKCW1298", "QKCW1298_T01A"));

        Repository.UnloadLoadedAssets();
        var afresh = Repository.GetCharacterPartModel("QKCW1298", "QKCW1298_T01A");
        Assert.NotSame(first, afresh);

        afresh!.Destroy();
        Assert.False(Repository.GetCharacterPartModel("QKCW1298", "QKCW1298_T01A")!.IsDestroyed);
    }

    // The glow costumes' tables lie together in one bundle, and each is asked for by its own name.
    [Fact]
    public void TheLightUpdateItemListsAreTakenByNameFromTheirOneBundle()
    {
        var file = QyxUtil.GetABFilePath("Data/ingame/lightupdate/LightUpdateItemList");
        StoredAsset Table(string name, int brand) =>
            new(name, AssetKind.Data, Encoding.UTF8.GetBytes($$"""{"parameter_list":[{"brand":{{brand}}}]}"""));
        var bytes = Bundle.Write(Table("LightUpdateItemList", 1), Table("LightUpdateZenthItemList3", 3), Table("LightUpdateZenthItemList4", 4));
        BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
        AtomicFile.Write(file, bytes);

        int? Brand(string? name) => Repository.GetLightUpdateItemList(name)?.parameter_list[0].brand;
        Assert.Equal([4, 3, 1], [Brand("LightUpdateZenthItemList4"), Brand("LightUpdateZenthItemList3"), Brand(null)]);
    }
}
