using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play;
using Vellica.Game.Live.Play.Charts;
using Vellica.Game.Live.Play.Scoring;
using Vellica.Game.Live.Play.Scripts;
using Vellica.Game.Live.Play.Touch;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Live;

/// <summary>A test with a live's clock, HUD and score but no stage, whose frames last as long as the test says.</summary>
public abstract class LiveTest : BackendTest
{
    protected const double Frame = 1.0 / 60;

    private readonly List<IngamePart> _parts = [];

    protected LiveTest()
    {
        Templates.Instantiate("ui/ingame/TVLive", Sys.CmnUI.GeneralUI);
        Scene = new SceneObject("Live").Add<SceneIngame>();
        Scene.UI.Init(Scene, SELECT_LIVE_ID.TV_LIVE);
        Score.Init();
        Sys.Ingame.SetTimeMode(SysIngame.FrameTime, 0);
        Sys.Ingame.SetupActionData(new SO_ActionData());
        Sys.Ingame.GoStart();
        GameLoop.Hook(FramePhase.AfterUpdate, Step);
    }

    protected SceneIngame Scene { get; }

    protected IngameScore Score => Scene.Score;

    /// <summary>Stands in for an action of the script.</summary>
    protected Action? AfterNextScriptStep { get; set; }

    protected static int TimingOption
    {
        set => Sys.DataStore.UserData.Option.NotesJudgeFix = value;
    }

    public override void Dispose()
    {
        GameLoop.Unhook(FramePhase.AfterUpdate, Step);
        base.Dispose();
    }

    protected static SO_RhythmAction3GameStruct Chart(params (float Time, float HoldEnd)[] notes) => new()
    {
        _data =
        {
            end_time = 5,
            chk_success_num = [-1, 0, 0, 0],
            ribbon_st = [new() { shape_type = 1, draw_end_time = 5 }],
            button_st =
            [
                .. notes.Select(note => new RhythmAction3ButtonStruct
                {
                    pos_time = note.Time,
                    move_start_time = 1,
                    chain_end_frame = note.HoldEnd > 0 ? 1 : 0,
                    chain_end_time = note.HoldEnd,
                    success_sound_name = "hit",
                }),
            ],
        },
    };

    /// <summary>Runs frames of at most a sixtieth of a second, the last of which ends on a time and sees an input.</summary>
    protected static void RunTo(double seconds, InputEvent? input = null)
    {
        GameLoop.Attach();
        Frames((int)((seconds - Sys.Ingame.GameTime) / Frame - 0.5));
        if (input is { } seen)
            InputQueue.Post(seen);
        GameLoop.Tick(seconds - Sys.Ingame.GameTime, draw: false);
    }

    protected static void PressAt(double seconds) => RunTo(seconds, InputEvent.Down(new(600, 300)));

    protected static void ReleaseAt(double seconds) => RunTo(seconds, InputEvent.Up(new(600, 300)));

    protected static void TapAt(double seconds)
    {
        PressAt(seconds);
        ReleaseAt(seconds + Frame / 4);
    }

    /// <summary>Makes the scene the live of that kind and song, as the front end chose it, and the one that the script runs in.</summary>
    protected void PlayAs(SELECT_LIVE_ID live, int song)
    {
        (Sys.DataStore.SelectGameData.SelectLiveId, Sys.DataStore.SelectGameData.StageId) = (live, song);
        Scene.Select(Sys.DataStore.SelectGameData);
        Sys.Ingame.Ingame = Scene;
    }

    /// <summary>Puts up the HUD of another kind of live for the parts that are made next.</summary>
    protected void UseHud(SELECT_LIVE_ID live, string hud)
    {
        Templates.Instantiate("ui/ingame/" + hud, Sys.CmnUI.GeneralUI);
        Scene.UI.Init(Scene, live);
    }

    protected T Part<T>() where T : IngamePart, new()
    {
        _parts.Add(Scene.Owner.Add<T>());
        return (T)_parts[^1];
    }

    private void Step()
    {
        Sys.Ingame.UpdateTime();
        Sys.Ingame.UpdateSub();
        AfterNextScriptStep?.Invoke();
        AfterNextScriptStep = null;
        _parts.ForEach(part => part.UpdateSub(Sys.Ingame.GameTime, Sys.Ingame.GameFrame));
    }
}
