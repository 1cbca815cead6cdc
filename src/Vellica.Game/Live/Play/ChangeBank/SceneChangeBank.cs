/*
 * Runs the costume-change show as a small state machine, then hands over to the live. Init resets
 * the shared Sys.Ingame, publishes the scene there and enters the live view. Move then steps
 * procNo through Start, Wait, Play and Ended, and EndShow asks for the jump to SceneIngame. Final
 * releases the music and the screen and takes back what Init published. The show's time comes from
 * Sys.Ingame, so MoveSub has to run in a frame before that frame's delta is read.
 */
namespace Vellica.Game.Live.Play.ChangeBank;

/// <summary>The show before a live in which the members of the promise change into their outfits.</summary>
public sealed partial class SceneChangeBank : SceneBase
{
    private const string MusicSheet = "BGM";
    private const float ShortestShowSeconds = 0.5f;

    private RunStep procNo;
    private int UnloadProcNo;
    private SO_ActionData loadedActionData = null!;
    private int bgmType;

    // The show runs at least this long before its end is watched for, in seconds of its clock.
    private float async_wait_time;

    private enum RunStep { Start = 0, Wait = 1, Play = 3, Ended = 4 }

    public ChangeBank3DController Chara3D => field ??= Owner.GetOrAdd<ChangeBank3DController>();

    public ChangeBankUIController? ChangeBankUI { get; private set; }

    /// <summary>The object of the screen, which goes with the scene.</summary>
    private SceneObject? ChangeBankUIObj;

    public override void Init()
    {
        Sys.Ingame.Reset();
        Sys.Ingame.ChangeBank = this;
        Sys.CmnUI.CmnLoadingDialog.SetDisp(true);
        Sys.CmnUI.CmnFade.SetFilter(FADE_COLOR.WHITE);
        TavoroChara3DManager.Instance.SetVisible(0, true);
        TavoroChara3DManager.Instance.NumberOfCharaMax = 3;
        LiveView.Enter();
    }

    public override Task Move()
    {
        switch (procNo)
        {
            case RunStep.Start:
                StartShow();
                break;
            case RunStep.Wait:
                MoveSub();
                // The test is strict, so a wait that lands on 0 lasts one more frame: with steps
                // of 0.25 s, 0.5 goes to 0.25, 0 and -0.25, and the third frame moves on to Play.
                if ((async_wait_time -= Sys.Ingame.GameDeltaTime) < 0)
                    procNo = RunStep.Play;
                break;
            case RunStep.Play:
                MoveSub();
                if (Sys.Ingame.IsExecuteEnd())
                    EndShow();
                break;
        }
        return Task.CompletedTask;
    }

    public override bool Unload()
    {
        // The first call sets the white filter and answers false; later calls answer true, so the
        // filter is in place before the scene reports itself unloaded.
        if (UnloadProcNo++ > 0)
            return true;
        Sys.CmnUI.CmnFade.SetFilter(FADE_COLOR.WHITE);
        return false;
    }

    public override void Final()
    {
        base.Final();
        if (!IsLoaded)
            Sys.CmnUI.CmnLoadingDialog.SetDisp(false);
        Sys.Atom.ReleaseACB(MusicSheet);
        ChangeBankUI?.Release();
        ChangeBankUIObj?.Destroy();
        (ChangeBankUI, ChangeBankUIObj) = (null, null);
        LiveView.Leave();
        Sys.Ingame.End();
        Sys.Ingame.ChangeBank = null;
    }

    /// <summary>Replaces the music with the closing piece of the leader's genre.</summary>
    public void PlaySoundFromTopsGenre()
    {
        // The first entry alone decides, so CharaGenre must not be empty. IGenreT_COOL, for
        // example, plays BGM_CHANGE_BANK_END_103, and a genre not listed gets 101.
        var piece = Sys.DataStore.SelectGameData.CharaGenre[0] switch
        {
            ItemGenreType.IGenreT_POP => 102,
            ItemGenreType.IGenreT_COOL => 103,
            ItemGenreType.IGenreT_PREMIUM => 104,
            ItemGenreType.IGenreT_NATURAL => 105,
            ItemGenreType.IGenreT_CELEB => 106,
            _ => 101,
        };
        Sys.Atom.StopBGM(BGM_CHANNEL.CHANNEL_1);
        Sys.Atom.PlayBGM(MusicSheet, $"BGM_CHANGE_BANK_END_{piece}");
    }

    [Template("scene/SceneChangeBank")]
    private static SceneObject Layout() => SceneTemplate<SceneChangeBank>();

    private void StartShow()
    {
        Sys.Ingame.GoStart();
        Sys.Ingame.SetTimeMode(SysIngame.FrameTime, 0);
        Sys.Atom.PlayBGM(MusicSheet, bgmType == 1 ? "BGM_CHANGE_BANK" : "BGM_CHANGE_BANK_START");
        MoveSub();
        // Set after the first MoveSub, so that step's delta is not taken off the wait.
        async_wait_time = ShortestShowSeconds;
        procNo = RunStep.Wait;
        // The live follows the show, which plays for many seconds: what its first step loads is read meanwhile.
        SceneIngame.ReadAhead(Sys.DataStore.SelectGameData);
    }

    private static void MoveSub()
    {
        var clock = Sys.Ingame;
        // The clock moves first, so that the controller below gets this frame's delta and not the
        // last one's.
        clock.UpdateTime();
        QyxChangeBankController.Instance.UpdateSub(clock.GameDeltaTime);
        clock.UpdateSub();
    }

    private void EndShow()
    {
        // Move has no case for Ended, so further calls do nothing and the jump is requested once.
        procNo = RunStep.Ended;
        Sys.Atom.StopBGM(BGM_CHANNEL.CHANNEL_1);
        Sys.QyxScene.ReqJump(nameof(SceneIngame));
    }
}
