using static Vellica.Game.Live.Play.Scoring.IngameDef;

namespace Vellica.Game.Live.Play.Theater;

/// <summary>The theater's member appeal: three buttons, each of which brings the cut-in of its members.</summary>
public sealed class IngameTheaterMemberAction : IngamePart
{
    /// <summary>
    /// What is left of a turn once its button is hit: its cut-in, its members' voice, then taking the cut-in away. The numbers
    /// are those of the whole course of a turn; the button's own steps before its hit are the timed button's.
    /// </summary>
    private enum STATE { IDLE = 0, JUDGE_ON = 5, APPEAL_VOICE = 6, CUTIN_ON = 7, END = 8 }

    private const int LastBrand = 26;
    private const float VoiceDelayFrames = 12;

    private TheaterMemberView _view = null!;

    /// <summary>The three buttons, left, centre and right.</summary>
    private MemberCtrl[] memberCtrl = [];

    /// <summary>The buttons' course and judging, in the order of <see cref="memberCtrl"/>.</summary>
    private TimedButtonSet _timing = null!;

    /// <summary>The frame of the live's clock from which the buttons' rows count.</summary>
    private float memberStartFrame;

    public override float StartFrame { get => memberStartFrame; protected set => memberStartFrame = value; }

    public void Init(SO_TheaterMemberActionData data)
    {
        _view = Attach<TheaterMemberView>(sceneMain.UI.TheaterMemberRoot);
        memberCtrl = [.. data.Rows(0, TheaterTroupe.Turns)
            .Select((row, button) => new MemberCtrl(row, IsShown ? _view.memberAppealUI.Buttons[button] : null))];
        _timing = new TimedButtonSet(
            [.. memberCtrl.Select(static ctrl => ctrl.Data)], button => memberCtrl[button].ButtonObj, passesFirst: true);
        foreach (var (turn, cutIn) in _view.CutIns.Index())
        {
            switch (TheaterTroupe.MembersOf(turn))
            {
                case [var left, var right] when TheaterTroupe.StandsApart(turn):
                    cutIn.Dress(Dressing(left), Dressing(right));
                    break;
                case [var left, var right]:
                    cutIn.Dress(Live.CharaName[left], Live.CharaName[right], Ribbon(left, 'b'), Ribbon(right, 'a'));
                    break;
                case [var alone]:
                    var (name, band, trim) = Dressing(alone);
                    cutIn.Dress(name, band, trim);
                    break;
            }
        }
    }

    public void GoStart()
    {
        if (!Begin(null))
            return;

        _view.Owner.SetActive(true);
        if (!IsShown)
            _view.memberAppealUI.Owner.SetActive(false);
        Announce(_view.memberAppealUI.Guide);
        PlayVoice("VO_IN_THR_003");
    }

    protected override void Step(float time, float frame)
    {
        if (_timing.UpdateJudge(frame - NotesJudgeFix, IsTap, sceneMain.IsAutoPlay) is { } hit)
            memberCtrl[hit].State = STATE.JUDGE_ON;
        _timing.UpdateUI(frame);

        var hasEnded = true;
        for (var turn = 0; turn < memberCtrl.Length; turn++)
            hasEnded &= UpdateTurn(turn, frame);
        if (hasEnded)
            SetBonusScore();
    }

    /// <summary>A member's name and her brand's ribbons, the band's ("b") and the trim's ("a").</summary>
    private static (string Name, Texture? Band, Texture? Trim) Dressing(int member) =>
        (Live.CharaName[member], Ribbon(member, 'b'), Ribbon(member, 'a'));

    private static Texture? Ribbon(int member, char side)
    {
        var brand = (int)Live.CharaBrand[member] is >= 0 and <= LastBrand and var known ? known : 0;
        return Sys.Repository.GetLiveIntroduceCutInTexture($"Intro_CutIn_Ribbon{brand:00}{side}");
    }

    private void Hit(int turn, float frame)
    {
        var isBest = _timing.Buttons[turn].Judge == JUDGE_TYPE.VERYGOOD;
        var points = isBest ? THEATER_MEMBER_SUCCESS_L : THEATER_MEMBER_SUCCESS_M;
        var ranks = TheaterTroupe.RankBonuses(ADD_TYPE.MEMBER, turn);
        PlaySE(isBest ? "SE_IN_AUD_002" : "SE_IN_AUD_001");
        Score.Add(ADD_TYPE.MEMBER, points + ranks.Sum());
        _view.CutIns[turn].Play(isBest ? "Cutin_success_03" : "Cutin_success_01", IsShown ? (points, ranks) : null);
        memberCtrl[turn].AppealVoiceFrame = frame + VoiceDelayFrames;
        memberCtrl[turn].State = STATE.APPEAL_VOICE;
    }

    /// <summary>Shows a hit's cut-in, plays its voice and takes the cut-in away, and answers whether the turn is over.</summary>
    private bool UpdateTurn(int turn, float frame)
    {
        if (!_timing.Buttons[turn].IsHit)
            return _timing.Buttons[turn].State == TimedButton.STATE.END;

        var ctrl = memberCtrl[turn];
        switch (ctrl.State)
        {
            case STATE.JUDGE_ON:
                Hit(turn, frame);
                break;
            case STATE.APPEAL_VOICE when frame >= ctrl.AppealVoiceFrame:
                PlayVoice("VO_IN_MNB_101", TheaterTroupe.VoiceOf(turn));
                ctrl.State = STATE.CUTIN_ON;
                break;
            case STATE.CUTIN_ON when frame >= ctrl.Data.end_frame:
                _view.CutIns[turn].Show(false);
                ctrl.State = STATE.END;
                break;
        }
        return ctrl.State == STATE.END;
    }

    private void SetBonusScore()
    {
        var (bonus, result) = _timing.Hits switch
        {
            0 => (THEATER_MEMBER_RESULT_SUCCESS_N, BONUS_RESULT.SUCCESS_N),
            1 => (THEATER_MEMBER_RESULT_SUCCESS_L, BONUS_RESULT.SUCCESS_M),
            2 => (THEATER_MEMBER_RESULT_SUCCESS_XL, BONUS_RESULT.SUCCESS_L),
            _ => (THEATER_MEMBER_RESULT_PERFECT, BONUS_RESULT.PERFECT),
        };
        Sys.DataStore.LiveData.IsClearMemberAppeal |= result == BONUS_RESULT.PERFECT;
        Score.Add(ADD_TYPE.MEMBER_BONUS, bonus);
        Score.DspBonusNoMedal(result, bonus, voice_on: true, se_on: true);
        Release();
    }

    /// <summary>One button, and what is left of its turn once it is hit.</summary>
    /// <param name="data">Its chart row.</param>
    /// <param name="buttonObj">The button; null in watch mode.</param>
    private sealed class MemberCtrl(TheaterMemberActionDataStruct data, HudButton? buttonObj)
    {
        public TheaterMemberActionDataStruct Data { get; } = data;

        public HudButton? ButtonObj { get; } = buttonObj;

        public STATE State { get; set; }

        /// <summary>The part's frame at which the members of the turn speak.</summary>
        public float AppealVoiceFrame { get; set; }
    }
}
