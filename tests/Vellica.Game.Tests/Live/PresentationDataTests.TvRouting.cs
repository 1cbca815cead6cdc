using Vellica.Game.Director.Motion;
using Vellica.Game.Live.Presentation;

namespace Vellica.Game.Tests.Live;

/// <summary>Where a TV live of three finds each request's rows and files, queued and at once.</summary>
public sealed partial class PresentationDataTests
{
    // The queued bank ends every walk from the first end list, keeps an empty place for a request without a tag, and sends
    // the actions that only begin like a song's to the common lists.
    [Fact]
    public void TheTvLiveQueuesEachRequestFromTheListsAndTheFolderOfItsKind()
    {
        var tv = TvWithLists();
        tv.MakeLoadMotionFilename(
        [
            new("RUNWAYEND_MOTION_PLAY", "E"), new("NEXT_ACTION_DATA", null), new("MOTION_PLAY", "MOTION_NO_03"),
            new("MOTION_PLAY", "MOTION_NO_11"), new("SP_MOTION_PLAY_AND_ATTACHMENT_MOTION_PLAY", "MOTION_NO_15"),
            new("PAIR_RUNWAY_MOTION_PLAY", "MOTION_NO_15"), new("MEMBER_MOTION_PLAY", "M"), new("SOMNELTIME_PLAY", "DT_NO_05A"),
        ]);

        tv.m_MotionManager.LoadStart();
        Frames(80);

        Assert.True(tv.m_MotionManager.IsLoadFinish());
        Assert.Equal(
        [
            "end0_A1 end0_A1 end0_A1", "- - -", "sd0_A1 sd1_A1 sd2_A1", "sr0_A1 sr1_A1 sr2_A1", "com0_A1 com1_A1 com2_A1",
            "com0_A1 com1_A1 com2_A1", "mem_A1 mem_A1 mem_A1", "dd_A1 dd_A2 dd_A3",
        ],
            tv.m_MotionManager.MotionBank.Select(TvBodies));
        tv.Release();
    }

    // The bank built at once ends each walk from its idol's own list and sends the special runway and the Dramorph of all
    // to the common lists; the test bank takes song rows for its first sixteen tags and common rows after them.
    [Fact]
    public void TheTvLivesBanksBuiltAtOnceRouteTheirOwnWay()
    {
        var tv = TvWithLists();
        tv.LoadMotionBank(
        [
            new("RUNWAYEND_MOTION_PLAY", "E"), new("SP_MOTION_PLAY", "MOTION_NO_15"), new("SP_CAMERA_MOTION_PLAY", "MOTION_NO_16"),
            new("SP_RUNWAY_MOTION_PLAY", "RW"), new("SP_SOMNELTIME_PLAY", "DT_NO_05A"), new("MEMBER_MOTION_PLAY", "M"),
        ]);
        Assert.Equal(
        [
            "end0_A1 end1_A1 end2_A1", "com0_A1 com1_A1 com2_A1", "song0_A1 song1_A1 song2_A1", "com0_A1 com1_A1 com2_A1",
            "com0_A1 com1_A1 com2_A1", "mem_A1 mem_A1 mem_A1",
        ],
            tv.m_MotionManager.MotionBank.Select(TvBodies));
        tv.Release();

        var test = TvWithLists();
        test.LoadMotionBankTest(["MOTION_NO_21", "DT_NO_05A", "MOTION_NO_16", "MOTION_NO_11", .. Enumerable.Repeat("MOTION_NO_03", 12), "MOTION_NO_21", "MOTION_NO_21"]);
        var bank = test.m_MotionManager.MotionBank.Select(TvBodies).ToList();
        Assert.Equal(18, bank.Count);
        Assert.Equal(["sm0_A1 sm1_A1 sm2_A1", "dd_A1 dd_A2 dd_A3", "song0_A1 song1_A1 song2_A1", "sr0_A1 sr1_A1 sr2_A1"], bank[..4]);
        Assert.Equal(["sd0_A1 sd1_A1 sd2_A1", "cm0_A1 cm1_A1 cm2_A1", "cm0_A1 cm1_A1 cm2_A1"], bank[15..]);
        test.Release();
    }

    /// <summary>A TV live of three on song 5 whose lists each hold a row of every kind, with each file only in its own folder.</summary>
    private static TVLiveManager TvWithLists()
    {
        var live = Sys.DataStore.SelectGameData;
        (live.SelectLiveId, live.StageId, live.TeamGenre) = (SELECT_LIVE_ID.TV_LIVE, 5, 0);
        for (var c = 0; c < 3; c++)
        {
            TvList($"trw_end_00_motion_list{c:00}Sheet1", ("E", $"end{c}_A1"));
            TvList($"common_motion_list_{c:00}Sheet1",
                ("MOTION_NO_15", $"com{c}_A1"), ("RW", $"com{c}_A1"), ("DT_NO_05A", $"com{c}_A1"), ("MOTION_NO_21", $"cm{c}_A1"));
            TvList(c == 0 ? "motion_list05Sheet1" : $"motion_list05_{c:00}Sheet1",
                ("MOTION_NO_16", $"song{c}_A1"), ("MOTION_NO_21", $"sm{c}_A1"), ("MOTION_NO_11", $"sr{c}_A1"), ("MOTION_NO_03", $"sd{c}_A1"));
            foreach (var (folder, file) in new[]
            {
                (MotionLists.Runway, $"end{c}_A1"), (MotionLists.Dance, $"com{c}_A1"), (MotionLists.Dance, $"cm{c}_A1"),
                (MotionLists.Special, $"song{c}_A1"), (MotionLists.Member, $"sm{c}_A1"), (MotionLists.Runway, $"sr{c}_A1"),
                (MotionLists.Dance, $"sd{c}_A1"), (MotionLists.Dramorph, $"dd_A{c + 1}"),
            })
                WriteTemplate(folder + file, NamedMotion + file);
        }
        TvList("member_introduceSheet1", ("M", "mem_A1"));
        WriteTemplate(MotionLists.Member + "mem_A1", NamedMotion + "mem_A1");
        TvList("dt_listSheet1", ("DT_NO_05A", "dd_A1"));

        var tv = TVLiveManager.Instance;
        tv.SetSixLive(false);
        tv.LoadCommonMotionList();
        tv.LoadMotionList(5);
        tv.LoadMotionListRunwayEnd();
        tv.m_MotionManager.LoadMotionListMember();
        tv.m_MotionManager.LoadMotionListDramorph();
        return tv;
    }

    private static void TvList(string name, params (string Tag, string File)[] rows) =>
        Write("Data/ingame/motion_list/" + name, AssetKind.Data, AssetJson.Write(Rows(rows)));

    private static string TvBodies(QyxDataBaseAnime entry) => string.Join(' ', entry.Data.Select(static set => set.Anime?.Name ?? "-"));

    /// <summary>Motion files of the TV live's lists, each with its clip named like it.</summary>
    [Template(NamedMotion + "end0_A1")]
    [Template(NamedMotion + "end1_A1")]
    [Template(NamedMotion + "end2_A1")]
    [Template(NamedMotion + "com0_A1")]
    [Template(NamedMotion + "com1_A1")]
    [Template(NamedMotion + "com2_A1")]
    [Template(NamedMotion + "song0_A1")]
    [Template(NamedMotion + "song1_A1")]
    [Template(NamedMotion + "song2_A1")]
    [Template(NamedMotion + "mem_A1")]
    [Template(NamedMotion + "sm0_A1")]
    [Template(NamedMotion + "sm1_A1")]
    [Template(NamedMotion + "sm2_A1")]
    [Template(NamedMotion + "sr0_A1")]
    [Template(NamedMotion + "sr1_A1")]
    [Template(NamedMotion + "sr2_A1")]
    [Template(NamedMotion + "sd0_A1")]
    [Template(NamedMotion + "sd1_A1")]
    [Template(NamedMotion + "sd2_A1")]
    [Template(NamedMotion + "cm0_A1")]
    [Template(NamedMotion + "cm1_A1")]
    [Template(NamedMotion + "cm2_A1")]
    [Template(NamedMotion + "dd_A1")]
    [Template(NamedMotion + "dd_A2")]
    [Template(NamedMotion + "dd_A3")]
    private static SceneObject TvMotion(string path) => Named(path);
}
