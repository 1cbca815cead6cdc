/*
 * Checks where the director puts its idols, which of them the camera follows and which of their
 * hand props are shown. Each case gets a position table in which a row can be told from its x
 * alone, casts bare idols into the shared director, and then either calls the director or runs one
 * script entry through Sys.Ingame. Results are read back from the idols' base and in-motion
 * positions, their scene objects or their props. Because the director is shared, Dispose takes the
 * cast and the settings out again.
 */
using System.Numerics;
using Vellica.Game.Data.Tables.Shows;
using Vellica.Game.Director;
using Vellica.Game.Director.Motion;
using Vellica.Game.Live.Play.Scripts;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class PlacementTests : BackendTest
{
    /// <summary>
    /// A property rather than a field, so each use asks for the current instance.
    /// </summary>
    private static TavoroChara3DManager _director => TavoroChara3DManager.Instance;

    /// <summary>
    /// The test framework makes a new object for each case, so this table is set before every one
    /// of them.
    /// </summary>
    public PlacementTests()
    {
        var table = new VQBasePosition();
        // Ten rows belong to each formation, so idol i of formation f stands on row f * 10 + i.
        // The x of 1.5 + row differs for each row, and the half keeps row 0 from looking like the
        // origin; all of these values are exact as floats.
        for (var row = 0; row < (int)QyxBasePositionId.BASE_POS_MAX * 10; row++)
            table.parameter_list.Add(new() { pos_x = 1.5f + row, pos_z = 2, rot_y = 180 });
        _director.BasePosition = table;
    }

    public override void Dispose()
    {
        // The scene objects go before the list is cleared, as the list is what leads to them.
        _director.Charas.ForEach(static idol => idol.Owner.Destroy());
        _director.Charas.Clear();
        (_director.BasePosition, _director.NumberOfCharaMax) = (null, 3);
        // The motion bank and the runway flag both bear on whom the camera follows, so they are
        // put back for whichever test comes next.
        _director.SetMotionBank(LiveMode.Ordinary);
        _director.SetNowRunway(false);
        base.Dispose();
    }

    [Fact]
    public void AnIdolTakesHerRowMirroredAsHerBaseAndStartsItsMotionFromNothing()
    {
        Cast(3);
        // Idol 1 is given row 2 of the formation, so a mix-up of idol and row would show: the
        // row's x is 1.5 + 2 = 3.5, mirrored to -3.5, while z and the turn are taken as they are.
        _director.SetPosAndAngle(1, QyxBasePositionId.BASE_POS_START, 2);
        var idol = _director.Charas[1];
        Assert.Equal((new Vector3(-3.5f, 0, 2), new Vector3(0, 180, 0)), (idol.Pos.GetBase(), idol.Angle.GetBase()));
        Assert.Equal((Vector3.Zero, Vector3.Zero), (idol.Pos.GetInAnime(), idol.Angle.GetInAnime()));
    }

    // A "BUF_" keyword names the idol and her row at once; a later "POS" moves only the row.
    [Theory]
    [InlineData(new[] { "BUF_04", "SP_APPEAL", "POS02" }, 4, 82)]
    [InlineData(new[] { "POS04", "BUF_02" }, 2, 2)]
    [InlineData(new[] { "BUF_02", "POS04", "APPEAL" }, 2, 34)]
    [InlineData(new[] { "FINALE", "BUF_01" }, 1, 21)]
    public void AScriptEntryPlacesAnIdolOnTheRowThatItsKeywordsName(string[] words, int idol, int row)
    {
        Cast(5);
        // The entry carries the same number, 1, that Execute is given below, so that it is due
        // when the script runs.
        Sys.Ingame.SetupActionData(new() { _list = [ActionDataStruct.Of(1, QYX_ACTION.SET_CHARACTER_POSITION, words)] });
        Sys.Ingame.ActController.Execute(1);
        // The expected row holds formation and place together: 82 is row 2 of the formation at 80,
        // 34 is row 4 of the one at 30. Without a formation word the row is counted from 0, as in
        // the second case.
        Assert.Equal(-(1.5f + row), _director.Charas[idol].Pos.GetBase().X);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void TheSpecialRunwayRestartsATrioFarOutButMovesSixWithinTheirWalk(int cast)
    {
        Cast(cast);
        _director.NumberOfCharaMax = cast;
        // Everyone starts from z = 7, a value that no row holds, so a base that was kept can be
        // told from one that was rewritten.
        foreach (var idol in _director.Charas)
            idol.Pos.ReStart(new Vector3(0, 0, 7));

        _director.SetPosAndAngle(QyxBasePositionId.BASE_POS_SPECIALRUNWAY1);
        var last = _director.Charas[^1];
        // The special runway's rows start at 70 and the last idol has index cast - 1: a trio's
        // last stands at -(1.5 + 72) = -73.5, the last of six at -76.5.
        var row = -(1.5f + 70 + cast - 1);
        // For six only the in-motion position takes the row and the base keeps its 7. For a trio
        // both are rewritten, with z at 330 in place of the row's 2.
        if (cast == 6)
            Assert.Equal((new Vector3(0, 0, 7), new Vector3(row, 0, 2)), (last.Pos.GetBase(), last.Pos.GetInAnime()));
        else
            Assert.Equal((new Vector3(row, 0, 330), new Vector3(row, 0, 330)), (last.Pos.GetBase(), last.Pos.GetInAnime()));
        Assert.Equal(180, last.Angle.GetInAnimeY());
    }

    // Six walk the special runway as the whole list; a trio leaves whoever stands beyond the cast where she is.
    [Theory]
    [InlineData(6, 7)]
    [InlineData(3, 4)]
    public void TheSpecialRunwayMovesTheWholeListOfSixButOnlyATriosCast(int cast, int listed)
    {
        // One idol more than the cast is listed, and the checks look at her alone.
        Cast(listed);
        _director.NumberOfCharaMax = cast;
        _director.SetPosAndAngle(QyxBasePositionId.BASE_POS_SPECIALRUNWAY1);
        var last = _director.Charas[^1];
        // With a cast of six the seventh idol still gets a row, x = -(1.5 + 76) = -77.5; with a
        // trio the fourth keeps the zero position and turn she was made with.
        var walked = cast == 6 ? new Vector3(-(1.5f + 70 + listed - 1), 0, 2) : Vector3.Zero;
        Assert.Equal((walked, cast == 6 ? 180 : 0), (last.Pos.GetInAnime(), last.Angle.GetInAnimeY()));
    }

    [Fact]
    public void TheCameraFollowsTheWalkOrThePlayersIdolWhenTheLiveAsksForIt()
    {
        Cast(3);
        _director.NumberOfCharaMax = 3;
        _director.SetMotionBank(LiveMode.Ordinary);
        // The player's idol is hidden and stands apart from the second, and the third stays at the
        // origin, so each answer below points to one idol only and an average of them would not
        // pass.
        _director.Charas[0].Owner.LocalPosition = new Vector3(4, 0, 0);
        _director.Charas[0].SetActive(false);
        _director.Charas[1].Owner.LocalPosition = new Vector3(0, 0, 9);
        Assert.Equal(new Vector3(0, 0, 9), _director.GetCameraFocusPosition());

        // The setting for the player's idol wins over her being hidden.
        _director.SetFocusChara0(true);
        Assert.Equal(new Vector3(4, 0, 0), _director.GetCameraFocusPosition());

        // The runway in turn wins over that setting, which is still on here.
        _director.SetNowRunway(true);
        Assert.True(_director.GetNowRunway());
        Assert.Equal(new Vector3(0, 0, 9), _director.GetCameraFocusPosition());

        // After these two calls the camera does not go back to (4, 0, 0), so the setting for the
        // player's idol is gone along with the runway.
        _director.SetMotionBank(LiveMode.Ordinary);
        _director.SetNowRunway(false);
        Assert.Equal(new Vector3(0, 0, 9), _director.GetCameraFocusPosition());
    }

    // The camera follows the first idol who is shown: her skeleton's root, and the point where it stands in the scene; in
    // the Somneltime part the player's idol herself, shown or not; with nobody shown, nothing.
    [Fact]
    public void TheCameraFollowsTheFirstIdolShownByHerSkeletonsRoot()
    {
        Cast(2);
        _director.Charas[0].SetActive(false);
        var (second, root) = (_director.Charas[1], _director.Charas[1].GlobalTransform);
        (root.LocalPosition, second.Owner.LocalPosition) = (new Vector3(0, 1, 0), new Vector3(2, 0, 3));
        // The point is the root's place in the scene, not its local one: (0, 1, 0) under an owner
        // at (2, 0, 3) gives (2, 1, 3).
        Assert.Equal((new Vector3(2, 1, 3), root), (_director.GetFocusPosition(), _director.GetActiveFirstChara()));

        _director.IsDramorph = true;
        Assert.Same(_director.Charas[0].Owner, _director.GetActiveFirstChara());
        // Switched off before the last check, because the part would otherwise answer with the
        // player's idol even though nobody is shown.
        _director.IsDramorph = false;
        second.SetActive(false);
        Assert.Equal((Vector3.Zero, null), (_director.GetFocusPosition(), _director.GetActiveFirstChara()));
    }

    // Each runway index puts her a runway's length further back from where she stands, her motion starting there too.
    [Fact]
    public void ARunwayIndexMovesBackFromTheBaseEachTime()
    {
        Cast(2);
        _director.Charas[1].Pos.ReStart(new Vector3(-1, 0, 10));
        // One index is worth 70 along z, so 2 moves her by 140: from 10 to -130, and by the second
        // call to -270. The same index given twice therefore adds up instead of naming a fixed
        // place; x is untouched.
        _director.SetRunwayIndex(2);
        Assert.Equal((new Vector3(-1, 0, -130), new Vector3(-1, 0, -130)), (_director.Charas[1].Pos.GetBase(), _director.Charas[1].Pos.GetInAnime()));
        _director.SetRunwayIndex(2);
        Assert.Equal(new Vector3(-1, 0, -270), _director.Charas[1].Pos.GetBase());
    }

    // The names of one entry are taken in turn, so the last formation holds; the fixed entries read no names at all.
    [Theory]
    [InlineData(QYX_ACTION.SETUP_FORMATION, new[] { "RUNWAY_FORMATION", "xx", "RESET" }, QyxBasePositionId.BASE_POS_ALLRESET)]
    [InlineData(QYX_ACTION.SETUP_FORMATION, new[] { "PARADE_MUSIC3_FORMATION" }, QyxBasePositionId.BASE_POS_PARADE_MUSIC3)]
    [InlineData(QYX_ACTION.SETUP_FORMATION, new[] { "TEAM_RUNWAY_END_FORMATION", "QUINTETTE_BASE_FORMATION" }, QyxBasePositionId.BASE_POS_QUINTETTEBASE)]
    [InlineData(QYX_ACTION.SETUP_FORMATION, new[] { "PAIR_START_FORMATION" }, QyxBasePositionId.BASE_POS_PAIR_START)]
    [InlineData(QYX_ACTION.SETUP_TEST_FORMATION, new[] { "RESET" }, QyxBasePositionId.BASE_POS_START)]
    [InlineData(QYX_ACTION.SETUP_TEST2_FORMATION, new[] { "RESET" }, QyxBasePositionId.BASE_POS_RUNWAY)]
    [InlineData(QYX_ACTION.SETUP_SPECIAL2_FORMATION, new string[0], QyxBasePositionId.BASE_POS_SPECIAL2)]
    public void AFormationEntryPutsEveryIdolOnHerRowOfTheLastFormationNamed(QYX_ACTION action, string[] words, QyxBasePositionId formation)
    {
        Cast(5);
        _director.NumberOfCharaMax = 5;
        Sys.Ingame.SetupActionData(new() { _list = [ActionDataStruct.Of(1, action, words)] });
        Sys.Ingame.ActController.Execute(1);
        // Undoes the mirroring and the 1.5 to get the row number back: x = -4.5 is row 3. The five
        // idols must stand on five rows in a run, starting at ten times the formation's number.
        var rows = _director.Charas.Select(idol => -idol.Pos.GetBase().X - 1.5f);
        Assert.Equal(Enumerable.Range((int)formation * 10, 5).Select(row => (float)row), rows);
    }

    // The hand mic stays in the glow costume's start where the live keeps mics, and otherwise only with tops of a collection
    // that has no mic of its own.
    [Theory]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, 0, 1, false, false)]
    [InlineData(SELECT_LIVE_ID.SOMNEL_PARADE, 0, 2, false, false)]
    [InlineData(SELECT_LIVE_ID.SOMNEL_PARADE, 0, 4, false, true)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 80, 2, false, true)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 84, 1, false, true)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 83, 2, false, false)]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, 0, 1, false, true)]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 0, 1, true, true)]
    public void TheGlowsStartKeepsTheHandMicWhereTheLiveOrTheTopsCallForIt(SELECT_LIVE_ID live, int stage, int collection, bool pair, bool shown)
    {
        Cast(2);
        foreach (var idol in _director.Charas)
        {
            idol.Edit.Init();
            // Each mic starts in the opposite state to the one expected, so a call that did
            // nothing would fail.
            idol.Edit.Mount(Chara3DModel.Mic, new SceneObject("Mic"))!.Owner.SetActive(!shown);
        }
        var game = Sys.DataStore.SelectGameData;
        (game.SelectLiveId, game.StageId, game.CharaTopsCollection) = (live, stage, collection);
        _director.SetMotionBank(pair ? LiveMode.Pair : LiveMode.Ordinary);

        _director.StartLumiflareMic();

        // Only the first idol's mic is switched; the second keeps the state it was given above,
        // which is why the opposite is expected of her.
        Assert.Equal([shown, !shown], _director.Charas.Select(static idol => idol.Edit.ModelOf(Chara3DModel.Mic)!.ActiveSelf));
    }

    // Whole-idol and single-idol rows switch her own prop and, in a solo live where her second idol is the guest, the
    // glow costume's too; the team rows of a grand prix switch the first three, whatever idol the entry names.
    [Theory]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, QYX_ACTION.SET_CHARACTER_MIC_DRAW_FLAG, "BUF_01 ON", "/Mic///")]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, QYX_ACTION.SET_CHARACTER_MIC2_DRAW_FLAG, "BUF_01 ON", "///MicTakt glowMicTakt/")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, QYX_ACTION.SET_CHARACTER_MIC3_DRAW_FLAG, "BUF_01 ON", "///MicStand glowMicStand/")]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, QYX_ACTION.SET_CHARACTER_MIC2_DRAW_FLAG, "BUF_01 ON", "/MicTakt///")]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, QYX_ACTION.SET_CHARACTER_MIC_DRAW_FLAG, "BUF_03 ON", "Mic////")]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, QYX_ACTION.SET_DRAW_MIC, "ON", "Mic/Mic/Mic/Mic/Mic")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, QYX_ACTION.ZENTH_GRANDPRIX_SET_CHARACTER_MIC_DRAW_FLAG, "BUF_00 ON", "Mic/Mic/Mic//")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, QYX_ACTION.ZENTH_GRANDPRIX_SET_CHARACTER_MIC2_DRAW_FLAG, "BUF_04 ON", "MicTakt/MicTakt/MicTakt//")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, QYX_ACTION.ZENTH_GRANDPRIX_SET_CHARACTER_MIC_STAND_DRAW_FLAG, "BUF_01", "////")]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, QYX_ACTION.SET_CHARACTER_DRAW_FLAG, "BUF_01 ON", "/glowMicTakt glowMicStand///")]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, QYX_ACTION.SET_CHARACTER_DRAW_FLAG, "BUF_01 ON", "///glowMicTakt glowMicStand/")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, QYX_ACTION.SET_CHARACTER_DRAW_FLAG, "BUF_01 ON", "////")]
    public void AScriptEntryShowsThePropsOfTheIdolsThatItsLiveAndKeywordsName(SELECT_LIVE_ID live, QYX_ACTION action, string data, string shown)
    {
        Chara3DModel[] props = [Chara3DModel.Mic, Chara3DModel.MicTakt, Chara3DModel.MicStand];
        BareIdol.Cast(5);
        foreach (var idol in _director.Charas)
        {
            idol.Edit.Init();
            idol.SuperLumiflareChange.Init();
            foreach (var prop in props)
            {
                // All props start hidden, her own and the glow costume's, so a name in the result
                // means that the entry switched it on. The "glow" prefix tells the two sets apart.
                idol.Edit.Mount(prop, new SceneObject($"{prop}"))!.Owner.SetActive(false);
                idol.SuperLumiflareChange.Mount(prop, new SceneObject($"glow{prop}"))!.Owner.SetActive(false);
            }
        }
        Sys.DataStore.SelectGameData.SelectLiveId = live;

        Sys.Ingame.SetupActionData(new() { _list = [ActionDataStruct.Of(1, action, data.Split(' '))] });
        Sys.Ingame.ActController.Execute(1);

        // One section for each idol, parted by slashes, with the shown models in the order of
        // props and her own before the glow's. "///MicTakt glowMicTakt/" thus means idol 3 alone,
        // although the entry says BUF_01: in that live her second idol is the guest.
        Assert.Equal(shown, string.Join('/', _director.Charas.Select(idol => string.Join(' ', props
            .SelectMany(prop => new[] { idol.Edit.ModelOf(prop)!, idol.SuperLumiflareChange.ModelOf(prop)! })
            .Where(static model => model.ActiveSelf).Select(static model => model.Name)))));
    }

    /// <summary>
    /// Appends to the director's list, so an idol's index there is the number in her name as long
    /// as the list was empty before.
    /// </summary>
    private void Cast(int count)
    {
        for (var i = 0; i < count; i++)
            _director.Charas.Add(BareIdol.Make($"Idol{i}"));
    }
}
