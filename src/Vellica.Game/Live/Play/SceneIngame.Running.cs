/*
 * Runs the live from the end of its load to the jump to the result. Move advances procNo by one
 * step at most in each call: it shows and hides everything behind the loading screen, opens the
 * help in a tutorial, starts the clock and the music, uncovers the screen and then plays. From
 * Uncover to Play, MoveSub updates the clock, the idols and the parts before the step is judged.
 * When the runner reports its end, EndLive stores the result and asks for the next scene.
 */
namespace Vellica.Game.Live.Play;

public sealed partial class SceneIngame
{
    /// <summary>
    /// WarmUp sets the counter to this, and each waiting step takes one off before it tests: 2 to 1
    /// stays, 1 to 0 goes on, so a state lasts two calls of Move.
    /// </summary>
    private const int WarmUpFrames = 2;
    private const float TitleDelaySeconds = 0.06f;

    private RunStep procNo;
    private int firstWaitFrame;

    private enum RunStep
    {
        ShowEverything = 0,
        HideEverything = 1,
        Settle = 2,
        Start = 10,
        Uncover = 11,
        WaitForTitle = 12,
        Play = 13,
        Ended = 14,
        OpenHelp = 100,
        WaitForHelp = 101,
    }

    /// <summary>These lives start on frame time, and their scripts start the music and show its title.</summary>
    private bool ScriptStartsMusic =>
        LiveType is SELECT_LIVE_ID.SOMNEL_THERATR or SELECT_LIVE_ID.SOMNEL_PARADE or SELECT_LIVE_ID.ZENTH_CHALLENGE;

    public override Task Move()
    {
        // Start is outside this range because StartLive calls MoveSub itself; within it the update
        // would run twice in that frame.
        if (procNo is >= RunStep.Uncover and <= RunStep.Play)
            MoveSub();
        // Tested after the update, so the script's last frame still reaches the parts.
        if (procNo == RunStep.Play && Sys.Ingame.IsExecuteEnd())
            return EndLive();
        // The guards that count down run only when procNo matches their step, so the two waits do
        // not use up each other's frames.
        procNo = procNo switch
        {
            RunStep.ShowEverything when isReqStart => WarmUp(isShown: true, RunStep.HideEverything),
            RunStep.HideEverything when WarmUpFrameIsLast() => WarmUp(isShown: false, RunStep.Settle),
            RunStep.Settle when --firstWaitFrame <= 0 => m_IsEnableTutorial ? Uncover(RunStep.OpenHelp) : RunStep.Start,
            RunStep.OpenHelp => OpenHelp(),
            RunStep.WaitForHelp when !_TutorialUI!.IsOpenHelp => RunStep.Start,
            RunStep.Start => StartLive(),
            RunStep.Uncover => Uncover(RunStep.WaitForTitle),
            RunStep.WaitForTitle when Sys.Ingame.GameTime > TitleDelaySeconds => ShowTitle(),
            _ => procNo,
        };
        return Task.CompletedTask;
    }

    private static RunStep Uncover(RunStep next)
    {
        Sys.CmnUI.CmnFade.Reset();
        Sys.CmnUI.CmnLoadingDialog.SetDisp(false);
        return next;
    }

    /// <summary>Everything is drawn once behind the loading screen, so that the song does not stutter on a first sight.</summary>
    private RunStep WarmUp(bool isShown, RunStep next)
    {
        // In these two kinds the idols are left out of the warm-up; the parts, the stage and the
        // effects still go through it.
        if (LiveType is not (SELECT_LIVE_ID.ZENTH_CHALLENGE or SELECT_LIVE_ID.SUPER_LUM_HOUR))
            Director.Charas.ForEach(idol => WarmUpIdol(idol, isShown));
        // The score first, and then the parts in the order of their updates.
        foreach (var part in _parts.Where(part => part != Score).Prepend(Score))
        {
            if (isShown)
                part.FirstDspOn();
            else
                part.FirstDspOff();
        }
        var stage = StageManager.Instance;
        stage.SetVisibleAll(isShown);
        if (isShown)
            stage.Play(0);
        else
            stage.Stop(0);
        // An effect that was only hidden would still count as playing, and miss a cue in the live's first seconds.
        if (isShown)
            EffectManager.Instance?.SetVisibleAll(true);
        else
            EffectManager.Instance?.Stop();
        firstWaitFrame = WarmUpFrames;
        return next;
    }

    private static void WarmUpIdol(TavoroChara3D idol, bool isShown)
    {
        idol.SetVisible(isShown);
        idol.Anime.MotionDBEnable = !isShown;
        if (isShown)
            idol.Anime.Change(0, Chara3DAnimeBlend.NONE, 0, false);
        else
            idol.Anime.AnimeId = -1;
    }

    private bool WarmUpFrameIsLast()
    {
        // The game clock has not been started yet, so the idols are moved on by a fixed thirtieth
        // of a second.
        QyxCharaController.Instance.UpdateSub(1f / 30);
        return --firstWaitFrame <= 0;
    }

    private RunStep OpenHelp()
    {
        _TutorialUI!.OpenHelp("InGame");
        return RunStep.WaitForHelp;
    }

    private RunStep StartLive()
    {
        Sys.Ingame.GoStart();
        SysQyxScene.SetFrameRate(isMovieLimit: false, IngameDef.FRAME_RATE);
        // The time mode is set before the script or the music starts, so that the first update
        // already counts by the right clock.
        Sys.Ingame.SetTimeMode(ScriptStartsMusic ? SysIngame.FrameTime : SysIngame.MusicTime, 0);
        if (LiveType == SELECT_LIVE_ID.SOMNEL_PARADE)
            ParadeNextAction();
        else if (!ScriptStartsMusic)
            PlayMusic();
        // The first update happens while the loading screen is still up; the next Move takes it
        // away.
        MoveSub();
        return RunStep.Uncover;
    }

    private RunStep ShowTitle()
    {
        // In the other lives the script shows the title, as ParadeBgmPlay does for each song of a
        // parade.
        if (!ScriptStartsMusic)
            Score.StartBgmTitle(-1);
        return RunStep.Play;
    }

    private void MoveSub()
    {
        var clock = Sys.Ingame;
        // Time first, then the idols, the script and the parts, so that all of them work from the
        // same moment in a frame.
        clock.UpdateTime();
        QyxCharaController.Instance.UpdateSub(clock.GameDeltaTime);
        clock.UpdateSub();
        foreach (var part in _parts)
            part.UpdateSub(clock.GameTime, clock.GameFrame);
    }

    private async Task EndLive()
    {
        // Set before the first await, so that a Move that comes while a dialog is open does not
        // end the live again.
        procNo = RunStep.Ended;
        Sys.Atom.StopBGM(BGM_CHANNEL.CHANNEL_1);
        SysQyxScene.SetFrameRate(isMovieLimit: false, forcedFrameRate: 0);
        SetPlayResult();
        SceneResult.ReadAhead();
        if (LiveCapture.LostShots > 0)
            await TellOfLostShots(LiveCapture.LostShots);
        if (m_IsEnableTutorial)
            await Sys.Repository.UpdateMyHelpDialog(HelpDialogScene.HELP_13);
        // The scene may have been left while the dialogs were awaited; then no jump is asked for.
        if (CoreState == CORE_STATE.ON_MOVE)
            Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_RESULT);
    }

    // The counter showed them as taken, and the result would go on as if none had been.
    private async Task TellOfLostShots(int lost)
    {
        var isSeen = false;
        Notices.Show("エラー", $"{lost}枚のフォトを保存できませんでした。\n端末の空き容量を確認してください。", () => isSeen = true);
        await Wait.Until(() => isSeen, Sys.QyxScene.Token);
    }

    private void SetPlayResult()
    {
        var result = Sys.DataStore.LiveData;
        result.IsWatchMode = IsWatchMode;
        // A watched live has no play of its own to report, so the score, combo and medals in the
        // store stay as they were.
        if (IsWatchMode)
            return;
        (result.LiveScore, result.MaxComboCount) = ((uint)Score.Score, Score.ComboMaxCnt);
        result.MedalList.Clear();
        result.MedalList.AddRange(Score.Medals);
    }
}
