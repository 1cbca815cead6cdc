/*
 * Checks how a live is prepared, started, photographed and ended, from the player's choices to the
 * result. Tests write those choices into the shared Sys.DataStore, let PlayAs or a fresh
 * SceneIngame take them up, and then drive private steps by reflection or run frames. What comes
 * out is read from private fields, log lines, the keys of loaded assets or files on disk. Sys,
 * Resources, Screen and the sound list are static and outlive a test, so several tests clear them
 * first, put them back or wait for open reads before they finish.
 */
using System.Buffers.Binary;
using Vellica.Engine.Assets;
using Vellica.Engine.Timing;
using Vellica.Game.Live.Play;
using Vellica.Game.Live.Play.Hud;
using Vellica.Game.Live.Play.Scoring;
using Vellica.Game.Live.Play.Tools;
using Vellica.Game.Scenes.Photos.Album;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Live;

/// <summary>
/// Many steps and fields are reached by their names as strings, so a rename in SceneIngame,
/// IngameScore, IngameSound or SysAtom still compiles and then breaks here: the lookup gives null,
/// and the ! after it only quiets the compiler. Where nameof is used with SetValue, the setter need
/// not be public.
/// </summary>
public sealed class LiveLoadingTests : LiveTest
{
    /// <summary>
    /// A TV live takes the number from its stage, 3 giving 03, while OTHER ignores stage 9 and
    /// gives 05. PAIR_LIVE writes its number without a leading zero. The parade ignores its stage
    /// and takes the first entry of the song list below, 30, padded to four digits.
    /// </summary>
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 3, "BGM_IN_GAME_03")]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, 3, "BGM_IN_PAIR_3")]
    [InlineData(SELECT_LIVE_ID.OTHER, 9, "BGM_IN_GAME_05")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, 1, "BGM_IN_THEATER_01")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_PARADE, 1, "BGM_PR_0030")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, 5, "BGM_IN_ZENTHIGP_05")]
    public void MusicSheetFollowsTheKindOfLive(SELECT_LIVE_ID live, int stage, string music)
    {
        (Sys.DataStore.SelectGameData.SelectLiveId, Sys.DataStore.SelectGameData.StageId) = (live, stage);
        IngameSound.InitSoundList();
        IngameSound.SetSoundList();
        // Building the list a second time must do no harm, and neither call may choose the music:
        // the name stays empty until AddBgmList runs.
        IngameSound.SetSoundList();
        Assert.Equal("", IngameSound.GetBgmName());
        IngameSound.AddBgmList([30, 1, 4, 3, 25]);
        Assert.Equal(music, IngameSound.GetBgmName());
    }

    [Theory]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, "VOICE01=VO_IN_CHR/VO_IN_CHR_101 VOICE02=VO_IN_CHR/VO_IN_CHR_007")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP,
        "VOICE01=VO_IN_CHR/VO_IN_CHR_101 VOICE02=VO_IN_CHR/VO_IN_CHR_007 VOICE03=VO_IN_CHR/VO_IN_CHR_012 VOICE04=VO_IN_CHR/VO_IN_CHR_918")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, "VOICE01=VO_IN_CHR/VO_IN_CHR_101 VOICE02=VO_IN_CHR/VO_IN_CHR_925")]
    [InlineData(SELECT_LIVE_ID.NONE, "")]
    public void EachKindOfLiveLoadsTheVoicesOfItsSingers(SELECT_LIVE_ID live, string voices)
    {
        Sys.DataStore.SelectGameData.SelectLiveId = live;
        // Six voices are offered, and the kind of live decides how many are taken. PAIR_LIVE takes
        // the first two, 101 and 7, the latter padded to 007. ZENTH_GP takes three and adds 918,
        // SUPER_LUM_HOUR takes one and adds 925; neither of the added numbers is in this list, so
        // they come with the kind of live.
        Sys.DataStore.SelectGameData.CharaVoiceId = [101, 7, 12, 4, 5, 6];
        IngameSound.InitSoundList();
        IngameSound.SetSoundList();

        var sheets = (System.Collections.IList)typeof(IngameSound)
            .GetField("SoundList", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.GetValue(null)!;
        var named = sheets.Cast<object>().Select(sheet => sheet.ToString()!).Where(sheet => sheet.Contains("VOICE0"));
        // The entries are read through their printed text. The path is cut at the closing brace,
        // so FilePath has to stay the last member printed, and the sheet's name is cut at the
        // comma after it.
        Assert.Equal(voices, string.Join(' ', named.Select(sheet => Between(sheet, "CuesheetName = ", ",") + "=" + Between(sheet, "FilePath = ", " }"))));

        // Returns what lies between the first start and the next end after it. Both have to occur
        // in the text: without end, the range would finish at -1 and throw.
        static string Between(string text, string start, string end)
        {
            var from = text.IndexOf(start, StringComparison.Ordinal) + start.Length;
            return text[from..text.IndexOf(end, from, StringComparison.Ordinal)];
        }
    }

    /// <summary>
    /// With character 0 the number in the file name decides: "2" and "voice_002" both give 101 + 2
    /// = 103, and an empty name gives 101. In the rows with another character the file name plays
    /// no part: 40 gives 29, while 17 stays 17.
    /// </summary>
    [Theory]
    [InlineData("2", 0, 103)]
    [InlineData("voice_002", 0, 103)]
    [InlineData("", 0, 101)]
    [InlineData("voice_002", 40, 29)]
    [InlineData("voice_002", 17, 17)]
    public void APerformersVoiceIsTheNumberHerVoicePartIsFiledUnder(string file, int character, int voice)
    {
        var idol = new UserCharacterDataModel { voice = new() { masterData = new() { filename = file } } };
        Assert.Equal(voice, FrontEndDataT.GetCharaVoiceNo(idol, character));
    }

    // A parade draws its songs in their order: rhythm, runway, then another of each pool, drawn again until it differs.
    [Theory]
    [InlineData(1), InlineData(7), InlineData(42)]
    public void AParadeDrawsItsSongsInTheirOrder(int seed)
    {
        // The expected songs are drawn here with the same calls, in the same order, as the scene
        // has to make them. Rng.Pin fixes the sequence, so an extra draw or a reordered pool in
        // the scene shifts the results.
        Rng.Pin(seed);
        int[] rhythm = [4, 5, 10, 30, 41, 71, 79], runway = [1, 3, 9, 17, 18, 55];
        var expected = new int[5];
        expected[0] = rhythm[Rng.Range(0, 7)];
        expected[1] = runway[Rng.Range(0, 6)];
        // A rejected draw uses up a number of the sequence too, so the scene has to reject in the
        // same way to stay in step. If 4 was drawn first, a second 4 is thrown away and the next
        // number decides.
        do
            expected[2] = rhythm[Rng.Range(0, 7)];
        while (expected[2] == expected[0]);
        do
            expected[3] = runway[Rng.Range(0, 6)];
        while (expected[3] == expected[1]);
        expected[4] = 25;

        // Pinned again so that the scene starts from the same point of the sequence as the draws
        // above. Logged gives the lines back without its prefix, so the joined numbers can be
        // compared alone.
        Rng.Pin(seed);
        var lines = Logged("SelectParadeBgm=", () => PlayAs(SELECT_LIVE_ID.SOMNEL_PARADE, 1));

        Assert.Equal(expected, Scene.ParadeBgm);
        Assert.Equal([string.Join(',', expected)], lines);
    }

    // Every bundle that the load of a live's script and charts opens, under the folder of that kind of live and of chart; a
    // parade's scripts are read in the order that it plays them.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 9, "tv_live/action_data/action_data09 tv_live/rhythm_action3/rhythm_game0009_00 "
        + "tv_live/rhythm_action3_fn/fn_rhythm_game0009_00 tv_live/runway/trw_rhythm_game09_00 tv_live/member/member_action "
        + "tv_live/somneltime/somneltime_action tv_live/lightupdate/lightupdate_action")]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 12, "tv_live/action_data/action_data12 tv_live/rhythm_action3/rhythm_game0012_00 "
        + "tv_live/rhythm_action3_fn/fn_rhythm_game0012_00 tv_live/rhythm_action3/rw_rhythm_game0012_00 tv_live/member/member_action "
        + "tv_live/somneltime/somneltime_action tv_live/lightupdate/lightupdate_action")]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, 2, "pair/action_data/action_data0002 pair/rhythm_action3/rhythm_game0002_00 "
        + "pair/rhythm_action3_fn/fn_rhythm_game0002_00 pair/rhythm_action3_rw/rw_rhythm_game0002_00 pair/member/member_action "
        + "pair/somneltime/somneltime_action pair/lightupdate/lightupdate_action")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, 1, "theater/action_data/action_data01 theater/rhythm_action3/rhythm_game0001_00 "
        + "theater/rhythm_action3_rw/rw_rhythm_game0001_00 theater/rhythm_action3_fn/fn_rhythm_game0001_00 "
        + "theater/theater_member_action/theater_member_action theater/illusion_action/illusion_action "
        + "theater/vaeru_action/vaeru_action theater/tinklet_action/tinklet_action")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_PARADE, 1, "parade/action_data/action_data_intro parade/action_data/action_data0004 "
        + "parade/action_data/action_data_interval01 parade/action_data/action_data0001 parade/action_data/action_data_interval02 "
        + "parade/action_data/action_data0005 parade/action_data/action_data_interval03 parade/action_data/action_data0003 "
        + "parade/action_data/action_data_outro parade/action_data/action_data_finale parade/rhythm_action3/rhythm_game0004_00 "
        + "parade/runway/trw_rhythm_game0001_00 parade/rhythm_action3/rhythm_game0005_00 parade/runway/trw_rhythm_game0003_00 "
        + "parade/rhythm_action3/rhythm_game0025_00 parade/vaeru_action/vaeru_action parade/tinklet_action/tinklet_action")]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, 1, "zenth_challenge/action_data/action_data0001 "
        + "zenth_challenge/stageup_action/stageup_action zenth_challenge/zenthchange_action/zenthchange_action "
        + "zenth_challenge/rhythm_action/rhythm2_game0001_00 zenth_challenge/emblem_action/emblem_action")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, 5, "zenth_challenge/action_data/action_data0005 "
        + "zenth_challenge/rhythm_action3/rhythm_game0005_00 zenth_challenge/rhythm_action3/rw_rhythm_game0005_00 "
        + "zenth_challenge/rhythm_action3/fn_rhythm_game0005_00 zenth_challenge/member/member_action "
        + "zenth_challenge/somneltime/somneltime_action zenth_challenge/lightupdate/lightupdate_action "
        + "zenth_challenge/zenthchange_action/zenthchange_action zenth_challenge/rhythm_action/gp_rhythm2_game0001_00 "
        + "zenth_challenge/emblem_action/emblem_action")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, 1, "lum_hour/action_data/action_data0001 lum_hour/game_renda/game_renda_action "
        + "lum_hour/game_rhythm2/game_rhythm2_action0001_00 lum_hour/game_timing1/game_timing1_action "
        + "lum_hour/game_rhythm/game_rhythm_action0001_00 lum_hour/game_timing2/game_timing2_action")]
    public void EachKindOfLiveReadsTheScriptAndChartsOfItsSong(SELECT_LIVE_ID live, int song, string bundles)
    {
        using var content = new BuiltContent();
        PlayAs(live, song);
        // PlayAs has drawn songs at random for a parade, so known ones replace them. Songs 4, 1, 5
        // and 3 then name the action_data000N scripts between the intro and the outro, 4 and 5
        // each with a rhythm_game chart, 1 and 3 each with a trw_ chart; 25 comes with the finale
        // and rhythm_game0025_00. The other kinds get the same array, but their expected bundles
        // take nothing from it.
        typeof(SceneIngame).GetProperty(nameof(Scene.ParadeBgm))!.SetValue(Scene, new[] { 4, 1, 5, 3, 25 });
        var open = (System.Collections.IDictionary)typeof(RepositoryManager)
            .GetField("loadedAssets", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.GetValue(null)!;
        // What earlier steps opened has to go, or it would be counted as read by LoadBinaryData.
        open.Clear();

        typeof(SceneIngame).GetMethod("LoadBinaryData", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .Invoke(Scene, null);

        var root = QyxDef.STR_AB_ROOT + "data/ingame/";
        var read = open.Keys.Cast<string>().Select(path => Path.ChangeExtension(path[root.Length..], null)).ToList();
        // The whole set is compared sorted, since only the scripts have a promised order. The
        // check on the scripts takes the keys as the dictionary gives them, so it relies on their
        // coming out in the order in which they were added.
        Assert.Equal(bundles.Split(' ').Order(), read.Order());
        Assert.Equal(bundles.Split(' ').Where(IsScript), read.Where(IsScript));

        static bool IsScript(string bundle) => bundle.Contains("/action_data/", StringComparison.Ordinal);
    }

    // The parts that each kind of live makes from its charts, in the order of their updates: the score last.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 9, "TVLive", "Rhythm Member Runway Somneltime Lightupdate")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, 1, "Theater", "Rhythm TheaterMember TheaterIllusion TheaterVaeru TheaterTinklet")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_PARADE, 1, "Parade", "Rhythm TheaterVaeru TheaterTinklet ParadeRunway")]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, 1, "ZenthChallenge",
        "ZenthChallengeStageup ZenthChallengeZenthChange ZenthChallengeRhythm ZenthChallengeEmblem")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, 5, "ZenthGP",
        "Rhythm Member Somneltime Lightupdate ZenthChallengeZenthChange ZenthChallengeRhythm ZenthChallengeEmblem")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, 1, "Lumhour",
        "ZenthChallengeRhythm LumhourRenda LumhourWatch LumhourZenthChange LumhourRoulette")]
    public void EachKindOfLiveUpdatesItsPartsInOneOrder(SELECT_LIVE_ID live, int song, string hud, string parts)
    {
        using var content = new BuiltContent();
        UseHud(live, hud);
        PlayAs(live, song);
        typeof(SceneIngame).GetProperty(nameof(Scene.ParadeBgm))!.SetValue(Scene, new[] { 4, 1, 5, 3, 25 });
        // InitAction makes the parts from what LoadBinaryData has read, so the two cannot change
        // places.
        foreach (var step in (string[])["LoadBinaryData", "InitAction"])
            typeof(SceneIngame).GetMethod(step, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.Invoke(Scene, null);

        var made = (List<IngamePart>)typeof(SceneIngame)
            .GetField("_parts", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(Scene)!;
        // Type names lose Ingame and Action before they are compared, so IngameScore reads as
        // Score. The sequence is compared as it stands, so a new part has to be put at its own
        // place in the row.
        Assert.Equal(parts.Split(' ').Append("Score"),
            made.Select(part => part.GetType().Name.Replace("Ingame", "").Replace("Action", "")));
    }

    // A watched live plays itself; a live of another kind plays the fifth song whatever its stage; the shots of an earlier
    // live go; and the live's camera and light are set, the watching cleared when it ends.
    [Fact]
    public void ALiveStartsFromWhatTheFrontEndChose()
    {
        var live = Sys.DataStore.SelectGameData;
        (live.WatchModeEnable, live.GlowvaneTime, live.SelectLiveId, live.StageId) = (true, 2, SELECT_LIVE_ID.OTHER, 40);
        // A shot is left behind as an earlier live would leave it, so that Init has something to
        // remove.
        Directory.CreateDirectory(AlbumStore.PHOTO_TMP_DATA_PATH);
        File.WriteAllBytes(AlbumStore.PHOTO_TMP_DATA_PATH + "/ss1.png", [1]);
        var scene = new SceneObject("Watched").Add<SceneIngame>();

        scene.Init();

        // Stage 40 gives BgmNo 5 because the kind is OTHER, the glowvane time of 2 comes out as
        // false, and auto play is on without being asked for because the live is watched.
        Assert.Equal((true, true, false, 5), (scene.IsWatchMode, scene.IsAutoPlay, scene.StageGlowvaneTime, scene.BgmNo));
        Assert.False(Directory.Exists(AlbumStore.PHOTO_TMP_DATA_PATH));
        Assert.Equal((1f, 10000f), (Sys.CmnUI.Camera3D.Near, Sys.CmnUI.Camera3D.Far));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), Light.AmbientColor);
        scene.Final();
        Assert.False(live.WatchModeEnable);
    }

    // The result takes the score, the longest combo and the medals in their order, misses among them, in place of what it
    // held; a watched live tells only that it was watched.
    [Theory]
    [InlineData(false, 1234u, 56, "GOLD NONE QUAZL")]
    [InlineData(true, 0u, 0, "BRONZE")]
    public void TheResultIsTheScoresUnlessTheLiveWasWatched(bool isWatched, uint score, int combo, string medals)
    {
        Sys.DataStore.SelectGameData.WatchModeEnable = isWatched;
        Scene.Select(Sys.DataStore.SelectGameData);
        Score.Add(ADD_TYPE.MEMBER, 1234);
        typeof(IngameScore).GetProperty(nameof(Score.ComboMaxCnt))!.SetValue(Score, 56);
        Score.Medals.AddRange([IngameDef.MEDAL_TYPE.GOLD, IngameDef.MEDAL_TYPE.NONE, IngameDef.MEDAL_TYPE.QUAZL]);
        // BRONZE is put into the result beforehand to tell the two outcomes apart. Unwatched, the
        // list is replaced and the NONE among the medals is kept. Watched, BRONZE stays where it
        // was, and score and combo are 0 although the score object holds 1234 and 56.
        var result = Sys.DataStore.LiveData;
        result.MedalList.Add(IngameDef.MEDAL_TYPE.BRONZE);

        typeof(SceneIngame).GetMethod("SetPlayResult", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .Invoke(Scene, null);

        Assert.Equal((isWatched, score, combo), (result.IsWatchMode, result.LiveScore, result.MaxComboCount));
        Assert.Equal(medals, string.Join(' ', result.MedalList));
    }

    // A live whose music the start plays follows the music's clock; the others keep the scene's, and a parade starts its
    // first script.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 1, SysIngame.MusicTime, "PlayBGM=")]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, 2, SysIngame.MusicTime, "PlayBGM=")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, 1, SysIngame.MusicTime, "PlayBGM=")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, 1, SysIngame.FrameTime, null)]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, 1, SysIngame.FrameTime, null)]
    [InlineData(SELECT_LIVE_ID.SOMNEL_PARADE, 1, SysIngame.FrameTime, "ParadeNextAction() idx=0")]
    public void ALiveStartsOnTheClockOfItsKind(SELECT_LIVE_ID live, int song, int timeMode, string? started)
    {
        using var content = new BuiltContent();
        PlayAs(live, song);
        // Only the parade row needs these songs; they have to be set before LoadBinaryData, which
        // names the charts and scripts after them.
        typeof(SceneIngame).GetProperty(nameof(Scene.ParadeBgm))!.SetValue(Scene, new[] { 4, 1, 5, 3, 25 });
        const System.Reflection.BindingFlags Private = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;
        typeof(SceneIngame).GetMethod("LoadBinaryData", Private)!.Invoke(Scene, null);

        var lines = Logged("", () => typeof(SceneIngame).GetMethod("StartLive", Private)!.Invoke(Scene, null));

        Assert.Equal(timeMode, typeof(SysIngame).GetField("timeMode", Private)!.GetValue(Sys.Ingame));
        // A line about the music is shortened to its prefix, because what follows it is not under
        // test. A null in the row demands that neither kind of line was logged, so StartLive must
        // not start the music of the theatre or the challenge.
        Assert.Equal(started is null ? [] : [started], lines.FindAll(line => line.StartsWith("PlayBGM=") || line.StartsWith("ParadeNextAction()"))
            .ConvertAll(line => line.StartsWith("PlayBGM=") ? "PlayBGM=" : line));
    }

    // The song's title comes up once the live is past its first 0.06 s, and not at all where the script starts the music.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, true)]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, true)]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, false)]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, false)]
    public void TheSongsTitleComesUpJustAfterTheStart(SELECT_LIVE_ID live, bool isTitled)
    {
        using var content = new BuiltContent();
        PlayAs(live, 1);
        const System.Reflection.BindingFlags Private = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;
        // The step is parsed by name with the type that the field itself reports, since the enum
        // cannot be named here. This puts the scene straight into WaitForTitle, past loading and
        // warm-up.
        var step = typeof(SceneIngame).GetField("procNo", Private)!;
        step.SetValue(Scene, Enum.Parse(step.FieldType, "WaitForTitle"));
        var view = typeof(IngameScore).GetField("_view", Private)!.GetValue(Score)!;
        var title = ((RawImage)view.GetType().GetField("bgmTitleUI", Private)!.GetValue(view)!).Owner;
        // Hidden by hand first, so that an active title can only mean that Move raised it.
        title.SetActive(false);
        Sys.Ingame.SetTimeMode(SysIngame.FrameTime, 0);
        Sys.Ingame.ResetSceneTime();
        var delta = typeof(Time).GetProperty(nameof(Time.Delta))!;

        // The limit itself does not count as past: at 0.06 s the title is still hidden. The next
        // step of 0.001 brings the clock to about 0.061 s, and the title is raised where the row
        // says so.
        delta.SetValue(null, 0.06f);
        _ = Scene.Move();
        Assert.Equal((0.06f, false), (Sys.Ingame.GameTime, title.ActiveSelf));
        delta.SetValue(null, 0.001f);
        _ = Scene.Move();
        Assert.Equal(isTitled, title.ActiveSelf);
    }

    // After the costume change the live keeps the sounds that the change loaded for it, and goes on at once.
    [Theory]
    [InlineData(true, "OpenTutorial")]
    [InlineData(false, "WaitForSounds")]
    public void AfterTheCostumeChangeTheLiveKeepsItsSounds(bool followsChange, string next)
    {
        using var content = new BuiltContent();
        GameLoop.Attach();
        PlayAs(SELECT_LIVE_ID.TV_LIVE, 1);
        const System.Reflection.BindingFlags Private = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;
        // This flag alone separates the rows. When it is true, one Load call goes from LoadSounds
        // to OpenTutorial without waiting; when it is false, the call leads to WaitForSounds.
        typeof(SceneIngame).GetField("_followsChangeBank", Private)!.SetValue(Scene, followsChange);
        var step = typeof(SceneIngame).GetField("LoadProcNo", Private)!;
        step.SetValue(Scene, Enum.Parse(step.FieldType, "LoadSounds"));

        _ = Scene.Load();

        Assert.Equal(next, step.GetValue(Scene)!.ToString());
        // What it asked for is read before the next test, which would otherwise be told of it.
        Complete(() => Wait.Until(() => !Sys.Atom.IsLoadingACB()));
    }

    // A finished live lets go of its script and of the entries that the runner took from it, with no rhythm part to release.
    [Fact]
    public void AFinishedLiveEmptiesTheEntriesItRan()
    {
        PlayAs(SELECT_LIVE_ID.ZENTH_CHALLENGE, 1);
        const System.Reflection.BindingFlags Private = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;
        // One entry is enough, a GAME_END at 60. AfterSetupAction fills the runner's list from
        // loadActionData, so the script has to be in place before that call.
        var script = new SO_ActionData { _list = [ActionDataStruct.Of(60, QYX_ACTION.GAME_END)] };
        typeof(SceneIngame).GetField("loadActionData", Private)!.SetValue(Scene, script);
        typeof(SceneIngame).GetMethod("AfterSetupAction", Private)!.Invoke(Scene, null);
        // The scene and the controller share one list object. The reference is taken before Final,
        // so the check afterwards fails if Final swaps in a new list instead of emptying this one.
        var entries = (List<ActionDataStruct>)typeof(SceneIngame).GetField("actionDataList", Private)!.GetValue(Scene)!;
        Assert.Same(Sys.Ingame.ActController.ActDataList, entries);

        // Final also has to clear the reference to the scene in Sys.Ingame, which lives on after
        // the scene is gone.
        Scene.Final();

        Assert.Empty(entries);
        Assert.Null(typeof(SceneIngame).GetField("loadActionData", Private)!.GetValue(Scene));
        Assert.Null(Sys.Ingame.Ingame);
    }

    // A launcher's live loads its sounds afresh, even after the costume change, and goes to its music without the tutorial.
    [Fact]
    public void ALaunchersLiveLoadsItsSoundsAndSkipsTheTutorial()
    {
        using var content = new BuiltContent();
        GameLoop.Attach();
        PlayAs(SELECT_LIVE_ID.TV_LIVE, 1);
        MyTutorialProgressDataModel.instance.Init(new() { progress = TutorialProgress.TTR_4 });
        const System.Reflection.BindingFlags Private = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;
        // With this flag raised, the ordinary LoadSounds step goes on without waiting.
        // DirectLoadSounds has to ignore it, so DirectWaitForSounds must appear among the steps.
        typeof(SceneIngame).GetField("_followsChangeBank", Private)!.SetValue(Scene, true);
        var step = typeof(SceneIngame).GetField("LoadProcNo", Private)!;
        step.SetValue(Scene, Enum.Parse(step.FieldType, "DirectLoadSounds"));

        List<string> steps = [];
        // Runs until LoadMusic is reached. The limit of 600 frames makes a stuck load end in a
        // failed comparison and not in an endless loop.
        for (var frame = 0; frame < 600 && steps is not [.., "LoadMusic"]; frame++)
        {
            _ = Scene.Load();
            // Only a change of step is noted, so the number of frames spent waiting does not
            // matter. The test for an empty list comes first because steps[^1] would throw on one.
            if (steps is [] || steps[^1] != step.GetValue(Scene)!.ToString())
                steps.Add(step.GetValue(Scene)!.ToString()!);
            Frames();
        }

        Assert.Equal(["DirectWaitForSounds", "LoadMusic"], steps);
        Assert.False((bool)typeof(SceneIngame).GetField("m_IsEnableTutorial", Private)!.GetValue(Scene)!);
        Assert.Null(typeof(SceneBase).GetField("_TutorialUI", Private)!.GetValue(Scene));
        Complete(() => Wait.Until(() => !Sys.Atom.IsLoadingACB()));
    }

    // Everything is shown for two frames and hidden for two; with the tutorial, the loading screen goes first and the help
    // opens on the frame after, and the clock waits for it.
    [Theory]
    [InlineData(false, "HideEverything HideEverything Settle Settle Start Uncover WaitForTitle")]
    [InlineData(true, "HideEverything HideEverything Settle Settle OpenHelp WaitForHelp+ WaitForHelp+")]
    public void TheLiveWarmsUpBeforeItsClockStarts(bool isTutorial, string steps)
    {
        using var content = new BuiltContent();
        PlayAs(SELECT_LIVE_ID.TV_LIVE, 1);
        const System.Reflection.BindingFlags Private = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;
        typeof(SceneIngame).GetField("isReqStart", Private)!.SetValue(Scene, true);
        typeof(SceneIngame).GetField("m_IsEnableTutorial", Private)!.SetValue(Scene, isTutorial);
        var tutorial = isTutorial ? Vellica.Game.UI.Tutorials.TutorialUIController.Create() : null;
        typeof(SceneBase).GetField("_TutorialUI", Private)!.SetValue(Scene, tutorial);
        var step = typeof(SceneIngame).GetField("procNo", Private)!;

        List<string> seen = [];
        // Seven calls are just enough to get through Start and Uncover to WaitForTitle. In the
        // tutorial row the last two show that Start is not reached while the help is open.
        for (var call = 0; call < 7; call++)
        {
            _ = Scene.Move();
            // The step is noted after Move, so it is the one that the next call will run. A +
            // marks open help: OpenHelp has none, because the help opens only in the call after
            // it, and WaitForHelp+ repeats because nothing closes it.
            seen.Add(step.GetValue(Scene) + (tutorial?.IsOpenHelp == true ? "+" : ""));
            Frames();
        }

        Assert.Equal(steps, string.Join(' ', seen));
    }

    /// <summary>
    /// The rows are a live of NONE, a bare number cast to the enum, and a known kind with a song
    /// that has no script. Init has to accept all three; it is Load that reports them, with
    /// InvalidDataException.
    /// </summary>
    [Theory]
    [InlineData(SELECT_LIVE_ID.NONE, 1)]
    [InlineData((SELECT_LIVE_ID)9, 1)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 77)]
    public void LiveOfNoKnownKindOrWithoutItsScriptFailsToLoad(SELECT_LIVE_ID live, int song)
    {
        (Sys.DataStore.SelectGameData.SelectLiveId, Sys.DataStore.SelectGameData.StageId) = (live, song);
        var scene = new SceneObject("Broken").Add<SceneIngame>();
        scene.Init();
        Assert.Throws<InvalidDataException>(() => { _ = scene.Load(); });
        // Final runs after the failed load, so it has to cope with a scene whose data never came.
        scene.Final();
    }

    // The two sheets of effects are asked for without a wave bank, the voices and the music with theirs; the load is told
    // done once nothing reads, and stays so while later reads go on. The menus' music and voices go before a live: the
    // seventh idol speaks with the eighth voice.
    [Fact]
    public void ALiveAsksForItsSheetsAndFreesTheMenus()
    {
        using var content = new BuiltContent();
        GameLoop.Attach();
        (Sys.DataStore.SelectGameData.SelectLiveId, Sys.DataStore.SelectGameData.StageId) = (SELECT_LIVE_ID.TV_LIVE, 1);
        Sys.DataStore.SelectGameData.CharaVoiceId = [8, 10, 1, 3, 2, 4];
        // Both sheets are released first so that LoadSound asks for them again; BankOf below needs
        // exactly one request for a sheet that it looks up.
        Array.ForEach(["SE", "Menu"], Sys.Atom.ReleaseACB);
        IngameSound.InitSoundList();
        IngameSound.SetSoundList();
        // An empty song list is enough for a TV live, whose music comes from StageId: 1 gives
        // BGM_IN_GAME_01.
        IngameSound.AddBgmList([]);
        IngameSound.LoadSound();
        Assert.False(IngameSound.IsLoadDoneSound());

        var asked = ((System.Collections.IEnumerable)typeof(SysAtom)
            .GetField("acbLoadReqList", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .GetValue(Sys.Atom)!).Cast<object>().ToList();
        Assert.Equal([null, null, QyxUtil.GetAWBFilePath("VO_IN_CHR/VO_IN_CHR_008"), QyxUtil.GetAWBFilePath("BGM_IN_GAME/BGM_IN_GAME_01")],
            ((string[])["SE", "Menu", IngameSound.VoiceSheet(0), "BGM_IN_GAME_01"]).Select(BankOf));

        Complete(() => Wait.Until(IngameSound.IsLoadDoneSound), maxFrames: 120);
        // A read is asked for after the load was told done. IsLoadingACB turns true for it, but
        // IsLoadDoneSound must not fall back with it.
        Sys.Atom.LoadReqAsyncACB("Later", QyxUtil.GetACBFilePath("VO_IN_CHR/VO_IN_CHR_018"));
        Assert.True(Sys.Atom.IsLoadingACB());
        Assert.True(IngameSound.IsLoadDoneSound());

        // The menus' sheets are put in place so that their release shows in the log. For idol 7
        // the last one has to be 008: a release that used the idol's own number would look for 007
        // and leave it loaded.
        Sys.DataStore.PlayerData._SelectedChara = (PlayableChara)7;
        Sys.Atom.LoadBank("BGM", "BGM_MENU/BGM");
        Sys.Atom.LoadReqAsyncACB("MenuVoice", QyxUtil.GetACBFilePath("VO_MENU/MenuVoice"));
        Sys.Atom.LoadReqAsyncACB("VO_ME_CHR_008", QyxUtil.GetACBFilePath("VO_ME_CHR/VO_ME_CHR_008"));
        Complete(() => Wait.Until(() => !Sys.Atom.IsLoadingACB()), maxFrames: 120);
        Assert.Equal(["BGM", "MenuVoice", "VO_ME_CHR_008"],
            Logged("[SysAtom] キューシート解放 : ", IngameSound.ReleaseMenuSound).ConvertAll(line => line[..line.IndexOf(' ')]));
        IngameSound.Release();
        Sys.Atom.ReleaseACB("Later");

        // Finds the request for a sheet and returns the second half of its Packaged pair, the wave
        // bank's path or null. Single throws if the sheet was asked for twice or not at all. The
        // cast unboxes a value tuple, so it has to match the pair's type exactly.
        string? BankOf(string sheet)
        {
            var entry = asked.Single(entry => Property(entry, "CuesheetName") as string == sheet);
            return (((string?, string?))Property(entry, "Packaged")!).Item2;
        }

        static object? Property(object entry, string name) => entry.GetType().GetProperty(name)!.GetValue(entry);
    }

    [Fact]
    public void SoundsThatCannotBeReadLeaveTheLiveSilentButLoading()
    {
        // The reads resume on the engine's loop, as in the game; under the runner's context it would wait for them.
        GameLoop.Attach();
        var packaged = Resources.PackagedFolder;
        Resources.PackagedFolder = Path.Combine(Folder, "packaged");
        try
        {
            // Several ways to fail are laid out: SE/InGame holds three bytes that make no sheet, a
            // folder stands where the file of voice 001 should be, and the name Unreadable points
            // to a path with a null character, which .NET's file calls reject.
            Directory.CreateDirectory(Path.GetDirectoryName(QyxUtil.GetACBFilePath("SE/InGame"))!);
            File.WriteAllBytes(QyxUtil.GetACBFilePath("SE/InGame"), [1, 2, 3]);
            Directory.CreateDirectory(QyxUtil.GetACBFilePath("VO_IN_CHR/VO_IN_CHR_001"));
            (Sys.DataStore.SelectGameData.SelectLiveId, Sys.DataStore.SelectGameData.StageId) = (SELECT_LIVE_ID.TV_LIVE, 1);
            IngameSound.InitSoundList();
            IngameSound.SetSoundList();
            IngameSound.LoadSound();
            Sys.Atom.LoadReqAsyncACB("Unreadable", "no\0file.acb");

            // A failed read has to count as finished, or a wait on IsLoadDoneSound would never
            // end.
            Complete(() => Wait.Until(IngameSound.IsLoadDoneSound), maxFrames: 10);
            IngameSound.Release();
            Sys.Atom.ReleaseACB("Unreadable");
            Assert.False(Sys.Atom.IsLoadingACB());
        }
        finally
        {
            Resources.PackagedFolder = packaged;
        }

        // RemoveAll counts the messages and takes them out of Errors in one go, so exactly six
        // reports of silence are expected. The [SysAudioFile] lines are then removed without a
        // count.
        Assert.Equal(6, Errors.RemoveAll(error => error.Contains("stays silent", StringComparison.Ordinal)));
        Errors.RemoveAll(error => error.StartsWith("[SysAudioFile]", StringComparison.Ordinal));
    }

    [Fact]
    public void ShotsWhoseTimesSpellOneNameAreBothKept()
    {
        // The name joins the parts of the time without padding, so different times can spell the
        // same digits. 1 November gives 2024, 11, 1 and 11 January gives 2024, 1, 11; both read
        // 2024111, and 7, 8, 9, 10 follow in either case.
        var (november, january) = (new DateTime(2024, 11, 1, 7, 8, 9, 10), new DateTime(2024, 1, 11, 7, 8, 9, 10));
        Assert.Equal("/ss202411178910.png", AlbumStore.NameOfShot(november));
        Assert.Equal(AlbumStore.NameOfShot(november), AlbumStore.NameOfShot(january));

        var folder = Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString());
        try
        {
            var picture = new Texture(16, 9);
            // Both calls pass the same path, in a folder that does not exist yet. The first has to
            // create the folder; the second has to find the name taken, choose another and still
            // return true.
            Assert.True(AlbumStore.Write(folder + AlbumStore.NameOfShot(november), picture));
            Assert.True(AlbumStore.Write(folder + AlbumStore.NameOfShot(january), picture));
            Assert.Equal(2, AlbumStore.FilesOf(folder).Length);
            picture.Destroy();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ALivePhotoIsAPlainPictureInTheLivesFolderAndCanBeWrittenAgainUnderAnotherName() => GraphicsThread.Run(() =>
    {
        var capture = Scene.Owner.Add<InGameLiveCapture>();
        // Before a shot is taken there is no picture to save, so the call answers false.
        Assert.False(capture.SaveImageTextureToPng(Folder, "/none", extension: true));
        capture.CaptureShot();
        // A second request while the first is still pending must not lead to a second photo: one
        // file is expected below.
        capture.CaptureShot();
        var camera = Sys.CmnUI.Camera3D.Owner;
        Assert.NotEmpty(camera.GetAll<RendEventHelper>());
        Assert.True(capture.isCapture);

        // Within the callback in which the photo is taken, it is already on the disk, and its target is freed at once. The
        // screen's own picture, which the photo reads, lives as long as the window.
        Screen.Read(new Rect(0, 0, 1, 1)).Destroy();
        // filesSeen starts at -1, so a callback that never ran can be told from one that found no
        // file. The objects are counted after the Read above, so the screen's picture is already
        // among them.
        var (objects, filesSeen) = (SettledGpuObjects(), -1);
        var watcher = camera.Add<RendEventHelper>();
        watcher.SetEventType(RendEventHelper.EventType.OnPostRender);
        watcher.SetAction(() => filesSeen = AlbumStore.FilesOf(InGameLiveCapture.PhotoFolder).Length);
        Frames(2);
        // Removed before the checks, or the camera would still hold a helper that is not the
        // capture's.
        watcher.DestroyImmediate();
        Assert.Equal(1, filesSeen);
        Assert.Equal(objects, SettledGpuObjects());
        Assert.Empty(camera.GetAll<RendEventHelper>());
        Assert.False(capture.isCapture);
        Assert.Single(AlbumStore.FilesOf(InGameLiveCapture.PhotoFolder));

        // The picture stays available after the photo is written, so it can be saved again
        // elsewhere. The extension flag adds .png to the name: /again becomes again.png, while
        // /raw stays as it is.
        var again = Path.Combine(Folder, "photos");
        Assert.True(capture.SaveImageTextureToPng(again, "/again", extension: true));
        Assert.True(capture.SaveImageTextureToPng(again, "/raw", extension: false));
        Assert.Equal(("/InGameTmp", "/Album"), (InGameLiveCapture.INGAME_CAPTURE_DATA_DIR, InGameLiveCapture.ALBUM_DATA_DIR));
        var shot = InGameLiveCapture.PhotoFolder + capture.m_CaptName;
        // Offset 25 follows from the PNG layout: 8 bytes of signature, 4 of length, 4 of chunk
        // type, 4 each of width and height and 1 of bit depth come before the colour type.
        foreach (var file in (string[])[shot, again + "/again.png", again + "/raw"])
        {
            // The colour type of the picture's header: 2 is RGB, without alpha.
            Assert.Equal(2, File.ReadAllBytes(file)[25]);
        }
    });

    // A live's photo is the screen's 16:9 area, whichever way the screen is wider or taller, and the 3D camera draws on
    // into its own target afterwards.
    [Theory]
    [InlineData(2340, 1080, 1920, 1080)]
    [InlineData(1280, 960, 1280, 720)]
    public void ALivePhotoTakesTheSixteenByNineAreaOfTheScreen(int width, int height, int photoWidth, int photoHeight) => GraphicsThread.Run(() =>
    {
        // The photo is the largest 16:9 area that fits. A screen of 2340 by 1080 is too wide, so
        // the height decides: 1080 * 16 / 9 = 1920. One of 1280 by 960 is too tall, so the width
        // decides: 1280 * 9 / 16 = 720.
        Screen.Resize(width, height);
        try
        {
            var capture = Scene.Owner.Add<InGameLiveCapture>();
            var target = Sys.CmnUI.Camera3D.Target;
            capture.CaptureShot();
            Frames(2);

            // The size is taken from the written file and not from the texture. In a PNG the width
            // stands at byte 16 and the height at byte 20, both big-endian.
            var bytes = File.ReadAllBytes(Assert.Single(AlbumStore.FilesOf(InGameLiveCapture.PhotoFolder)));
            Assert.Equal((photoWidth, photoHeight), (BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20))));
            Assert.Same(target, Sys.CmnUI.Camera3D.Target);
        }
        finally
        {
            // The screen's size is shared with the tests that follow, so it is put back even when
            // an assertion fails.
            Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);
        }
    });

    // A live's photo is the screen's 16:9 area as the frame shows it up to the 3D camera, in a frame that is drawn or not: what
    // a camera below the stage drew just over the bar's edge is in it, from x = 240 of a screen 2400 wide, and nothing of
    // what the HUD's camera draws over the whole screen.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALivePhotoIsTheFrameAsShownUpToTheStage(bool isDrawn) => GraphicsThread.Run(() =>
    {
        Screen.Resize(2400, 1080);
        var (blue, green) = (new Color32(0, 0, 255, 255), new Color32(0, 255, 0, 255));
        // Depth sets the order of drawing: -5 comes before the stage, and the depth of the UI
        // camera comes after it. The blue viewport covers the leftmost 250 of 2400 pixels, the
        // green one the whole screen.
        var below = Painter("Below", depth: -5, new Rect(0, 0, 250f / 2400, 1), blue);
        var hud = Painter("Hud", depth: Sys.CmnUI.CameraUI.Depth, new Rect(0, 0, 1, 1), green);
        try
        {
            var capture = Scene.Owner.Add<InGameLiveCapture>();
            capture.CaptureShot();
            GameLoop.Tick(draw: isDrawn);

            var photo = capture.texture!;
            Assert.Equal((1920, 1080), (photo.Width, photo.Height));
            // The bar on each side is (2400 - 1920) / 2 = 240 wide, so screen column 240 is photo
            // column 0. Blue reaches screen column 249, which is photo column 9, and photo column
            // 10 is the first without it.
            Assert.Equal((blue, blue), (photo.GetPixel(0, 540), photo.GetPixel(9, 540)));
            Assert.NotEqual(blue, photo.GetPixel(10, 540));
            Assert.DoesNotContain(green, photo.Pixels.ToArray());
        }
        finally
        {
            below.Owner.DestroyImmediate();
            hud.Owner.DestroyImmediate();
            Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);
        }
    });

    // A camera that sees nothing and fills a part of the screen with a colour.
    private static Camera Painter(string name, float depth, Rect viewport, Color32 colour) => new SceneObject(name).Add(new Camera
    {
        Depth = depth,
        Viewport = viewport,
        Clear = ClearMode.SolidColor,
        Background = (Color)colour,
        CullingMask = 0,
    });

    // Each kind of HUD holds the roots of its own parts, some of them under a name that another kind gives another part.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, "TVLive", nameof(IngameUI.RunwayRoot), "RunwayAction")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_PARADE, "Parade", nameof(IngameUI.ParadeRunwayRoot), "RunwayAction")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_PARADE, "Parade", nameof(IngameUI.RunwayRoot), null)]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater", nameof(IngameUI.TheaterMemberRoot), "TheaterMemberAction")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater", nameof(IngameUI.TheaterIllusionRoot), "TheaterIllusionAction")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater", nameof(IngameUI.TheaterVaeruRoot), "TheaterVaeruAction")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, "Theater", nameof(IngameUI.TheaterTinkletRoot), "TheaterTinkletAction")]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, "ZenthChallenge", nameof(IngameUI.ZenthChallengeStageupRoot), "LightupdateAction")]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, "ZenthChallenge", nameof(IngameUI.LightupdateRoot), null)]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, "ZenthGP", nameof(IngameUI.ZenthChallengeZenthChangeRoot), "ZenthChallengeZenthChange")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, "ZenthGP", nameof(IngameUI.ZenthChallengeRhythmRoot), "ZenthChallengeRhythm")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, "ZenthGP", nameof(IngameUI.ZenthChallengeEmblemRoot), "ZenthChallengeEmblem")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, "Lumhour", nameof(IngameUI.LumhourRendaRoot), "RendaAction")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, "Lumhour", nameof(IngameUI.LumhourWatchRoot), "WatchAction")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, "Lumhour", nameof(IngameUI.LumhourZenthChangeRoot), "ZenthChangeAction")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, "Lumhour", nameof(IngameUI.LumhourRhythmRoot), "RhythmAction")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, "Lumhour", nameof(IngameUI.LumhourRouletteRoot), "RouletteAction")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, "Lumhour", nameof(IngameUI.RhythmRoot), null)]
    public void EachHudHoldsThePartsRootsUnderItsOwnNames(SELECT_LIVE_ID live, string hud, string root, string? child)
    {
        // RunwayAction is held as RunwayRoot in a TV live but as ParadeRunwayRoot in a parade,
        // where RunwayRoot must be null. In the challenge, the child LightupdateAction is held as
        // ZenthChallengeStageupRoot, and LightupdateRoot is null. A null in the row therefore
        // demands that the property is empty.
        UseHud(live, hud);
        var found = (SceneObject?)typeof(IngameUI).GetProperty(root)!.GetValue(Scene.UI);
        Assert.Equal(child, found?.Name);
        Assert.Equal("PhotoButton", Scene.UI.PhotoButtonRoot?.Name);
    }

    /// <summary>
    /// The three calls run from left to right on the same scene. The true comes once, on the second
    /// call, and the third answers false again, so a caller has to act on it when it comes.
    /// </summary>
    [Fact]
    public void TheLiveAnswersTheSceneMachineOnceThatItHasUnloaded() =>
        Assert.Equal([false, true, false], [Scene.Unload(), Scene.Unload(), Scene.Unload()]);

    // What the graphics card holds once everything that earlier tests dropped has been deleted.
    private static int SettledGpuObjects()
    {
        // The order matters: the collection finds dropped objects, the wait lets their finalizers
        // run, and only then can ReleaseFreedMemory delete what they gave up. Without this, a
        // comparison of counts before and after would depend on when the collector happens to run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Graphics.ReleaseFreedMemory();
        return Graphics.GpuObjects;
    }
}
