namespace Vellica.Game.Live.Play.Challenges;

/// <summary>The Lumhour live's watches, which pop up all over the screen, and a bonus for the share that was hit.</summary>
public sealed class IngameLumhourWatchAction : GridPart
{
    private RunwayButtons buttonCtrl = null!;
    private float _endTime;

    /// <summary>The frame of the live's clock from which the watches' chart counts.</summary>
    private float watchStartFrame;

    /// <summary>The same start in the live clock's seconds, from which the part until its end time runs.</summary>
    private float watchStartTime;

    public override float StartFrame { get => watchStartFrame; protected set => watchStartFrame = value; }

    public override float StartTime { get => watchStartTime; protected set => watchStartTime = value; }

    public void Init(SO_RunwayActionData data)
    {
        View = Attach<GridView>(sceneMain.UI.LumhourWatchRoot);
        (buttonCtrl, _endTime) = (NewButtons(data), data.end_time);
    }

    public void GoStart()
    {
        var isRunning = Begin(StartFrameLine("watchStartFrame="));
        buttonCtrl.Restart();
        if (isRunning)
            Announce(View.Guide);
    }

    protected override void Step(float time, float frame)
    {
        // The combo shows from the moment that the first watch pops up.
        var hadBegun = buttonCtrl.HasBegun;
        Play(buttonCtrl, frame, ADD_TYPE.LUM_HOUR_WATCH);
        if (!hadBegun && buttonCtrl.HasBegun)
            Score.DspComboSetActive(true);
        if (time <= _endTime)
            return;

        var (bonus, result) = IngameScore.CalcBonusScore(buttonCtrl.Tally.successCnt, buttonCtrl.Tally.Tries, BONUS_TYPE.TYPE_B);
        Score.DspComboSetActive(false);
        Score.Add(ADD_TYPE.LUM_HOUR_WATCH_BONUS, bonus);
        Score.DspBonusNoMedal(result, bonus, voice_on: true, se_on: true);
        Release();
    }
}
