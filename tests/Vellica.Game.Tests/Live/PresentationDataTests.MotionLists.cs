/*
 * Checks which motion lists each kind of live asks for, and which clips its load puts into the
 * motion bank, one scene for each motion request. Many tests write no list at all: every miss is
 * logged in Warnings, so the names found there, and their order, show what a load looked for.
 * Where a clip has to be found, the test writes the list with Write and the motion with
 * WriteTemplate before it calls the manager. The managers and the director are shared singletons,
 * so tests release them and put changed idols and flags back by hand. A few tests cover the grand
 * prix's tiara and microphones.
 */
using Vellica.Game.Director;
using Vellica.Game.Live.Play.Actions;
using Vellica.Game.Tests.Director;
using Vellica.Game.Live.Play.Scripts;
using Vellica.Game.Live.Presentation;
using Vellica.Game.Live.Presentation.Specials;
using Vellica.Game.Director.Motion;

namespace Vellica.Game.Tests.Live;

/// <summary>The motion lists of each kind of live, and what comes of one that is missing.</summary>
public sealed partial class PresentationDataTests
{
    [Fact]
    public void ARequestForAListThatTheLiveLacksLeavesItsSceneEmpty()
    {
        var tv = TVLiveManager.Instance;
        // Has to come before the lists are made, since it decides which walks are read and how
        // many idols a scene holds.
        tv.SetSixLive(true);
        tv.LoadCommonMotionList();
        tv.MakeMotionListRunway();
        tv.LoadMotionListRunway2();
        tv.LoadMotionListRunwayEnd();
        tv.LoadMotionBank(
        [
            new("SP_COMMON_MOTION_PLAY", "MOTION_NO_01"),
            new("RUNWAY_MOTION_PLAY", "RUNWAY_NO_05"),
            new("TEAM_RUNWAYEND_MOTION_PLAY", "MOTION_NO_01"),
            new("RUNWAY_MOTION_PLAY", "RUNWAY"),
        ]);

        // A request that fails still adds its scene, so the bank keeps the order of the requests.
        // Each scene has six slots, one for each idol, all left at their default.
        Assert.Equal(4, tv.GetMotionCount());
        Assert.All(tv.MotionBank, scene => Assert.Equal(new QyxDataBaseAnime.DataT[6], scene.Data));
        Assert.Contains(Warnings, line => line.Contains("\"rw_sp_camera_motion_list03Sheet1\" is missing"));
        // RUNWAY_NO_05 asks for a fifth list, while a live of six idols has only three walks; the
        // number is checked and logged instead of being used as an index.
        Assert.Contains(Warnings, line => line.Contains("motion list 5, but this live has 3"));
        Assert.Contains(Warnings, line => line.Contains("motion list 1, but this live has 1"));
        Assert.Contains(Warnings, line => line.Contains("motion list 0, but this live has 0"));

        // Scenes without a clip for the first idol set off no effects.
        tv.MakeEffectFilenameFromMotionData();
        // Nothing is asserted after these two calls: the test passes if neither throws on the four
        // empty scenes.
        tv.InitEffectFromMotionData();
    }

    [Theory]
    [InlineData(5, ItemGenreType.IGenreT_COOL)]
    [InlineData(TVLiveManager.SixIdolSong, ItemGenreType.IGenreT_POP)]
    public void TheListsReadAheadForATvLiveAreThoseThatItsLoadReads(int song, ItemGenreType genre)
    {
        // LoadListsAhead is handed the genre, but none of the load's own steps below is, so the
        // selection has to carry the same live, song and genre for the two to be comparable.
        var live = Sys.DataStore.SelectGameData;
        (live.SelectLiveId, live.StageId, live.TeamGenre) = (SELECT_LIVE_ID.TV_LIVE, song, genre);
        TVLiveManager.LoadListsAhead(song, genre);
        var readAhead = MissingLists();
        // Both passes log into the same list; without clearing it, the second set would also
        // contain the first and could hide a list that the load no longer reads.
        Warnings.Clear();

        // The lists in the order in which the first step of the motions' load reads them.
        var tv = TVLiveManager.Instance;
        tv.SetSixLive(song == TVLiveManager.SixIdolSong);
        tv.LoadCommonMotionList();
        tv.LoadMotionList(song);
        tv.m_MotionManager.LoadMotionListMember();
        tv.MakeMotionListRunway();
        tv.LoadMotionListRunway2();
        tv.LoadMotionListRunwayEnd();
        tv.m_MotionManager.LoadMotionListDramorph();

        // Guards the comparison below, which would also hold if neither pass had looked for
        // anything. MissingLists sorts the lines and drops repeats, so only the set of lists
        // counts, not their order.
        Assert.NotEmpty(readAhead);
        Assert.Equal(readAhead, MissingLists());
        tv.Release();
    }

    [Fact]
    public void AParadeWithAnEleventhSegmentAndNoFinaleEffectsLoadsThemEmpty()
    {
        // The eleven NEXT_ACTION_DATA entries take places 0 to 10 of the script and only move it
        // on to the next segment. The two motion requests stand at places 11 and 12, the numbers
        // that the warnings give.
        List<ActionDataStruct> script =
        [
            .. Enumerable.Range(0, 11).Select(_ => new ActionDataStruct { action_name = "NEXT_ACTION_DATA" }),
            new() { action_name = "SP_MOTION_PLAY", data_name = ["MOTION_NO_01"] },
            new() { action_name = "PARADE_NOT_SET_CAMERA_SP_MOTION_PLAY", data_name = ["MOTION_NO_01"] },
        ];
        var parade = ParadeManager.Instance;

        Assert.True(parade.Load(1, 0, script, is_all: 0));

        // Only the two motion requests make scenes, each with five empty slots for the parade's
        // idols. Load still returns true, since neither the lists nor the finale's effect is
        // needed to go on.
        Assert.Equal(2, parade.GetMotionCount());
        Assert.All(parade.m_MotionManager.MotionBank, scene => Assert.Equal(new QyxDataBaseAnime.DataT[5], scene.Data));
        Assert.Contains(Warnings, line => line.Contains("no motion lists for MOTION_NO_01 in script 11"));
        Assert.Contains(Warnings, line => line.Contains("no motion lists for MOTION_NO_01 in script 12"));
        Assert.Contains(Warnings, line => line.Contains("goes on without its effect \"tho_"));
        parade.Release();
    }

    [Fact]
    public void TheParadesSpecialMotionsTakeTheLastRowOfTheirTagAndTheOthersTheFirst()
    {
        // The zq files are written to the special folder and the pa files to the parade's, so a
        // motion looked up in the wrong folder would leave its scene without a clip.
        string[] files = ["zqFirst_A1", "zqLast_A1", "paFirst_A1", "paLast_A1"];
        foreach (var file in files)
            WriteTemplate(file.StartsWith("zq", StringComparison.Ordinal) ? MotionLists.Special + file : MotionLists.Parade + file,
                NamedMotion + file);
        // Each tag gets two rows, First before Last: 10, 13 and 16 with the zq files, 01 with the
        // pa files. The clip's name in the bank thus tells which row was taken.
        var list = new QyxMotionListData
        {
            parameter_list =
            [
                .. new[] { "MOTION_NO_10", "MOTION_NO_13", "MOTION_NO_16", "MOTION_NO_01" }.SelectMany(tag =>
                    (tag == "MOTION_NO_01" ? files[2..] : files[..2])
                        .Select(file => new QyxMotionListData.Parameter { TagName = tag, FileName = file })),
            ],
        };
        // Only the first idol's list is written, which is why the assertion looks at Data[0]
        // alone. The script never moves on, so its requests all stay in the first segment, whose
        // list is the common one.
        Write("Data/ingame/parade/motion_list/common_motion_list_00Sheet1", AssetKind.Data, AssetJson.Write(list));
        List<ActionDataStruct> script =
        [
            new() { action_name = "FINAL_VAERU_SP_MOTION_PLAY" },
            new() { action_name = "SP_MOTION_PLAY", data_name = ["MOTION_NO_16"] },
            new() { action_name = "SP_MOTION_PLAY", data_name = ["MOTION_NO_01"] },
            new() { action_name = "PARADE_COMMON_SP_MOTION_PLAY", data_name = ["MOTION_NO_01"] },
        ];
        var parade = ParadeManager.Instance;

        Assert.True(parade.Load(1, 0, script, is_all: 0));

        // The tag decides, not the action: SP_MOTION_PLAY takes the last row for MOTION_NO_16 but
        // the first for MOTION_NO_01. The final motion names no tag in the script, so the load has
        // to find one itself.
        Assert.Equal(["zqLast_A1", "zqLast_A1", "paFirst_A1", "paFirst_A1"], parade.m_MotionManager.MotionBank.Select(scene => scene.Data[0].Anime?.Name));
        parade.Release();
    }

    // The parade's own loaders each add one scene of five idols to its bank, from the common, interval or song lists: the
    // first row of the tag whose motion is there, the camera for the first idol only, no stand; a missing list leaves
    // the scene empty.
    [Fact]
    public void TheParadesOwnLoadersEachAddASceneOfFiveIdols()
    {
        // paFirst is the one motion with a camera file, _C1 beside its _A1, so only the scene from
        // the common lists shows a camera.
        foreach (var file in (string[])["paFirst_A1", "paFirst_C1", "paLast_A1", "dhCommon_A1"])
            WriteTemplate(MotionLists.Parade + file, NamedMotion + file);
        foreach (var (name, file) in new[] { ("common_motion_list_", "paFirst_A1"), ("interval02_motion_list_", "paLast_A1"), ("motion_list0007_", "dhCommon_A1") })
        {
            for (var idol = 0; idol < ParadeManager.NumberOfParadeChara; idol++)
            {
                // Idol 2 tests the fallback. In the interval list its first row is paLast_A1 under
                // another tag and its second names a motion that does not exist, so it ends on the
                // third row, paFirst_A1. The other idols stop at the second row.
                var list = new QyxMotionListData
                {
                    parameter_list =
                    [
                        new() { TagName = "MOTION_NO_02", FileName = file },
                        new() { TagName = "MOTION_NO_01", FileName = idol == 2 ? "paMissing_A1" : file },
                        new() { TagName = "MOTION_NO_01", FileName = "paFirst_A1" },
                    ],
                };
                Write($"Data/ingame/parade/motion_list/{name}{idol:00}Sheet1", AssetKind.Data, AssetJson.Write(list));
            }
        }
        var parade = ParadeManager.Instance;

        parade.LoadCommonAnime("MOTION_NO_01");
        // Intervals are counted from 0 here but from 1 in the list names, so 1 reads interval02.
        // Songs go by their own number: 7 reads motion_list0007, and 8 has no list and gives the
        // empty last scene.
        parade.LoadIntervalAnime(1, "MOTION_NO_01");
        parade.LoadCharaAnime(7, "MOTION_NO_01");
        parade.LoadCharaAnime(8, "MOTION_NO_01");

        // Each string holds the clips of the five idols, then the first idol's camera and stand,
        // with a dash for whatever is null.
        Assert.Equal(
            ["paFirst_A1 paFirst_A1 paFirst_A1 paFirst_A1 paFirst_A1 paFirst_C1 -", "paLast_A1 paLast_A1 paFirst_A1 paLast_A1 paLast_A1 - -",
                "dhCommon_A1 dhCommon_A1 paFirst_A1 dhCommon_A1 dhCommon_A1 - -", "- - - - - - -"],
            parade.MotionBank.Select(static scene => string.Join(' ',
                [.. scene.Data.Select(static idol => idol.Anime?.Name ?? "-"), scene.Data[0].CameraAnime?.Name ?? "-", scene.Data[0].TaktAnime?.Name ?? "-"])));
        // These loaders fill the parade's own bank. The motion manager's bank, which Load fills
        // from a script, must stay untouched.
        Assert.Empty(parade.m_MotionManager.MotionBank);
        parade.Release();
    }

    [Fact]
    public void TheTheatersBankLoadedAtOnceTakesTheAttachedSpecialMotionsFromTheCommonLists()
    {
        Sys.DataStore.SelectGameData.SelectLiveId = SELECT_LIVE_ID.SOMNEL_THERATR;
        string[] files = ["zqFirst_A1", "zqLast_A1", "dhCommon_A1", "dhLast_A1"];
        WriteTemplate(MotionLists.Special + files[0], NamedMotion + files[0]);
        WriteTemplate(MotionLists.Special + files[1], NamedMotion + files[1]);
        WriteTemplate(MotionLists.Theater + files[2], NamedMotion + files[2]);
        WriteTemplate(MotionLists.Theater + files[3], NamedMotion + files[3]);
        // Both lists use the same tag, so only the file name shows which list a scene was read
        // from: zq for the song's list, dh for the common one.
        foreach (var (name, rows) in new[] { ("motion_list34", files[..2]), ("common_motion_list_00", files[2..]) })
        {
            var list = new QyxMotionListData
            {
                parameter_list = [.. rows.Select(file => new QyxMotionListData.Parameter { TagName = "MOTION_NO_10", FileName = file })],
            };
            Write($"Data/ingame/theater/motion_list/{name}Sheet1", AssetKind.Data, AssetJson.Write(list));
        }

        var theater = TheaterManager.Instance;
        // Both lists have to be loaded before the bank is made, since its requests are answered
        // from them.
        theater.LoadCommonMotionList();
        theater.LoadMotionList(34);
        theater.LoadMotionBank(
        [
            new("SP_MOTION_PLAY", "MOTION_NO_10"),
            new("SP_MOTION_PLAY_AND_ATTACHMENT_MOTION_PLAY", "MOTION_NO_10"),
            new("FINAL_VAERU_SP_MOTION_PLAY", "MOTION_NO_10"),
        ]);

        // The attached motion takes the first row of the common list, while the plain and the
        // final one take the last row of the song's list, all for the same tag.
        Assert.Equal(["zqLast_A1", "dhCommon_A1", "zqLast_A1"], theater.MotionBank.Select(scene => scene.Data[0].Anime?.Name));
        theater.Release();
    }

    [Theory]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, 7, "zenthlive", "motion_list0001")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, 1, "lumhourz", "motion_list0001")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, 7, "lumhourz", "motion_list0007")]
    public void TheChallengeReadsItsOneSetOfListsAndTheLumhourThoseOfTheSongItLoads(
        SELECT_LIVE_ID live, int song, string folder, string lists)
    {
        Sys.DataStore.SelectGameData.SelectLiveId = live;
        // Both managers are driven through their shared base type, so the same Load call has to
        // choose the right folder and number: the challenge reads 0001 even for song 7, the other
        // live the number it is given.
        SoloLiveManager manager = live == SELECT_LIVE_ID.ZENTH_CHALLENGE ? ZenthliveManager.Instance : LumhoursManager.Instance;

        Assert.True(manager.Load(song, 0, [], is_all: 0));

        // The warning begins with the words "The motion list" and then the quoted name, so the
        // fourth word is the name. The whole sequence is compared, so a further list or another
        // order fails too.
        Assert.Equal(
            [$"\"{lists}_00Sheet1\"", $"\"{lists}_98Sheet1\""],
            Warnings.Where(line => line.Contains("is missing")).Select(line => line.Split(' ')[3]));
        Assert.Contains(Warnings, line => line.Contains($"{folder}/motion_list/{lists}_00", StringComparison.OrdinalIgnoreCase));
        manager.Release();
    }

    // A grand prix's lists are named by its number with four digits at least, the guests' by 97 and 98.
    [Theory]
    [InlineData(12, "motion_list0012")]
    [InlineData(12345, "motion_list12345")]
    public void AGrandPrixReadsTheListsOfItsNumber(int number, string lists)
    {
        var grandPrix = ZenthGPManager.Instance;

        grandPrix.LoadMotionList(number);

        // Nothing is written for the grand prix, so each list it reads appears here once, in
        // reading order; 12 is padded to 0012 and 12345 is left as it is.
        Assert.Equal(
            [.. new[] { "00", "01", "02", "97", "98" }.Select(list => $"\"{lists}_{list}Sheet1\"")],
            Warnings.Where(line => line.Contains("is missing")).Select(line => line.Split(' ')[3]));
        grandPrix.Release();
    }

    // The lists that a load looked for, each named once in the log.
    private string[] MissingLists() =>
        [.. Warnings.Where(line => line.Contains("motion_list/") && line.Contains("does not exits")).Distinct().Order()];

    [Fact]
    public void AGrandPrixWithoutItsTiaraOnlySwitchesTheHairAccessory()
    {
        var grandPrix = ZenthGPManager.Instance;

        Assert.True(grandPrix.Load(5, 0, [], is_all: 0));
        Assert.True(grandPrix.LoadEffect());
        // The tiara is switched on and off without a model behind it. The test relies on neither
        // call throwing; only the warning from loading is asserted.
        grandPrix.SetZenthTiaraModel(true);
        grandPrix.SetZenthTiaraModel(false);

        Assert.Contains(Warnings, line => line.Contains("without its tiara \"QKCW3566_IA1A\""));
        grandPrix.Release();
    }

    [Fact]
    public void CrowningTheLeaderPutsAwayTheGlowCostumesMicrophones()
    {
        var (grandPrix, director) = (ZenthGPManager.Instance, TavoroChara3DManager.Instance);
        Assert.True(grandPrix.Load(5, 0, [], is_all: 0));
        director.IsZenthGP = true;
        var props = new List<SceneObject>();
        for (var i = 0; i < 3; i++)
        {
            var idol = BareIdol.Make($"Idol{i}");
            director.Charas.Add(idol);
            // Init runs before the slots are filled. Each idol then gets a bare object in its
            // three microphone slots, nine props in all, and Enter has to switch off every one of
            // them.
            idol.LumiflareChange.Init();
            foreach (var slot in (Chara3DModel[])[Chara3DModel.Mic, Chara3DModel.MicTakt, Chara3DModel.MicStand])
                props.Add(idol.LumiflareChange.Parts[(int)slot].PartsObj = new SceneObject(slot.ToString(), idol.Owner));
        }

        new QyxAct_ZenthGrandprixSetCharacterTiaraChange().Enter();

        Assert.All(props, prop => Assert.False(prop.ActiveSelf));
        // The idols are destroyed while the list still holds them and then taken out of it; the
        // director outlives the test, and a later one would otherwise find them.
        director.Charas.ForEach(static idol => idol.Owner.Destroy());
        director.Charas.Clear();
        director.IsZenthGP = false;
        grandPrix.Release();
    }

    // The second closet effect puts away the super glow costumes' microphones of the first three idols, however many the
    // director counts as performers.
    [Fact]
    public void TheSecondClosetEffectPutsAwayTheFirstThreeIdolsSuperGlowMicrophones()
    {
        var (grandPrix, director) = (ZenthGPManager.Instance, TavoroChara3DManager.Instance);
        Assert.True(grandPrix.Load(5, 0, [], is_all: 0));
        Assert.True(grandPrix.LoadEffect());
        // Set to five on purpose: an effect that went by this number would put away all fifteen
        // props instead of the first nine.
        director.NumberOfCharaMax = 5;
        var props = new List<SceneObject>();
        for (var i = 0; i < 5; i++)
        {
            var idol = BareIdol.Make($"Idol{i}");
            director.Charas.Add(idol);
            idol.SuperLumiflareChange.Init();
            foreach (var slot in (Chara3DModel[])[Chara3DModel.Mic, Chara3DModel.MicTakt, Chara3DModel.MicStand])
                props.Add(idol.SuperLumiflareChange.Parts[(int)slot].PartsObj = new SceneObject(slot.ToString(), idol.Owner));
        }

        var effect = new QyxAct_ZenthGrandprixClosetSffectStart();
        // The name of the effect has to be handed over before Enter, which takes from it which of
        // the closet effects to run.
        effect.SetSubData(["EFFECT_02"]);
        effect.Enter();

        // The props stand in idol order, three for each: nine zeros for idols 0 to 2, then six
        // ones for idols 3 and 4, whose microphones stay out.
        Assert.Equal("000000000111111", string.Concat(props.Select(static prop => prop.ActiveSelf ? '1' : '0')));
        director.Charas.ForEach(static idol => idol.Owner.Destroy());
        director.Charas.Clear();
        director.NumberOfCharaMax = 3;
        grandPrix.Release();
    }

    [Fact]
    public void ATheaterWithoutItsSongsSettingOrFinaleIsStillReadied()
    {
        var theater = TheaterManager.Instance;
        theater.SetLoadNo(TheaterManager.LoadStep.Loaded);
        // Load returns false for this song, but that must not stop the live: Init is called all
        // the same and has to get through without the setting.
        Assert.False(theater.Load(77, 0, [], is_all: 0));

        theater.Init();

        Assert.Contains(Warnings, line => line.Contains("Theater song 77 has no action setting"));
        theater.Release();
    }

    [Theory]
    [InlineData(false, "rw", "rw", "trw")]
    [InlineData(true, "rw_sp", "rw_sp", "rw_sp")]
    public void ThreeIdolsTakeTheLastWalkAsATeamAndSixHaveWalksOfTheirOwn(bool isSixLive, params string[] prefixes)
    {
        var tv = TVLiveManager.Instance;
        tv.SetSixLive(isSixLive);
        tv.MakeMotionListRunway();
        tv.LoadMotionListRunway2();
        // Each walk asks for its motion list and then its camera list, numbered from 1. For three
        // idols the third pair is trw_motion_list03 and trw_camera_motion_list03; for six, all
        // three walks begin with rw_sp.
        var lists = prefixes.SelectMany((prefix, walk) =>
            new[] { $"\"{prefix}_motion_list{walk + 1:00}Sheet1\"", $"\"{prefix}_camera_motion_list{walk + 1:00}Sheet1\"" });
        Assert.Equal(lists, Missing());
    }

    [Fact]
    public void ThePairSharesOneResultCameraAndWalksThreeTimes()
    {
        var pair = PairManager.Instance;
        pair.MakeMotionListResult();
        pair.LoadMotionListResult2();
        pair.MakeMotionListRunway();
        pair.LoadMotionListRunway2();
        // The two idols have a result list each, 00 and 01, but one camera list without a number;
        // every walk has one motion list and one camera list for both.
        string[] lists =
        [
            "result_motion_list_00", "result_motion_list_01", "result_camera_motion_list",
            "rw_motion_list01", "rw_camera_motion_list01", "rw_motion_list02", "rw_camera_motion_list02",
            "rw_motion_list03", "rw_camera_motion_list03",
        ];
        Assert.Equal(lists.Select(list => $"\"{list}Sheet1\""), Missing());

        // Its common lists are its result lists.
        pair.LoadCommonMotionList();
        // Warnings keeps growing through the test, so the nine names already checked are skipped.
        // A list missed before is logged again when it is asked for again.
        Assert.Equal(["\"result_motion_list_00Sheet1\"", "\"result_motion_list_01Sheet1\""], Missing().Skip(lists.Length));
    }

    // A song's number takes four digits at least; a wider one is written whole.
    [Fact]
    public void TheParadeListsEachSongBetweenItsIntervalsAndEndsOnTheTheatersCommonMotions()
    {
        var parade = ParadeManager.Instance;
        // Takes the five songs in playing order and sets up the list names; the lists are only
        // looked for in LoadMotionListFile, which returns true even though none is found.
        parade.MakeMotionListFile([11, 12345, 13, 14, 15]);

        Assert.True(parade.LoadMotionListFile());

        string[] lists =
        [
            "common_motion_list_00", "motion_list0011_00", "interval01_motion_list_00", "motion_list12345_00",
            "interval02_motion_list_00", "motion_list0013_00", "interval03_motion_list_00", "motion_list0014_00",
            "common_motion_list_00", "motion_list0015_00", "common_motion_list_00",
        ];
        // The ending _00 picks out the first idol's eleven lists. Intervals follow only the first
        // three songs; a common list stands between the fourth and the fifth, and another closes
        // the parade.
        Assert.Equal(lists.Select(list => $"\"{list}Sheet1\""), Missing().Where(name => name.EndsWith("_00Sheet1\"", StringComparison.Ordinal)));
        // Eleven lists for each of five idols make 55 requests, with the common list asked for
        // anew at each of its three places.
        Assert.Equal(ParadeManager.NumberOfMotionList * ParadeManager.NumberOfParadeChara, Missing().Count());
        // Each idol's eleven lists are fetched before the next idol's.
        Assert.Equal("\"common_motion_list_01Sheet1\"", Missing().ElementAt(ParadeManager.NumberOfMotionList));
        parade.Release();
    }

    // Both idols walk one row, drawn for the scene from all rows but the last; only the first brings the camera. A request that
    // the pair does not play keeps its scene, empty.
    [Fact]
    public void ThePairWalksOneDrawnRowTogether()
    {
        Sys.DataStore.SelectGameData.SelectLiveId = SELECT_LIVE_ID.PAIR_LIVE;
        // The list names only the _A1 files. The second idol's motion is found by its ending _A2,
        // so both versions of each walk have to exist as templates.
        string[] walks = ["rwPair0_A1", "rwPair1_A1", "rwPair2_A1"];
        foreach (var file in walks.Concat(walks.Select(static walk => walk.Replace("_A1", "_A2"))).Append("rwPairCamera"))
            WriteTemplate(MotionLists.Runway + file, NamedMotion + file);
        // MOTION_NO_02 leads to list 03, as the walks are counted from 0 in the request and from 1
        // in the name. The rows carry another tag than the request, so the row is not chosen by
        // its tag.
        Write("Data/ingame/pair/motion_list/rw_motion_list03Sheet1", AssetKind.Data, AssetJson.Write(new QyxMotionListData
        {
            parameter_list = [.. walks.Select(static walk => new QyxMotionListData.Parameter { TagName = "WALK", FileName = walk })],
        }));
        Write("Data/ingame/pair/motion_list/rw_camera_motion_list03Sheet1", AssetKind.Data, AssetJson.Write(new QyxMotionListData
        {
            parameter_list = [new() { TagName = "WALK", FileName = "rwPairCamera" }],
        }));
        // The thirty walks are there for the draw: if both rows are equally likely, the chance
        // that one of them never turns up is about two in a billion.
        List<ActionDataStruct> script =
        [
            .. Enumerable.Range(0, 30).Select(static _ => new ActionDataStruct
            {
                action_name = "PAIR_RUNWAY_MOTION_PLAY", data_name = ["MOTION_NO_02"],
            }),
            new() { action_name = "SP_COMMON_MOTION_PLAY", data_name = ["MOTION_NO_01"] },
        ];
        var pair = PairManager.Instance;

        Assert.True(pair.Load(7, 0, script, is_all: 0));

        var scenes = pair.MotionBank.Take(30).Select(static scene => scene.Data).ToList();
        // Each scene is checked against itself, since the drawn row is not known beforehand: the
        // second idol must have the _A2 of the first idol's _A1, and no camera.
        Assert.All(scenes, walk => Assert.Equal(
            (walk[0].Anime?.Name.Replace("_A1", "_A2"), "rwPairCamera", (string?)null),
            (walk[1].Anime?.Name, walk[0].CameraAnime?.Name, walk[1].CameraAnime?.Name)));
        // Exactly the first two rows turn up; the third, rwPair2_A1, is the last row and is never
        // drawn.
        Assert.Equal(walks[..2], scenes.Select(static walk => walk[0].Anime!.Name).Distinct().Order());
        // The request that the pair does not play came last, so it holds place 30, with two empty
        // slots for the two idols.
        Assert.Equal(new QyxDataBaseAnime.DataT[2], pair.MotionBank[30].Data);
        pair.Release();
    }

    /// <summary>The lists that were asked for and not found, in order.</summary>
    private IEnumerable<string> Missing() => Warnings
        .Where(line => line.StartsWith("The motion list", StringComparison.Ordinal))
        .Select(line => line[line.IndexOf('"')..(line.LastIndexOf('"') + 1)]);
}
