using static Vellica.Game.Live.Play.Scoring.IngameDef;

namespace Vellica.Game.Live.Play.Challenges;

/// <summary>The three cards of the Zenth change, each worth more than the last, and the news of a Zenth idol's birth.</summary>
public sealed class IngameZenthChallengeZenthChangeAction : ButtonsPart
{
    public const string BirthGuide = "Guide_BirthOfZenthIdol";

    /// <summary>Seconds of the live's clock from the start to the news.</summary>
    private const float BirthDelaySeconds = 9.1f;

    private static readonly (int Good, int Best)[] Points =
    [
        (ZENTH_CHALLENGE_CHANGE_1_M, ZENTH_CHALLENGE_CHANGE_1_L),
        (ZENTH_CHALLENGE_CHANGE_2_M, ZENTH_CHALLENGE_CHANGE_2_L),
        (ZENTH_CHALLENGE_CHANGE_3_M, ZENTH_CHALLENGE_CHANGE_3_L),
    ];

    private UiRect birthUI = null!;
    private int _cardsCalled;

    /// <summary>Seconds until the news of the birth; so long before the start that it never comes.</summary>
    private float birthDspTimer = 10000;

    /// <summary>The frame of the live's clock from which the cards' rows count.</summary>
    private float zenthChangeStartFrame;

    /// <summary>The three cards, judged in order.</summary>
    private TimedButtonSet zenthChangeCtrl = null!;

    public override float StartFrame { get => zenthChangeStartFrame; protected set => zenthChangeStartFrame = value; }

    protected override TimedButtonSet Set { get => zenthChangeCtrl; set => zenthChangeCtrl = value; }

    public void Init(SO_SomneltimeActionData data) =>
        Init(sceneMain.UI.ZenthChallengeZenthChangeRoot, TwoGrades(data.Rows(0, Points.Length)));

    public void GoStart()
    {
        if (Begin(StartFrameLine("zenthChangeStartFrame=")))
            birthDspTimer = BirthDelaySeconds;
    }

    public void GuideVoiceOn()
    {
        Announce(guideUI);
        PlayVoice("VO_IN_ZENTH_201", Host);
    }

    protected override void Step(float time, float frame)
    {
        base.Step(time, frame);
        if (sceneMain.LiveType == SELECT_LIVE_ID.ZENTH_CHALLENGE
            && _cardsCalled < Points.Length && zenthChangeCtrl.Buttons[_cardsCalled].State != TimedButton.STATE.IDLE)
        {
            PlayVoice($"VO_IN_ZENTH_2{_cardsCalled++ + 2:00}", Host);
        }

        if (IsShown && birthDspTimer > 0 && (birthDspTimer -= Sys.Ingame.GameDeltaTime) <= 0)
            Announce(birthUI);
    }

    protected override void SetupGuideUI()
    {
        base.SetupGuideUI();
        birthUI = View.Owner.Require(BirthGuide).Require<UiRect>();
    }

    protected override void Hit(int button, bool isBest)
    {
        PlaySE($"SE_IN_ZRT_00{(button == Points.Length - 1 ? 3 : 1) + (isBest ? 1 : 0)}");
        Score.Add(ADD_TYPE.ZENTH_CHALLENGE_CHANGE, isBest ? Points[button].Best : Points[button].Good);
    }

    protected override void End(float frame)
    {
        // The news is still to come, so the next phase releases the part.
    }
}
