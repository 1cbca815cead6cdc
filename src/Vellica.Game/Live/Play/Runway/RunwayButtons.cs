namespace Vellica.Game.Live.Play.Runway;

/// <summary>The buttons of a runway chart in play, on a grid across the screen.</summary>
public sealed class RunwayButtons
{
    // A grid of 7 x 7 cells, from the left and from the top.
    private const float RANGE_X_MIN = -500;
    private const float RANGE_X_MAX = 500;
    private const float RANGE_Y_MIN = 250;
    private const float RANGE_Y_MAX = -250;
    private const int RANGE_DIVIDE_X = 7;
    private const int RANGE_DIVIDE_Y = 7;

    /// <summary>Frames after its window for which a missed button stays, so that its mark can be read.</summary>
    private const float Afterglow = 90;

    private readonly List<RunwayActionDataStruct> _chart;
    private readonly TimedButton[] _buttons;
    private int judgeIdx;

    /// <param name="chart">The buttons.</param>
    /// <param name="viewOf">Makes what shows a button, from its record and its number in the chart from 1; null in watch mode.</param>
    public RunwayButtons(SO_RunwayActionData chart, Func<RunwayActionDataStruct, int, HudButton?> viewOf)
    {
        _chart = chart.list;
        _buttons = [.. _chart.Select((data, index) => new TimedButton(CourseOf(data), viewOf(data, index + 1)))];
        Tally = new HitTally(_chart.Count, chart.chk_success_num);
    }

    public HitTally Tally { get; }

    public bool HasBegun => _buttons is [{ State: not TimedButton.STATE.IDLE }, ..];

    /// <summary>The centre of a button's cell, from the screen's centre.</summary>
    public static Vector2 PlaceOf(RunwayActionDataStruct data) => new(
        RANGE_X_MIN + (data.draw_pos_x + 0.5f) * (RANGE_X_MAX - RANGE_X_MIN) / RANGE_DIVIDE_X,
        RANGE_Y_MIN + (data.draw_pos_y + 0.5f) * (RANGE_Y_MAX - RANGE_Y_MIN) / RANGE_DIVIDE_Y);

    /// <summary>Puts a copy of a button on its cell, over the earlier ones, named by its number in its chart.</summary>
    public static HudButton Place(HudButton template, UiRect grid, RunwayActionDataStruct data, int number) =>
        Put(template.Clone(grid.Owner), data, number);

    /// <summary>Names a button by its number in its chart and puts it on its cell.</summary>
    public static HudButton Put(HudButton button, RunwayActionDataStruct data, int number)
    {
        button.Name = NameOf(number);
        button.Box.AnchoredPosition = PlaceOf(data);
        return button;
    }

    /// <summary>"B001" for the first button.</summary>
    public static string NameOf(int number) => $"B{number:000}";

    /// <summary>Whether the last button is gone, which one that was hit is as soon as its window has closed.</summary>
    public bool HasEnded(float frame) => _buttons is [.., var last]
        && (last.IsHit ? frame >= CourseOf(_chart[^1]).OutStart : last.State == TimedButton.STATE.END);

    /// <summary>Judges the next open button, and answers it if it has been hit now.</summary>
    /// <param name="frame">Less the player's timing option, where that applies.</param>
    /// <param name="isTap">The player taps now.</param>
    /// <param name="isAutoPlay">The live plays itself.</param>
    public (RunwayActionDataStruct Data, JUDGE_TYPE Judge)? UpdateJudge(float frame, bool isTap, bool isAutoPlay)
    {
        if (judgeIdx < _chart.Count && frame - _chart[judgeIdx].pos_frame >= IngameDef.RHYTHM_RUNWAY_INPUT_RANGE)
            judgeIdx++;
        if (judgeIdx >= _chart.Count)
            return null;
        var (data, button) = (_chart[judgeIdx], _buttons[judgeIdx]);
        var judge = JudgeWindows.Runway.Grade(frame - data.pos_frame, isTap, isAutoPlay);
        if (judge == JUDGE_TYPE.MAX_NUM)
            return null;
        judgeIdx++;

        // A late timing option lets a tap reach a button that has already been missed.
        if (button.State >= TimedButton.STATE.OUT_ON)
            return null;
        button.Hit(judge);
        Tally.CountHit(judge);
        return (data, judge);
    }

    /// <summary>Judges from the first button again, with no hits counted.</summary>
    public void Restart() => (judgeIdx, Tally.successCnt) = (0, 0);

    /// <summary>Moves every button on, and answers whether one has been missed now.</summary>
    public bool UpdateUI(float frame)
    {
        var missesBefore = Tally.missCnt;
        foreach (var button in _buttons)
            Tally.missCnt += button.Step(frame) ? 1 : 0;
        return Tally.missCnt > missesBefore;
    }

    private static ButtonCourse CourseOf(RunwayActionDataStruct data) => new(
        data.pos_frame - data.draw_start_frame,
        data.pos_frame - data.move_start_frame,
        data.pos_frame,
        data.pos_frame + IngameDef.RHYTHM_RUNWAY_INPUT_RANGE,
        data.pos_frame + IngameDef.RHYTHM_RUNWAY_INPUT_RANGE + Afterglow)
    {
        HitOutEnd = data.pos_frame + IngameDef.RHYTHM_RUNWAY_INPUT_RANGE,
        MissesWhileMoving = true,
        IsDestroyedAtEnd = true,
    };
}
