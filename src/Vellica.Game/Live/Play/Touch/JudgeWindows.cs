namespace Vellica.Game.Live.Play.Touch;

/// <summary>How far from a note, either way, a tap may fall for each grade.</summary>
public readonly record struct JudgeWindows(float Perfect, float Good, float Ok)
{
    /// <summary>In seconds.</summary>
    public static JudgeWindows Rhythm { get; } =
        new(IngameDef.RHYTHM_PERFECT_SUCCESS_RANGE, IngameDef.RHYTHM_M_SUCCESS_RANGE, IngameDef.RHYTHM_S_SUCCESS_RANGE);

    /// <summary>In frames.</summary>
    public static JudgeWindows Runway { get; } = new(
        IngameDef.RHYTHM_RUNWAY_PERFECT_SUCCESS_RANGE,
        IngameDef.RHYTHM_RUNWAY_M_SUCCESS_RANGE,
        IngameDef.RHYTHM_RUNWAY_S_SUCCESS_RANGE);

    /// <summary>This frame's judgement of a note; <see cref="JUDGE_TYPE.MAX_NUM"/> leaves it open.</summary>
    /// <param name="lateness">How long ago the note was due.</param>
    /// <param name="isTap">The player taps now.</param>
    /// <param name="isAutoPlay">The live plays itself, and taps do not count.</param>
    public JUDGE_TYPE Grade(float lateness, bool isTap, bool isAutoPlay)
    {
        var distance = MathF.Abs(lateness);
        var grade = distance <= Perfect ? JUDGE_TYPE.VERYGOOD
            : distance <= Good ? JUDGE_TYPE.GOOD
            : distance <= Ok ? JUDGE_TYPE.OK
            : JUDGE_TYPE.MAX_NUM;
        return (isAutoPlay ? grade == JUDGE_TYPE.VERYGOOD : isTap) ? grade : JUDGE_TYPE.MAX_NUM;
    }
}
