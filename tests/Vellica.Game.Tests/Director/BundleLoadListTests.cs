/*
 * Drives a bundle load list over real files written by the helper at the end. Requests go in
 * through SetAssetBundleLoadInfo, then IsLoadAssetBundleAsync is called again and again, with a
 * frame run between calls, until it answers true; only then are assets fetched by name. Each
 * picture gets its own width, so a width tells which file an asset came from. The last test loads
 * nothing and looks only at the queue that ModelManager builds.
 */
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
        // No file is written for this name, so the record exists but its asset stays null.
        list.SetAssetBundleLoadInfo<Texture>(Folder0, "QKCW1000_F09T01MC", "FaceSkinTexture");

        // Three requests leave two records, because the second one for BodySkinTexture finds that
        // name taken. Width 1 below confirms that the earlier request was kept.
        Assert.Equal(2, list.Count);
        Assert.Equal(1, LoadAll(list).Get<Texture>("BodySkinTexture")!.Width);
        Assert.Null(list.Get<Texture>("FaceSkinTexture"));
    }

    [Fact]
    public void AListOfMissingFilesEndsOnItsFirstPass()
    {
        var list = new BundleLoadList();
        list.SetAssetBundleLoadInfo<SceneObject>(Folder0, "QKCW9999_T01A");
        // A null file name must not stop the list from ending on its first pass either.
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

        // Counts calls, not frames: the loop's condition makes the first call before any
        // increment, so passes ends as the number of the call that answered true.
        var passes = 1;
        for (; !list.IsLoadAssetBundleAsync(); passes++)
        {
            // Bounds the wait, so a load that hangs fails the test instead of blocking the run.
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
        // Three bytes are enough for the file to exist and be read, but they are no bundle, so
        // this record fails at opening rather than as a missing file.
        AtomicFile.Write(QyxUtil.GetABFilePath(Folder0 + "QKCW1000_S02T01MC"), [1, 2, 3]);
        var list = new BundleLoadList();
        list.SetAssetBundleLoadInfo<Texture>(Folder0, "QKCW1000_S01T01MC", "BodySkinTexture");
        list.SetAssetBundleLoadInfo<Texture>(Folder0, "QKCW1000_S02T01MC", "FaceSkinTexture");

        Assert.Equal(3, LoadAll(list).Get<Texture>("BodySkinTexture")!.Width);
        Assert.Null(list.Get<Texture>("FaceSkinTexture"));
        Assert.True(list.Slowest()!.load_time_c >= list.Slowest()!.load_time_a);
    }

    // The first step reads the file whole, and the record keeps those bytes from then on; one whose file is missing reads nothing.
    [Fact]
    public void ARecordHoldsTheBytesOfItsFileFromItsFirstStep()
    {
        WriteAsset(Folder0 + "QKCW1000_S01T01MC", width: 4);
        var list = new BundleLoadList();
        list.SetAssetBundleLoadInfo<Texture>(Folder0, "QKCW1000_S01T01MC", "BodySkinTexture");
        list.SetAssetBundleLoadInfo<Texture>(Folder0, "QKCW1000_S09T01MC", "FaceSkinTexture");
        var record = list.Record("BodySkinTexture")!;
        Assert.Equal((0, (byte[]?)null), (record.LoadProcNo, record.size));

        // The answer is ignored because one pass cannot finish the present file; the call is made
        // only to move the record from step 0 to step 1.
        list.IsLoadAssetBundleAsync();
        var read = record.size;
        // Nullable on both sides, so that a record without bytes fails the comparison instead of
        // throwing.
        long? length = new FileInfo(QyxUtil.GetABFilePath(Folder0 + "QKCW1000_S01T01MC")).Length;
        Assert.Equal((1, length), (record.LoadProcNo, (long?)read?.Length));
        for (var pass = 0; !list.IsLoadAssetBundleAsync(); pass++)
        {
            Assert.True(pass < 600, "The load never ended.");
            // Compares the reference, not the contents: a second read of the same file would give
            // an equal array but fail here.
            Assert.Same(read, record.size);
            Frames();
        }

        Assert.Equal((VodezLoadAssetBundleT.Finished, 0d), (record.LoadProcNo, record.load_time_d));
        Assert.Same(read, record.size);
        Assert.Null(list.Record("FaceSkinTexture")!.size);
    }

    /// <summary>
    /// Makes passes until the list reports its end and hands the same list back, so that a caller
    /// can go straight on to Get. A list whose files are all missing returns without running a
    /// frame.
    /// </summary>
    private static BundleLoadList LoadAll(BundleLoadList list)
    {
        for (var frame = 0; !list.IsLoadAssetBundleAsync(); frame++)
        {
            Assert.True(frame < 600, "The load never ended.");
            Frames();
        }

        return list;
    }

    // A glow list's bounding volume comes after its part, whose folder has already queued it; its own entries ask in "BV".
    [Fact]
    public void ABoundingVolumeIsQueuedFromItsPartsFolderFirst()
    {
        var list = new BundleLoadList();
        ModelManager.RequestLoadModelAsync(list, Chara3DModel.Tops, "QKCW1298_T01A", "QKCW1298_T01A");
        ModelManager.RequestLoadModelAsync(list, Chara3DModel.BV_Tops, "BV_QKCW1298_T01A", "BV_QKCW1298_T01A");

        // The records are private, so they are read through reflection. No file is written, since
        // only the paths and their order matter.
        var records = (System.Collections.IDictionary)typeof(BundleLoadList)
            .GetField("_records", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(list)!;
        // Two requests give three records. The part's request queues QKCW1298_T01A and then its
        // BV_ file from the same folder; the volume's own request puts the prefix before a name
        // that already has it, hence BV_BV_ in the BV folder.
        Assert.Equal(
            [QyxUtil.GetABFilePath("Convert/models/actor/QKCW1298/QKCW1298_T01A"), QyxUtil.GetABFilePath("Convert/models/actor/QKCW1298/BV_QKCW1298_T01A"),
                QyxUtil.GetABFilePath("Convert/models/actor/BV/BV_BV_QKCW1298_T01A")],
            records.Values.Cast<VodezLoadAssetBundleT>().Select(static record => record.file_path));
    }

    private static void WriteAsset(string asset, int width) => WritePicture(QyxUtil.GetABFilePath(asset), width);
}
