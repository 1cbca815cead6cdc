namespace Vellica.Game.Live.Play.Challenges;

/// <summary>The one button that stops the watch at the end of a Lumhour live.</summary>
public sealed class IngameLumhourRouletteAction : ButtonsPart
{
    /// <summary>The frame of the live's clock from which the button's row counts.</summary>
    private float emblemStartFrame;

    /// <summary>The one button, in a run of its own.</summary>
    private TimedButtonSet emblemCtrl = null!;

    public override float StartFrame { get => emblemStartFrame; protected set => emblemStartFrame = value; }

    protected override TimedButtonSet Set { get => emblemCtrl; set => emblemCtrl = value; }

    public void Init(SO_MemberActionData data) => Init(sceneMain.UI.LumhourRouletteRoot, data.Rows(0, 1));

    public void GoStart()
    {
        if (!Begin(StartFrameLine("emblemStartFrame=")))
            return;

        PlaySE("SE_IN_SLH_200");
        Announce(guideUI);
    }

    protected override void Hit(int button, bool isBest)
    {
        PlaySE("SE_IN_SLH_201");
        Score.Add(ADD_TYPE.LUM_HOUR_ROULETTE, isBest ? IngameDef.LUM_HOUR_ROULETTE_L : IngameDef.LUM_HOUR_ROULETTE_M);
    }
}
