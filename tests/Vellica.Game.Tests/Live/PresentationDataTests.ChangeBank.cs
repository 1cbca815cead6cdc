/*
 * Tests how ChangeBankManager turns a costume change's motion lists into clips. The first test
 * reads the names of the lists from the warnings that missing ones leave, the second loads clips
 * straight from rows made in memory, and the third writes lists as assets and builds the whole
 * bank from them. The tests share the manager behind Instance, so each one releases it at its end.
 * Lists have to be loaded before the bank, which looks its requests up in them.
 */
using Vellica.Game.Director.Motion;
using Vellica.Game.Live.Presentation;

namespace Vellica.Game.Tests.Live;

/// <summary>The costume change's motion lists and its bank of clips, with the cut-in last.</summary>
public sealed partial class PresentationDataTests
{
    // Each idol has a list of the show's kind, then come the three parts lists.
    [Theory]
    [InlineData(ChangeBankManager.GameMode.Ordinary, 2, "main00_motion_listSheet1 main01_motion_listSheet1")]
    [InlineData(ChangeBankManager.GameMode.Theater, 5,
        "main00th_motion_listSheet1 main01th_motion_listSheet1 main02th_motion_listSheet1 main03th_motion_listSheet1 main04th_motion_listSheet1")]
    [InlineData((ChangeBankManager.GameMode)2, 2, "main00_motion_listSheet1 main01_motion_listSheet1")]
    [InlineData(ChangeBankManager.GameMode.Pair, 2, "main00pa_motion_listSheet1 main01pa_motion_listSheet1")]
    [InlineData(ChangeBankManager.GameMode.SeasonFour, 2, "main00ti_motion_listSheet1 main01ti_motion_listSheet1")]
    [InlineData((ChangeBankManager.GameMode)9, 2, "main00_motion_listSheet1 main01_motion_listSheet1")]
    public void TheCostumeChangeAsksForEachIdolsListOfItsKindThenThePartsLists(
        ChangeBankManager.GameMode mode, int idols, string lists)
    {
        const string Missing = "The motion list \"";
        var show = ChangeBankManager.Instance;
        show.NumberOfChara = idols;

        // No list is written beforehand, so each request leaves a warning, and the warnings in
        // their order show what was asked for.
        var asked = Heard(LogLevel.Warning, () =>
        {
            show.LoadMotionList(mode);
            show.LoadMotionListParts();
        });

        // The slice runs from the end of the prefix to the next quote, so a line that begins The
        // motion list "main00_motion_listSheet1" gives main00_motion_listSheet1; other warnings
        // are dropped.
        Assert.Equal($"{lists} parts_motion_list01Sheet1 parts_motion_list02Sheet1 parts_motion_list03Sheet1",
            string.Join(' ', asked.Where(static line => line.StartsWith(Missing, StringComparison.Ordinal))
                .Select(static line => line[Missing.Length..line.IndexOf('"', Missing.Length)])));
        show.Release();
    }

    // The first row whose file is there gives the clips, each from a copy of its file that the show keeps until it goes; only
    // the first idol gets a camera.
    [Fact]
    public void ACostumeChangeClipComesFromACopyOfTheFirstFileThereAndOnlyTheFirstIdolGetsACamera()
    {
        // No file is written for zq_x_A1, so the first row must be passed over, and zq_b_A1 has no
        // zq_b_C1 beside it, so even the first idol gets no camera from it.
        foreach (var file in (string[])["zq_a_A1", "zq_a_C1", "zq_b_A1"])
            WriteTemplate(MotionLists.Special + file, AnyMotion);
        var show = ChangeBankManager.Instance;
        var list = Rows(("MOTION_NO_01", "zq_x_A1"), ("MOTION_NO_01", "zq_a_A1"), ("MOTION_NO_01", "zq_b_A1"));

        QyxDataBaseAnime.DataT[] sets =
        [
            show.LoadMotionXJ(list, "MOTION_NO_01", 0), show.LoadMotionXJ(list, "MOTION_NO_01", 1),
            show.LoadMotionXJ(Rows(("MOTION_NO_02", "zq_b_A1")), "MOTION_NO_02", 0), show.LoadMotionXJ(list, "MOTION_NO_07", 0),
        ];

        Assert.Equal(["zq_a_A1 zq_a_C1", "zq_a_A1 -", "zq_b_A1 -", "- -"],
            sets.Select(static set => $"{set.Anime?.Name ?? "-"} {set.CameraAnime?.Name ?? "-"}"));
        // The list is fixed before the release so that the copies can still be checked afterwards.
        // Four are due: body and camera for the first load, one body each for the second and
        // third, none for the tag without a row.
        var copies = show.Owner.Children.Where(static child => child.Get<ClipPlayer>() is not null).ToList();
        Assert.Equal(4, copies.Count);
        Assert.All(copies, static copy => Assert.False(copy.Get<ClipPlayer>()!.IsPlaying));
        show.Release();
        // The copies are checked only after a frame has run, which lets the release take effect.
        Frames();
        Assert.All(copies, static copy => Assert.True(copy.IsDestroyed));
    }

    // Each request gives every idol a clip from her own list; the cut-in, last, is the first parts list's bottoms, without a
    // camera.
    [Fact]
    public void TheCostumeChangesBankEndsWithTheCutInFromTheFirstPartsList()
    {
        foreach (var file in (string[])["qa_A1", "qc_A1", "dt_04_A1", "zq_a_A1", "zq_a_C1"])
            WriteTemplate(MotionLists.Special + file, AnyMotion);
        // A different body for each idol shows whose list a clip came from.
        string[] bodies = ["qa_A1", "qc_A1", "dt_04_A1"];
        for (var idol = 0; idol < 3; idol++)
        {
            Write($"Data/changebank/motion_list/main{idol:00}_motion_listSheet1", AssetKind.Data,
                AssetJson.Write(Rows(("MOTION_NO_01", bodies[idol]), ("MOTION_NO_02", bodies[idol]))));
        }
        Write("Data/changebank/motion_list/parts_motion_list01Sheet1", AssetKind.Data, AssetJson.Write(Rows(("MOTION_BOTTOMS", "zq_a_A1"))));
        var show = ChangeBankManager.Instance;
        show.LoadMotionList(ChangeBankManager.GameMode.Ordinary);
        show.LoadMotionListParts();

        // The two requests become entries 0 and 1, and the cut-in follows as entry 2 with a single
        // set.
        show.LoadMotionBank([new("PARTS_MOTION_PLAY", "MOTION_NO_01"), new("MOTION_PLAY", "MOTION_NO_02")]);

        Assert.Equal(["qa_A1 qc_A1 dt_04_A1", "qa_A1 qc_A1 dt_04_A1", "zq_a_A1"],
            show.MotionBank.Select(static entry => string.Join(' ', entry.Data.Select(static set => set.Anime?.Name))));
        // zq_a_C1 was written and this is the first idol, so the missing camera is the cut-in's
        // own rule and not an absent file.
        Assert.Null(show.GetMotionBank(2, 0).CameraAnime);
        show.Release();
    }
}
