using Vellica.Game.Director.Loading;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class BundleLoadListTests : BundleTest
{
    private const string Folder0 = "Convert/models/actor/QKCW0000/";

    [Fact]
    public void TheFirstTextureOfAKindHoldsAndAMissingOneEndsEmpty()
    {
        WriteAsset(Folder0 + "QKCW1000_S01T01MC", width: 1);
        WriteAsset(Folder0 + "QKCW1000_S02T01MC", width: 2);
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

    // Reading, opening and loading take a pass each, and a record counts as done from the pass after it finished.
    [Fact]
    public void AListOfFilesThatAreThereEndsOnItsFourthPassAtTheEarliest()
    {
        WriteAsset(Folder0 + "QKCW1000_S01T01MC", width: 1);
        WriteAsset(Folder0 + "QKCW1000_F01T01MC", width: 2);
        var list = new BundleLoadList();
        list.SetAssetBundleLoadInfo<Texture>(Folder0, "QKCW1000_S01T01MC", "BodySkinTexture");
        list.SetAssetBundleLoadInfo<Texture>(Folder0, "QKCW1000_F01T01MC", "FaceSkinTexture");

        var passes = 1;
        for (; !list.IsLoadAssetBundleAsync(); passes++)
        {
            Assert.True(passes < 600, "The load never ended.");
            Frames();
        }

        Assert.True(passes >= 4, $"The load ended on pass {passes}.");
        Assert.Equal(2, list.Get<Texture>("FaceSkinTexture")!.Width);
    }

    [Fact]
    public void AFileThatCannotBeOpenedDoesNotHoldUpTheOthers()
    {
        WriteAsset(Folder0 + "QKCW1000_S01T01MC", width: 3);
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

    private static void WriteAsset(string asset, int width) => WritePicture(QyxUtil.GetABFilePath(asset), width);
}
