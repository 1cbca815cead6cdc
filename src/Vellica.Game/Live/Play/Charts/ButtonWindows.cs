namespace Vellica.Game.Live.Play.Charts;

/// <summary>When a tap on a timed button earns each grade, and the frame after which the button is missed.</summary>
public readonly record struct ButtonWindows(FrameWindow Hit, FrameWindow Good, FrameWindow Perfect, float InputEnd)
{
    /// <summary>Windows in which every hit is at least good.</summary>
    public static ButtonWindows OfTwoGrades(FrameWindow hit, FrameWindow perfect, float inputEnd) =>
        new(hit, hit, perfect, inputEnd);

    /// <summary>The grade of a tap; <see cref="JUDGE_TYPE.MAX_NUM"/> for one that does not count.</summary>
    public JUDGE_TYPE Grade(float frame) =>
        !Hit.Contains(frame) ? JUDGE_TYPE.MAX_NUM
        : Perfect.Contains(frame) ? JUDGE_TYPE.VERYGOOD
        : Good.Contains(frame) ? JUDGE_TYPE.GOOD
        : JUDGE_TYPE.OK;
}
