/*
 * Supplies the rules and the automatic tap rate of a gauge whose counting, scoring and display run
 * in MashPart. Init hands Rules to the base, which asks for AutoplayInterval while play is
 * automatic and calls End once the chart's draw end is reached.
 */
using static Vellica.Game.Live.Play.Scoring.IngameDef;

namespace Vellica.Game.Live.Play.Challenges;

/// <summary>The Lumhour live's opening: a gauge of three levels.</summary>
public sealed class IngameLumhourRendaAction : MashPart
{
    private const float AUTOPLAY_INTERVAL_FRAME = 8;
    private const float AUTOPLAY_BONUS_INTERVAL_FRAME = 2;
    private const float AUTOPLAY_WATCHMODE_INTERVAL_FRAME = 4;

    /// <summary>
    /// Stride stays 1, so each tap moves the gauge, and with no BonusDelay the bonus shows from its
    /// first tap.
    /// </summary>
    private static readonly MashRules Rules = new(
        [LUM_HOUR_RENDA_SUCCESS_S, LUM_HOUR_RENDA_SUCCESS_M, LUM_HOUR_RENDA_SUCCESS_L],
        ADD_TYPE.LUM_HOUR_RENDA_LEVEL,
        LUM_HOUR_RENDA_BONUS_SUCCESS, LUM_HOUR_RENDA_BONUS_MAX, ADD_TYPE.LUM_HOUR_RENDA_BONUS,
        "SE_IN_LTM_201", "SE_IN_LTM_30")
    { FullVoice = "VO_IN_SLH_302", WaitsForDrawStart = true };

    /// <summary>The frame of the live's clock from which the gauge's windows count.</summary>
    private float rendaStartFrame;

    public override float StartFrame { get => rendaStartFrame; protected set => rendaStartFrame = value; }

    protected override string StartFrameLabel => "rendaStartFrame=";

    public void Init(SO_LightupdateActionData data) => Init(sceneMain.UI.LumhourRendaRoot, data, Rules);

    /// <summary>
    /// Watch mode is tested first, so its 4 frames hold even when the gauge is full.
    /// </summary>
    protected override float AutoplayInterval(bool isFull) =>
        sceneMain.IsWatchMode ? AUTOPLAY_WATCHMODE_INTERVAL_FRAME
            : isFull ? AUTOPLAY_BONUS_INTERVAL_FRAME
            : AUTOPLAY_INTERVAL_FRAME;

    protected override void End() => Release();
}
