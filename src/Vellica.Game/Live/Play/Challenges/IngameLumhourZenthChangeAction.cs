namespace Vellica.Game.Live.Play.Challenges;

/// <summary>The three cards of the Lumhour live's change, whose sum is shown a little after the last.</summary>
public sealed class IngameLumhourZenthChangeAction : ButtonsPart
{
    private const int Cards = 3;
    private const float SummaryDelayFrames = 1.5f * IngameDef.FRAME_RATE;

    private int allScore;
    private float? _summaryFrame;

    public void Init(SO_SomneltimeActionData data) => Init(sceneMain.UI.LumhourZenthChangeRoot, TwoGrades(data.Rows(0, Cards)));

    public void GoStart()
    {
        if (Begin())
            Announce(View.Guide);
    }

    protected override void Step(float frame)
    {
        base.Step(frame);
        if (!(frame >= _summaryFrame))
            return;

        Release();
        if (allScore > 0)
            Score.DspBonusNoMedalLumhour(BONUS_RESULT.PERFECT, allScore);
    }

    protected override void Hit(int button, bool isBest)
    {
        var points = isBest ? IngameDef.LUM_HOUR_CHANGE_L : IngameDef.LUM_HOUR_CHANGE_M;
        PlaySE($"SE_IN_SLH_{(button == Cards - 1 ? 1 : 0)}0{(isBest ? 2 : 1)}");
        Score.Add(ADD_TYPE.LUM_HOUR_CHANGE, points);
        allScore += points;
    }

    protected override void End(float frame) => _summaryFrame = frame + SummaryDelayFrames;
}
