namespace Vellica.Game.Live.Play.Appeals;

/// <summary>The special appeal: a timed button over each member, and a bonus for how many of them were hit.</summary>
public sealed class IngameSomneltimeAction : IngamePart
{
    public const int ButtonsPerAppeal = 3;

    private const int LastPlainAppeal = 39;
    private const int PairFallbackAppeal = 41;

    private SomneltimeView _view = null!;

    /// <summary>The three buttons, each with its row and the points that show beneath it.</summary>
    private SomneltimeCtrl[] somneltimeCtrl = [];

    /// <summary>The buttons' course and judging, in the order of <see cref="somneltimeCtrl"/>.</summary>
    private TimedButtonSet _timing = null!;

    /// <summary>The frame of the live's clock from which the buttons' rows count.</summary>
    private float somneltimeStartFrame;

    public override float StartFrame { get => somneltimeStartFrame; protected set => somneltimeStartFrame = value; }

    /// <summary>The chart's rows for an appeal start here; one without rows of its own borrows another's.</summary>
    public static int FirstRowOf(int appeal, bool isPairLive) => ButtonsPerAppeal * (appeal switch
    {
        >= 1 and <= LastPlainAppeal => appeal,
        42 => 40,
        _ => isPairLive ? PairFallbackAppeal : 1,
    } - 1);

    public void Init(SO_SomneltimeActionData chart)
    {
        _view = Attach<SomneltimeView>(sceneMain.UI.SomneltimeRoot);
        var firstRow = FirstRowOf(sceneMain.SomneltimeId, IsPairLive);
        Log.Info($"SomneltimeId={sceneMain.SomneltimeId} data_idx={firstRow}");
        somneltimeCtrl = [.. chart.Rows(firstRow, ButtonsPerAppeal).Select((row, button) => IsShown
            ? new SomneltimeCtrl(row, _view.Place(button, row), _view.ScoreUI(button))
            : new SomneltimeCtrl(row, null, null))];
        _timing = new TimedButtonSet(
            [.. somneltimeCtrl.Select(static ctrl => new GoneAtEnd(ctrl.Data))], button => somneltimeCtrl[button].ButtonUI);
        _view.SetupSomnelName(sceneMain.SomneltimeId);
    }

    /// <summary>Also sets each button going round its loop, and leaves out a title that the appeal lacks.</summary>
    public override void FirstDspOn()
    {
        base.FirstDspOn();
        foreach (var ctrl in somneltimeCtrl)
            ctrl.ButtonUI?.Play(HUD_ANIM.LOOP);
        if (!_view.HasSomnelName)
            _view.somnelNameUI.Show(false);
    }

    public void GuideVoiceOn()
    {
        PlayVoice("VO_IN_SML_001");
        Announce(_view.Guide);
        if (!IsPairLive)
            StageManager.Instance.SetVisible(0, false);
    }

    public void GoStart()
    {
        Begin(StartFrameLine("somneltimeStartFrame="));
        _timing.RestartJudging();
    }

    protected override void Step(float time, float frame)
    {
        if (_timing.UpdateJudge(frame, IsTap, sceneMain.IsAutoPlay) is { } button)
            SetScore(button);
        _timing.UpdateUI(frame);
        if (_timing.HasEnded)
            SetBonusScore();
    }

    private void SetScore(int button)
    {
        var points = _timing.Buttons[button].Judge switch
        {
            JUDGE_TYPE.OK => IngameDef.SOMNELTIME_SUCCESS_S,
            JUDGE_TYPE.GOOD => IngameDef.SOMNELTIME_SUCCESS_M,
            _ => IngameDef.SOMNELTIME_SUCCESS_L,
        };
        var performer = IsPairLive ? button % 2 : (button + 1) % ButtonsPerAppeal;
        var bonus = IngameScore.GetIdolRankScore(ADD_TYPE.SOMNELTIME, Live.CharaRank[performer]);
        Score.Add(ADD_TYPE.SOMNELTIME, points + bonus);
        if (somneltimeCtrl[button].ScoreUI is not { } scoreUI)
            return;
        PlaySE("SE_IN_SMT_101");
        SomneltimeView.ShowScore(scoreUI, points, bonus);
    }

    private void SetBonusScore()
    {
        isExec = false;
        var (bonus, result) = _timing.Hits switch
        {
            0 => (IngameDef.SOMNELTIME_RESULT_SUCCESS_N, BONUS_RESULT.SUCCESS_N),
            1 => (IngameDef.SOMNELTIME_RESULT_SUCCESS_L, BONUS_RESULT.SUCCESS_M),
            2 => (IngameDef.SOMNELTIME_RESULT_SUCCESS_XL, BONUS_RESULT.SUCCESS_L),
            _ => (IngameDef.SOMNELTIME_RESULT_PERFECT, BONUS_RESULT.PERFECT),
        };
        if (result == BONUS_RESULT.PERFECT)
            Sys.DataStore.LiveData.IsClearDramorph = true;
        if (_view.HasSomnelName)
            _view.somnelNameUI.Replay();
        Score.Add(ADD_TYPE.SOMNELTIME_BONUS, bonus);
        Score.DspBonusNoMedal(result, bonus, voice_on: false, se_on: true);
    }

    /// <summary>A row whose button is destroyed once it has gone, hit or not.</summary>
    private sealed record GoneAtEnd(ITimedRow Row) : ITimedRow
    {
        public ButtonCourse Course => Row.Course with { IsDestroyedAtEnd = true };

        public ButtonWindows Windows => Row.Windows;
    }

    /// <param name="Data">Its chart row.</param>
    /// <param name="ButtonUI">The button; null in watch mode.</param>
    /// <param name="ScoreUI">Its points, beneath it; null in watch mode.</param>
    private sealed record SomneltimeCtrl(SomneltimeActionDataStruct Data, HudButton? ButtonUI, SceneObject? ScoreUI);
}
