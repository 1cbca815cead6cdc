namespace Vellica.Game.Live.Play.Runway;

/// <summary>The runway of a TV live: buttons pop up while the idols walk, and hits decorate the screen.</summary>
public sealed class IngameRunwayAction : IngamePart
{
    private const float TEAM_APPEAL_BG_DELAY_TIME = 2.2f;
    internal const int TeamSize = 3;

    private RunwayView _view = null!;
    private SO_RunwayActionData? runwayData;
    private RunwayButtons _buttons = null!;

    /// <summary>The frame of the live's clock from which the buttons' chart counts.</summary>
    private float runwayStartFrame;

    /// <summary>The same start in the live clock's seconds, from which the runway until its end time runs.</summary>
    private float runwayStartTime;

    // The finish waits this long, in real seconds, before the stage gives way to the team's backdrop.
    private bool reqTeamAppeal;
    private float reqTeamAppealTime;

    /// <summary>The first button has shown, and with it the combo may.</summary>
    private bool _isComboAllowed;

    public override float StartFrame { get => runwayStartFrame; protected set => runwayStartFrame = value; }

    public override float StartTime { get => runwayStartTime; protected set => runwayStartTime = value; }

    private int Genre => (int)sceneMain.TeamGenre;

    /// <param name="chart">Null in a live that has no runway.</param>
    public void Init(SO_RunwayActionData? chart)
    {
        _view = Attach<RunwayView>(sceneMain.UI.RunwayRoot);
        if ((runwayData = chart) is null)
        {
            Release();
            return;
        }
        _buttons = new RunwayButtons(chart!, (data, number) => IsShown ? _view.AddButton(data, number, Genre) : null);
        _view.Init(Genre, Live.CharaName, Sys.Repository.GetRunwayBgImage(BackdropOf(Genre)));
    }

    /// <summary>Loads the team's backdrop that the part will load; inside a read-ahead, it reads it ahead.</summary>
    public static void LoadAhead(ItemGenreType teamGenre) => Sys.Repository.GetRunwayBgImage(BackdropOf((int)teamGenre));

    public void GoStart()
    {
        if (!Begin(StartFrameLine("runwayStartFrame=")))
            return;
        PlayVoice("VO_IN_TMR_001");
        Announce(_view.Guide);
        _isComboAllowed = false;
    }

    /// <summary>Names the team in its final pose, and then swaps the stage for the genre's backdrop.</summary>
    public void FinishOn()
    {
        if (_view == null)
            return;
        _view.finishUI?.Replay();
        (reqTeamAppeal, reqTeamAppealTime) = (true, TEAM_APPEAL_BG_DELAY_TIME);
    }

    protected override void UpdateAlways()
    {
        if (!reqTeamAppeal || (reqTeamAppealTime -= Time.Delta) >= 0)
            return;
        reqTeamAppeal = false;
        _view.ShowBackdrop();
        StageManager.Instance.SetVisible(0, false);
    }

    public override void Release()
    {
        reqTeamAppeal = false;
        base.Release();
    }

    protected override void Step(float time, float frame)
    {
        if (_buttons.UpdateJudge(frame - NotesJudgeFix, IsTap, sceneMain.IsAutoPlay) is var (button, judge))
            Hit(button, judge);
        if (_buttons.UpdateUI(frame))
        {
            PlaySE("SE_IN_RTM_000");
            Score.ClearComb();
        }
        if (!_isComboAllowed && _buttons.HasBegun && IsShown)
        {
            _isComboAllowed = true;
            Score.DspComboSetActive(true);
        }
        if (time > runwayData!.end_time)
            End();
    }

    private void Hit(RunwayActionDataStruct button, JUDGE_TYPE judge)
    {
        Score.Add(ADD_TYPE.RUNWAY, 0, judge);
        PlaySE(button.success_sound_name);
        _view.Comments.StartComment(judge, IsShown);
        LightFrame(isLast: button == runwayData!.list[^1]);
    }

    /// <summary>The frames follow the medal that the hits so far would earn, and the last button lights one more.</summary>
    private void LightFrame(bool isLast)
    {
        var tally = _buttons.Tally;
        var medal = IngameScore.CalcBonusMedal(tally.successCnt, tally.Tries, 0, tally.Thresholds);
        var frame = Math.Min((int)medal, (int)IngameDef.MEDAL_TYPE.SILVER) - (isLast ? 0 : 1);
        if (frame >= 0 && _view.LightFrame(frame) && SoundOfFrame(frame) is { } cue)
            PlaySE(cue);
    }

    private string? SoundOfFrame(int frame) => (frame, Genre) switch
    {
        (0, _) => "SE_IN_TMR_001",
        (1, _) => "SE_IN_TMR_002",
        (_, 1 or 4) => "SE_IN_TMR_101",
        (_, 2) => "SE_IN_TMR_102",
        (_, 3) => "SE_IN_TMR_103",
        (_, 5) => "SE_IN_TMR_105",
        (_, 6) => "SE_IN_TMR_104",
        _ => null,
    };

    private void End()
    {
        isExec = false;
        Score.DspComboSetActive(false);
        Score.BookResult(ADD_TYPE.RUNWAY_BONUS, _buttons.Tally);
        if (_buttons.Tally.successCnt == 0 || !IsShown)
            return;
        var bonus = TeamBonus();
        _view.teamBonusUI?.Pop(bonus);
        Score.Add(ADD_TYPE.RUNWAY_BONUS, bonus);
    }

    private static int TeamBonus() =>
        Live.CharaRank.Take(TeamSize).Sum(rank => IngameScore.GetIdolRankScore(ADD_TYPE.RUNWAY, rank))
        + Live.CharaGenre.Take(TeamSize).Distinct().Count() switch
        {
            1 => IngameDef.TEAM_RUNWAY_GENRE_BONUS_L,
            2 => IngameDef.TEAM_RUNWAY_GENRE_BONUS_M,
            _ => IngameDef.TEAM_RUNWAY_GENRE_BONUS_S,
        };

    private static string BackdropOf(int genre) => $"RUN_BG{genre:00}";
}
