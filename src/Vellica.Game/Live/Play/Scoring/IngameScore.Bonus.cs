using static Vellica.Game.Live.Play.Scoring.IngameDef;

namespace Vellica.Game.Live.Play.Scoring;

public sealed partial class IngameScore
{
    // By BONUS_TYPE, then by BONUS_RESULT.
    private static readonly int[][] BonusPoints =
    [
        [
            RHYTHM_BONUS_A_SUCCESS_N, RHYTHM_BONUS_A_SUCCESS_SS, RHYTHM_BONUS_A_SUCCESS_S,
            RHYTHM_BONUS_A_SUCCESS_M, RHYTHM_BONUS_A_SUCCESS_L, RHYTHM_BONUS_A_PERFECT,
        ],
        [
            RHYTHM_BONUS_B_SUCCESS_N, RHYTHM_BONUS_B_SUCCESS_SS, RHYTHM_BONUS_B_SUCCESS_S,
            RHYTHM_BONUS_B_SUCCESS_M, RHYTHM_BONUS_B_SUCCESS_L, RHYTHM_BONUS_B_PERFECT,
        ],
        [
            RHYTHM_BONUS_C_SUCCESS_N, RHYTHM_BONUS_C_SUCCESS_SS, RHYTHM_BONUS_C_SUCCESS_S,
            RHYTHM_BONUS_C_SUCCESS_M, RHYTHM_BONUS_C_SUCCESS_L, RHYTHM_BONUS_C_PERFECT,
        ],
    ];

    // The cue families of a result. Each family's cues run from the best grade down, numbered from 1.
    private const string SE_IN_RSL = "SE_IN_RSL_";
    private const string SE_IN_AUD = "SE_IN_AUD_";
    private const string VO_IN_RSL = "VO_IN_RSL_";
    private const string VO_IN_PPD = "VO_IN_PPD_";

    // The audience's cheers and the praise that follow a result, from the best grade down.
    private static readonly string[] seResultId = [.. Enumerable.Range(1, 6).Select(static cue => $"{SE_IN_RSL}{cue:000}")];
    private static readonly string[] seAudienceId = [.. Enumerable.Range(101, 6).Select(static cue => $"{SE_IN_AUD}{cue}")];
    private static readonly string[] voiceId = [.. Enumerable.Range(1, 6).Select(static cue => $"{VO_IN_RSL}{cue:000}")];

    // The parade's praise has three cues, for the best grades, the middle ones and the worst.
    private static readonly string[] paradeVoiceId = [.. Enumerable.Range(101, 3).Select(static cue => $"{VO_IN_PPD}{cue}")];

    private const string PerfectWords = "Success06_F";

    private static readonly float[] MedalRates = [MEDAL_RATE_BRONZE, MEDAL_RATE_SILVER, MEDAL_RATE_GOLD, MEDAL_RATE_QUAZL];

    public static (int Score, BONUS_RESULT Result) CalcBonusScore(int success_cnt, int try_cnt, BONUS_TYPE bonus_type)
    {
        var result = ((float)success_cnt / try_cnt) switch
        {
            >= RHYTHM_BONUS_RATE_PERFECT => BONUS_RESULT.PERFECT,
            >= RHYTHM_BONUS_RATE_SUCCESS_L => BONUS_RESULT.SUCCESS_L,
            >= RHYTHM_BONUS_RATE_SUCCESS_M => BONUS_RESULT.SUCCESS_M,
            >= RHYTHM_BONUS_RATE_SUCCESS_S => BONUS_RESULT.SUCCESS_S,
            > RHYTHM_BONUS_RATE_SUCCESS_N => BONUS_RESULT.SUCCESS_SS,
            _ => BONUS_RESULT.SUCCESS_N,
        };
        // A type that the table does not know scores as the first.
        var row = bonus_type is >= BONUS_TYPE.TYPE_A and <= BONUS_TYPE.TYPE_C ? bonus_type : BONUS_TYPE.TYPE_A;
        return (BonusPoints[(int)row][(int)result], result);
    }

    /// <param name="success_cnt">The hits with the best judgement.</param>
    /// <param name="try_cnt">All notes.</param>
    /// <param name="miss_cnt">A single miss forfeits the medal.</param>
    /// <param name="chk_num">The chart's thresholds from bronze up, or -1 first for the medal rates.</param>
    public static IngameDef.MEDAL_TYPE CalcBonusMedal(int success_cnt, int try_cnt, int miss_cnt, int[] chk_num)
    {
        if (miss_cnt > 0)
            return IngameDef.MEDAL_TYPE.NONE;
        var isByRate = chk_num[0] == -1;
        var (medal, medal_cnt) = (IngameDef.MEDAL_TYPE.QUAZL, 0f);
        for (; medal > IngameDef.MEDAL_TYPE.NONE; medal--)
        {
            var index = medal - IngameDef.MEDAL_TYPE.BRONZE;
            medal_cnt = isByRate ? MathF.Round(try_cnt * MedalRates[index]) : chk_num[index];
            if (success_cnt >= medal_cnt)
                break;
        }
        if (isByRate)
            Log.Info(FormattableString.Invariant($"CalcBonusMedal() {success_cnt}/{try_cnt} medal_cnt={medal_cnt} Medal={medal}"));
        return medal;
    }

    /// <summary>The extra points that a member of a rank brings to a part.</summary>
    public static int GetIdolRankScore(ADD_TYPE type, int rank)
    {
        var table = type switch
        {
            ADD_TYPE.RUNWAY => TEAM_RUNWAY_BONUS,
            ADD_TYPE.SOMNELTIME => SOMNELTIME_BONUS,
            ADD_TYPE.THEATER_ILLUSION => ILLUSION_BONUS,
            ADD_TYPE.PARADE => PARADE_BONUS,
            _ => MEMBER_RANK_BONUS,
        };
        return table[MasterDataManager.Instance.GetIdolRankGrade(rank)];
    }

    public static int GetVaeruScore(VaeruType rank) => rank switch
    {
        VaeruType.Small => VAERU_RESULT_SUCCESS_S,
        VaeruType.Big => VAERU_RESULT_SUCCESS_L,
        VaeruType.Gold => VAERU_RESULT_PERFECT,
        VaeruType.Final or VaeruType.Platinum => VAERU_RESULT_FINAL,
        _ => VAERU_RESULT_SUCCESS_N,
    };

    /// <summary>Books the bonus and the medal of a finished run of notes, and shows them.</summary>
    public void BookResult(ADD_TYPE type, HitTally tally, BONUS_TYPE bonusType = BONUS_TYPE.TYPE_A, bool paradeVoice = false)
    {
        var (bonus, result) = CalcBonusScore(tally.successCnt, tally.Tries, bonusType);
        Add(type, bonus);
        var medal = tally.Medal;
        Medals.Add(medal);
        DspActionResult(result, bonus, medal, paradeVoice);
    }

    public void DspActionResult(BONUS_RESULT result, int score, IngameDef.MEDAL_TYPE medal, bool parade_voice)
    {
        var popup = Pick(rhythmResult, result);
        if (!IsShown)
        {
            popup?.HideBlocks();
        }
        else if (popup is not null)
        {
            popup.ShowScore(score);
            popup.ShowWords();
            popup.ShowMedal(medal);
            popup.Play();
            PlaySE(seResultId[CueIndex(result)]);
        }
        PlayVoice(parade_voice ? paradeVoiceId[2 - (int)result / 2] : voiceId[CueIndex(result)]);
    }

    public void DspBonusNoMedal(BONUS_RESULT result, int score, bool voice_on, bool se_on)
    {
        var popup = Pick(rhythmNoMedalResult, result);
        if (!IsShown)
        {
            popup?.HideBlocks();
        }
        else if (popup is not null)
        {
            popup.ShowScore(score);
            popup.Play();
            if (se_on)
                PlaySE(seAudienceId[CueIndex(result)]);
        }
        if (voice_on)
            PlayVoice(voiceId[CueIndex(result)]);
    }

    /// <summary>The pop-up of a grade with the words of a perfect result, and the cheer of the grade; no voice.</summary>
    public void DspBonusNoMedalLumhour(BONUS_RESULT result, int score)
    {
        if (Pick(rhythmResult, result) is not { } popup)
            return;
        if (!IsShown)
        {
            popup.HideBlocks();
            return;
        }
        popup.ShowScore(score);
        popup.ShowWords(PerfectWords);
        popup.ShowMedal(IngameDef.MEDAL_TYPE.NONE);
        popup.Play();
        PlaySE(seAudienceId[CueIndex(result)]);
    }

    /// <summary>Hides every pop-up of a set but the grade's, which it answers if the HUD has one.</summary>
    private static RhythmResultT? Pick(RhythmResultT[] popups, BONUS_RESULT result)
    {
        foreach (var (index, popup) in popups.Index())
        {
            if (index != (int)result)
                popup.Hide();
        }
        return popups.ElementAtOrDefault((int)result);
    }

    /// <summary>The cues of a result are numbered from 1 for the best grade.</summary>
    private static int CueIndex(BONUS_RESULT result) => BONUS_RESULT.PERFECT - result;
}
