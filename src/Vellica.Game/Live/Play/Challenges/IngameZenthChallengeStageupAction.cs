using static Vellica.Game.Live.Play.Scoring.IngameDef;

namespace Vellica.Game.Live.Play.Challenges;

/// <summary>The Zenth challenge's opening: a gauge of four levels that moves on every second tap.</summary>
public sealed class IngameZenthChallengeStageupAction : MashPart
{
    private const float AUTOPLAY_INTERVAL_FRAME = 3;

    private static readonly MashRules Rules = new(
        [ZENTH_CHALLENGE_UP_SUCCESS_S, ZENTH_CHALLENGE_UP_SUCCESS_M, ZENTH_CHALLENGE_UP_SUCCESS_L, ZENTH_CHALLENGE_UP_PERFECT],
        ADD_TYPE.ZENTH_CHALLENGE_UP_LEVEL,
        ZENTH_CHALLENGE_UP_BONUS_SUCCESS, ZENTH_CHALLENGE_UP_BONUS_MAX, ADD_TYPE.ZENTH_CHALLENGE_UP_BONUS,
        "SE_IN_ZRE_001", "SE_IN_ZRE_10")
    { Stride = 2, BonusDelay = 0.666f };

    public void Init(SO_LightupdateActionData data) => Init(sceneMain.UI.ZenthChallengeStageupRoot, data, Rules);

    protected override bool IsAutoTap() => Gauge.IsAutoTap(Sys.Ingame.GameDeltaFrame, AUTOPLAY_INTERVAL_FRAME);

    protected override void End()
    {
        isExec = false;
        View.Gauge.Show(false);
        View.Guide.Show(false);
        if (allScore > 0 && IsShown)
            View.Total.Pop(allScore);
    }
}
