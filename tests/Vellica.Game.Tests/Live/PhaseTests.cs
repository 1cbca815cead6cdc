using Vellica.Game.Live.Play.Challenges;
using Vellica.Game.Live.Play.Charts;
using Vellica.Game.Live.Play.Rhythm;
using Vellica.Game.Live.Play.Scripts;
using static Vellica.Game.Live.Play.Scripts.QYX_ACTION;

namespace Vellica.Game.Tests.Live;

public sealed class PhaseTests : LiveTest
{
    // The song for six idols has a third rhythm sequence in the place of the runway; a pair live starts its own at the
    // runway's start. A closet roulette starts the emblem, the Lumhour's second timing its roulette, never both.
    [Theory]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, 12, "RUNWAY", "IngameRhythmAction.GoStart(2,0) GameTime=0.000")]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, 5, "RUNWAY", "")]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, 5, "PAIR_RUNWAY_START", "IngameRhythmAction.GoStart(2,0) GameTime=0.000")]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, 1, "SCENE_CLOSET_ROULETTE", "emblemStartFrame=0.00")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, 5, "ZENTH_GRANDPRIX_CLOSET_ROULETTE", "emblemStartFrame=0.00")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, 1, "SCENE_GAME_TIMING2", "emblemStartFrame=0.00")]
    public void APhaseStartsThePartsThatItNamesAndNoOthers(SELECT_LIVE_ID live, int song, string phase, string started)
    {
        PlayAs(live, song);
        var rhythm = Scene.RhythmAction = Part<IngameRhythmAction>();
        for (var sequence = 0; sequence < 3; sequence++)
            rhythm.Init(Chart((2, 0)));
        Scene.ZenthChallengeEmblem = Part<IngameZenthChallengeEmblem>();
        Scene.LumhourRouletteAction = Part<IngameLumhourRouletteAction>();

        Assert.Equal(started == "" ? [] : [started], Started(phase));
    }

    // The grand prix's change ends its rhythm part; only the challenge's change ends the stage-up.
    [Theory]
    [InlineData("ZENTH_GRANDPRIX_ZENTH_CHANGE", true)]
    [InlineData("SCENE_ZENTH_CHANGE", false)]
    public void OnlyTheChallengesChangeEndsTheStageUp(string phase, bool stageUpStays)
    {
        PlayAs(SELECT_LIVE_ID.ZENTH_CHALLENGE, 1);
        UseHud(SELECT_LIVE_ID.ZENTH_CHALLENGE, "ZenthChallenge");
        var stageUp = Scene.ZenthChallengeStageupAction = Part<IngameZenthChallengeStageupAction>();
        stageUp.Init(new() { list = [new() { unit = [.. Enumerable.Repeat(new LightupdateActionDataStructUnit { success_button_num = 2 }, 4)] }] });
        Scene.ZenthChallengeZenthChangeAction = Part<IngameZenthChallengeZenthChangeAction>();

        Assert.Equal(["zenthChangeStartFrame=0.00"], Started(phase));
        Frames();
        Assert.Equal(stageUpStays, Scene.UI.ZenthChallengeStageupRoot != null);
    }

    // The tact ends the change that came before it; the Lumhour's first rhythm only starts the challenge's rhythm.
    [Theory]
    [InlineData("SCENE_TACT", false)]
    [InlineData("ZENTH_GRANDPRIX_TACT", false)]
    [InlineData("SCENE_GAME_RHYTHM1", true)]
    public void OnlyATactEndsTheChallengesChange(string phase, bool changeStays)
    {
        PlayAs(SELECT_LIVE_ID.ZENTH_CHALLENGE, 1);
        UseHud(SELECT_LIVE_ID.ZENTH_CHALLENGE, "ZenthChallenge");
        var change = Scene.ZenthChallengeZenthChangeAction = Part<IngameZenthChallengeZenthChangeAction>();
        change.Init(new() { _list = [.. Enumerable.Range(1, 3).Select(card => new SomneltimeActionDataStruct { draw_start_frame = 60 * card })] });

        Started(phase);
        Frames();

        Assert.Equal(changeStays, Scene.UI.ZenthChallengeZenthChangeRoot != null);
    }

    // A phase entry without data is only noted; one that names no phase is a fault of the script.
    [Theory]
    [InlineData(new string[0], false, "data nothing")]
    [InlineData(new[] { "BOGUS" }, true, "Unknown phase BOGUS")]
    [InlineData(new[] { "SOMNEL", "x" }, false, "SOMNELTIME")]
    public void APhaseEntryNotesThePhaseItNames(string[] data, bool isWarning, string line)
    {
        void Run()
        {
            Sys.Ingame.SetupActionData(new SO_ActionData { _list = [ActionDataStruct.Of(1, SETUP_SCENE, data)] });
            Sys.Ingame.ActController.SceneNo = SETUP_SCENE_NO.INTRO;
            Sys.Ingame.ActController.Execute(1);
        }

        Assert.Equal([line], Logged("[QyxAct_SetupScene]", Run));
        Assert.Equal(isWarning ? ["[QyxAct_SetupScene]" + line] : [], Heard(LogLevel.Warning, Run));
        Assert.Equal(data is ["SOMNEL", ..] ? SETUP_SCENE_NO.SOMNELTIME : SETUP_SCENE_NO.INTRO, Sys.Ingame.ActController.SceneNo);
    }

    /// <summary>Runs the phase, and answers what the log noted of the parts that it started.</summary>
    private static IEnumerable<string> Started(string phase)
    {
        var lines = Logged("", () =>
        {
            Sys.Ingame.SetupActionData(new SO_ActionData { _list = [ActionDataStruct.Of(1, SETUP_SCENE, phase)] });
            Sys.Ingame.ActController.Execute(1);
        });
        return lines.Where(line => line.Contains("StartFrame=", StringComparison.Ordinal) || line.Contains(".GoStart(", StringComparison.Ordinal));
    }
}
