using static Vellica.Game.Live.Play.Scoring.IngameDef;

namespace Vellica.Game.Live.Play.Challenges;

/// <summary>The one button that opens the closet at the end of a Zenth challenge or a grand prix.</summary>
public sealed class IngameZenthChallengeEmblem : ButtonsPart
{
    /// <summary>The frame of the live's clock from which the button's row counts.</summary>
    private float emblemStartFrame;

    /// <summary>The one button, in a run of its own.</summary>
    private TimedButtonSet emblemCtrl = null!;

    public override float StartFrame { get => emblemStartFrame; protected set => emblemStartFrame = value; }

    protected override TimedButtonSet Set { get => emblemCtrl; set => emblemCtrl = value; }

    public void Init(SO_MemberActionData data) => Init(sceneMain.UI.ZenthChallengeEmblemRoot, data.Rows(0, 1));

    public void GoStart()
    {
        if (!Begin(StartFrameLine("emblemStartFrame=")))
            return;

        PlaySE("SE_IN_ZENTH_001");
        Announce(guideUI);
    }

    protected override void Hit(int button, bool isBest)
    {
        var (good, best) = sceneMain.LiveType == SELECT_LIVE_ID.ZENTH_GP
            ? (ZENTH_GP_EMBLEM_M, ZENTH_GP_EMBLEM_L)
            : (ZENTH_CHALLENGE_EMBLEM_M, ZENTH_CHALLENGE_EMBLEM_L);
        PlaySE("SE_IN_ZENTH_101");
        Score.Add(ADD_TYPE.ZENTH_CHALLENGE_EMBLEM, isBest ? best : good);
    }
}
