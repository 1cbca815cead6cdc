using static Vellica.Game.Live.Play.Scoring.IngameDef;

namespace Vellica.Game.Live.Play.Challenges;

/// <summary>The Zenth challenge's opening: a gauge of four levels that moves on every second tap.</summary>
public sealed class IngameZenthChallengeStageupAction : MashPart
{
    private const float AUTOPLAY_INTERVAL_FRAME = 3;
    private const float AUTOPLAY_BONUS_INTERVAL_FRAME = 2;
    private const float AUTOPLAY_WATCHMODE_INTERVAL_FRAME = 3;

    private static readonly MashRules Rules = new(
        [ZENTH_CHALLENGE_UP_SUCCESS_S, ZENTH_CHALLENGE_UP_SUCCESS_M, ZENTH_CHALLENGE_UP_SUCCESS_L, ZENTH_CHALLENGE_UP_PERFECT],
        ADD_TYPE.ZENTH_CHALLENGE_UP_LEVEL,
        ZENTH_CHALLENGE_UP_BONUS_SUCCESS, ZENTH_CHALLENGE_UP_BONUS_MAX, ADD_TYPE.ZENTH_CHALLENGE_UP_BONUS,
        "SE_IN_ZRE_001", "SE_IN_ZRE_10")
    { Stride = 2, BonusDelay = 0.666f };

    private PointsPopup scoreAllUI = null!;

    /// <summary>The frame of the live's clock from which the gauge's windows count.</summary>
    private float stageupStartFrame;

    public override float StartFrame { get => stageupStartFrame; protected set => stageupStartFrame = value; }

    protected override string StartFrameLabel => "stageupStartFrame=";

    public void Init(SO_LightupdateActionData data)
    {
        Init(sceneMain.UI.ZenthChallengeStageupRoot, data, Rules);
        scoreAllUI = View.Total;
    }

    protected override float AutoplayInterval(bool isFull) =>
        isFull ? AUTOPLAY_BONUS_INTERVAL_FRAME
            : sceneMain.IsWatchMode ? AUTOPLAY_WATCHMODE_INTERVAL_FRAME
            : AUTOPLAY_INTERVAL_FRAME;

    /// <summary>The gauge goes and the total stays, until the Zenth change releases the part.</summary>
    protected override void End()
    {
        AllUiOff();
        SetAllScore();
        isExec = false;
    }

    private void AllUiOff()
    {
        View.Gauge.Show(false);
        guideUI.Show(false);
        scoreAllUI.Show(false);
    }

    private void SetAllScore()
    {
        if (allScore >= 1 && IsShown)
            scoreAllUI.Pop(allScore);
    }
}
