using Vellica.Game.Director.Loading;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class BundleLoadListTests : BackendTest
{
    private const string Folder0 = "Convert/models/actor/QKCW0000/";

    private static readonly ContentKeys Keys = new("phrase", 40, "media");
    private readonly string _packagedBefore = Resources.PackagedFolder;

    public BundleLoadListTests()
    {
        Resources.PackagedFolder = Folder + "/packaged";
        AtomicFile.Write($"{Resources.PackagedFolder}/{ContentKeys.FileName}", AssetJson.Write(Keys));
    }

    public override void Dispose()
    {
        Resources.PackagedFolder = _packagedBefore;
        base.Dispose();
    }

    [Fact]
    public void TheFirstTextureOfAKindHoldsAndAMissingOneEndsEmpty()
    {
        WritePicture(Folder0 + "QKCW1000_S01T01MC", width: 1);
        WritePicture(Folder0 + "QKCW1000_S02T01MC", width: 2);
        var list = new BundleLoadList();
        list.SetAssetBundleLoadInfo<Texture>(Folder0, "QKCW1000_S01T01MC", "BodySkinTexture");
        list.SetAssetBundleLoadInfo<Texture>(Folder0, "QKCW1000_S02T01MC", "BodySkinTexture");
        list.SetAssetBundleLoadInfo<Texture>(Folder0, "QKCW1000_F09T01MC", "FaceSkinTexture");

        Assert.Equal(2, list.Count);
        Assert.Equal(1, LoadAll(list).Get<Texture>("BodySkinTexture")!.Width);
        Assert.Null(list.Get<Texture>("FaceSkinTexture"));
    }

    [Fact]
    public void AListOfMissingFilesEndsOnItsFirstPass()
    {
        var list = new BundleLoadList();
        list.SetAssetBundleLoadInfo<SceneObject>(Folder0, "QKCW9999_T01A");
        list.SetAssetBundleLoadInfo<SceneObject>(Folder0, null);

        Assert.True(list.IsLoadAssetBundleAsync());
        Assert.Null(list.Get<SceneObject>("QKCW9999_T01A"));
    }

    [Fact]
    public void AFileThatCannotBeOpenedDoesNotHoldUpTheOthers()
    {
        WritePicture(Folder0 + "QKCW1000_S01T01MC", width: 3);
        AtomicFile.Write(QyxUtil.GetABFilePath(Folder0 + "QKCW1000_S02T01MC"), [1, 2, 3]);
        var list = new BundleLoadList();
        list.SetAssetBundleLoadInfo<Texture>(Folder0, "QKCW1000_S01T01MC", "BodySkinTexture");
        list.SetAssetBundleLoadInfo<Texture>(Folder0, "QKCW1000_S02T01MC", "FaceSkinTexture");

        Assert.Equal(3, LoadAll(list).Get<Texture>("BodySkinTexture")!.Width);
        Assert.Null(list.Get<Texture>("FaceSkinTexture"));
        Assert.True(list.Slowest()!.load_time_c >= list.Slowest()!.load_time_a);
    }

    private static BundleLoadList LoadAll(BundleLoadList list)
    {
        for (var frame = 0; !list.IsLoadAssetBundleAsync(); frame++)
        {
            Assert.True(frame < 600, "The load never ended.");
            Frames();
        }

        return list;
    }

    private static void WritePicture(string asset, int width)
    {
        var file = QyxUtil.GetABFilePath(asset);
        var bytes = Bundle.Write(new StoredAsset(Path.GetFileName(asset), AssetKind.Picture, new Texture(width, 1).EncodePng()));
        BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
        AtomicFile.Write(file, bytes);
    }
}
