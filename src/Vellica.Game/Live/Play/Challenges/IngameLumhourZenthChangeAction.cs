namespace Vellica.Game.Live.Play.Challenges;

/// <summary>The three cards of the Lumhour live's change, whose sum is shown a little after the last.</summary>
public sealed class IngameLumhourZenthChangeAction : ButtonsPart
{
    private const int Cards = 3;
    private const float SummaryDelaySeconds = 1.5f;

    private int allScore;

    /// <summary>The frame of the live's clock from which the cards' rows count.</summary>
    private float zenthChangeStartFrame;

    /// <summary>The three cards, judged in order.</summary>
    private TimedButtonSet zenthChangeCtrl = null!;

    /// <summary>Seconds of the live's clock until the sum is shown; it counts only once the last card has gone.</summary>
    private float allScoreTimer;

    public override float StartFrame { get => zenthChangeStartFrame; protected set => zenthChangeStartFrame = value; }

    protected override TimedButtonSet Set { get => zenthChangeCtrl; set => zenthChangeCtrl = value; }

    public void Init(SO_SomneltimeActionData data) => Init(sceneMain.UI.LumhourZenthChangeRoot, TwoGrades(data.Rows(0, Cards)));

    public void GoStart()
    {
        if (Begin(StartFrameLine("zenthChangeStartFrame=")))
            Announce(guideUI);
    }

    protected override void Step(float time, float frame)
    {
        base.Step(time, frame);
        UpdateAllScore();
    }

    protected override void Hit(int button, bool isBest)
    {
        var points = isBest ? IngameDef.LUM_HOUR_CHANGE_L : IngameDef.LUM_HOUR_CHANGE_M;
        PlaySE($"SE_IN_SLH_{(button == Cards - 1 ? 1 : 0)}0{(isBest ? 2 : 1)}");
        Score.Add(ADD_TYPE.LUM_HOUR_CHANGE, points);
        allScore += points;
    }

    /// <summary>Keeps the part, whose sum is still to be shown.</summary>
    protected override void End(float frame) => allScoreTimer = SummaryDelaySeconds;

    private void UpdateAllScore()
    {
        if (allScoreTimer <= 0 || (allScoreTimer -= Sys.Ingame.GameDeltaTime) > 0)
            return;

        Release();
        if (allScore > 0)
            Score.DspBonusNoMedalLumhour(BONUS_RESULT.PERFECT, allScore);
    }
}
