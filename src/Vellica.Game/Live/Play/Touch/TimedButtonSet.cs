namespace Vellica.Game.Live.Play.Touch;

/// <summary>A run of timed buttons that are judged in order, by the windows of their chart rows.</summary>
public sealed class TimedButtonSet
{
    private readonly ButtonWindows[] _windows;
    private readonly bool _passesFirst;
    private int judgeIdx;

    /// <param name="rows">The chart's rows.</param>
    /// <param name="viewOf">What shows the button of an index; null in watch mode.</param>
    /// <param name="leavesQuietly">Missed buttons show no failure.</param>
    /// <param name="passesFirst">
    /// A button is passed as soon as its input window has closed, and a tap in that frame is still judged against it; the
    /// button after it is then passed over too. Otherwise a button is passed only when that frame did not hit it.
    /// </param>
    public TimedButtonSet(IReadOnlyList<ITimedRow> rows, Func<int, HudButton?> viewOf, bool leavesQuietly = false, bool passesFirst = false)
    {
        _windows = [.. rows.Select(row => row.Windows)];
        _passesFirst = passesFirst;
        Buttons = [.. rows.Select((row, index) => new TimedButton(row.Course, viewOf(index), leavesQuietly))];
    }

    public TimedButton[] Buttons { get; }

    public int Hits => Buttons.Count(static button => button.IsHit);

    public bool HasEnded => Array.TrueForAll(Buttons, static button => button.State == TimedButton.STATE.END);

    /// <summary>Judging starts again from the first button.</summary>
    public void RestartJudging() => judgeIdx = 0;

    /// <summary>Judges the next open button, and answers its index if it has been hit now.</summary>
    public int? UpdateJudge(float frame, bool isTap, bool isAutoPlay)
    {
        if (judgeIdx >= Buttons.Length)
            return null;
        var (current, windows) = (judgeIdx, _windows[judgeIdx]);
        var hasPassed = frame > windows.InputEnd;
        if (_passesFirst && hasPassed && ++judgeIdx >= Buttons.Length)
            return null;
        var judge = isAutoPlay
            ? frame >= windows.Perfect.Middle ? JUDGE_TYPE.VERYGOOD : JUDGE_TYPE.MAX_NUM
            : isTap ? windows.Grade(frame) : JUDGE_TYPE.MAX_NUM;
        if (judge != JUDGE_TYPE.MAX_NUM)
        {
            Buttons[current].Hit(judge);
            judgeIdx++;
            return current;
        }
        if (!_passesFirst && hasPassed)
            judgeIdx++;
        return null;
    }

    /// <summary>Moves every button on, and answers how many started to leave unhit in this frame.</summary>
    public int UpdateUI(float frame)
    {
        var missed = 0;
        foreach (var button in Buttons)
            missed += button.Step(frame) ? 1 : 0;
        return missed;
    }
}
