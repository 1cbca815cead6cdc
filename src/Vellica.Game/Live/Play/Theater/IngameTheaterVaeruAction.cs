/*
 * Runs the wing roulette as a chain of stages timed by the chart. Init must come first, since it
 * builds the cards and the deck; GoStart then sets the first stage, and each Step runs at most one
 * stage method, which does its work and returns the next stage. Taps go through the deck to the
 * shared card controllers, whose ranks the animation and the choice read later. The points for
 * tapping and for the choice are booked separately, and the chosen wings end up in Sys.Ingame.
 * Without a HUD the stages, scores and sounds still run.
 */
namespace Vellica.Game.Live.Play.Theater;

/// <summary>The wing roulette: taps raise the ranks of its cards, then one tap stops it on the wings for the finale.</summary>
public sealed class IngameTheaterVaeruAction : IngamePart
{
    /// <summary>
    /// Unit 0 times the wheel's entry and the tapping, unit 1 the offer of the choice, and unit 2
    /// the choice itself.
    /// </summary>
    private const int Units = 3;
    private const int PlatinumIdol = 14;
    private const int FlashGroups = 3;
    private const float AUTOPLAY_INTERVAL_FRAME = 5;
    private const float AutoChoiceFrames = 30;
    /// <summary>
    /// Each pair is a speed and the seconds taken to reach it: from 0 to 1 in 0.5 s, a gain of 2 a
    /// second, then from 1 to 3 in 0.8 s, a gain of 2.5 a second.
    /// </summary>
    private const float ROULETTE_1ST_SPEED = 1;
    private const float ROULETTE_1ST_TIME = 0.5f;
    private const float ROULETTE_2ND_SPEED = 3;
    private const float ROULETTE_2ND_TIME = 0.8f;

    private readonly List<VaeruCtrl> vaeruCtrl = [];
    private LightupdateActionDataStruct actionData = null!;
    private UiRect ringUI = null!;
    private Animator ringAnim = null!;
    private UiRect backUI = null!;
    private Animator backAnim = null!;
    private UiRect frontUI = null!;
    private Animator frontAnim = null!;
    private UiRect guideUI = null!;
    private PointsPopup rankupScoreUI = null!;
    private UiRect charmUI = null!;
    private Animator charmUIAnim = null!;
    private VaeruCardView decisionVaeruUI = null!;
    private UiRect charmGuideUI = null!;
    private UiRect resultUI = null!;
    private VaeruView _view = null!;
    private VaeruDeck _deck = null!;

    /// <summary>The frame of the live's clock from which the chart counts.</summary>
    private float vaeruStartFrame;
    private Stage procCnt;
    private int rankupScore;
    private int rankupHitIdx;
    private float rouletteSpeed;
    private float inputAutoplayFrame;
    /// <summary>
    /// Only Choose sets this, so if the time runs out before any choice, the wings published are
    /// Normal.
    /// </summary>
    private VaeruType decisionVaeru = VaeruType.Normal;

    public override float StartFrame { get => vaeruStartFrame; protected set => vaeruStartFrame = value; }

    /// <summary>
    /// The stages follow one another in this order, except that Choosing goes straight to Done when
    /// no choice comes in time.
    /// </summary>
    private enum Stage { Guiding = 0, Announcing = 1, Waiting, Tapping, Speeding, Offering, Choosing, Chosen, Done }

    /// <exception cref="InvalidDataException">The chart does not time all three stages.</exception>
    public void Init(SO_LightupdateActionData data)
    {
        actionData = data.list.FirstOrDefault() ?? new LightupdateActionDataStruct();
        // Step reads units 0 to 2 by index, so a shorter chart is refused here and not in the
        // middle of the live.
        if (actionData.unit.Count < Units)
            throw new InvalidDataException($"The wing roulette has {actionData.unit.Count} units where {Units} are needed.");

        _view = Attach<VaeruView>(sceneMain.UI.TheaterVaeruRoot);
        (ringUI, ringAnim) = (_view.Ring, _view.Ring.Require<Animator>());
        (backUI, backAnim) = (_view.Back, _view.Back.Require<Animator>());
        (frontUI, frontAnim) = (_view.Front, _view.Front.Require<Animator>());
        SetRouletteSpeed(0);
        // Cards are paired by position, back with front, and an index into this list means the
        // same card to the deck, the flashes and the choice.
        vaeruCtrl.AddRange(_view.BackCards.Zip(_view.Cards, static (back, front) => new VaeruCtrl(back, front)));
        _deck = new VaeruDeck(vaeruCtrl, earnsPlatinum: Live.CharaId[0] == PlatinumIdol);
        // The cards are dealt only after the deck has been made over them, so their looks come
        // from the ranks they hold by then.
        foreach (var card in vaeruCtrl)
            card.Deal(LookOf(card.Vaeru));

        (guideUI, rankupScoreUI, charmGuideUI) = (_view.TapGuide, _view.TapScore, _view.ChoiceGuide);
        (charmUI, decisionVaeruUI, resultUI) = (_view.Charm, _view.Decision, _view.Result);
        charmUIAnim = charmUI.Owner.Require("Panel").Require<Animator>();
    }

    /// <summary>Also lets every card rest from a rank-up it was in the middle of.</summary>
    public override void FirstDspOff()
    {
        base.FirstDspOff();
        if (sceneMain.UI.TheaterVaeruRoot is null)
            return;
        foreach (var card in vaeruCtrl)
            (card.Rankup1Play, card.Rankup2Play) = (false, false);
    }

    public void GoStart()
    {
        if (!Begin(null))
            return;

        // The stage goes back to the start only once Begin has agreed, so a refused call leaves
        // the current stage alone.
        procCnt = Stage.Guiding;
        PlayVoice("VO_IN_VAE_001");
    }

    protected override void Step(float time, float frame)
    {
        // This comes before the step's own tap, so a turn that the tap begins is first examined in
        // the next step.
        if (IsShown)
            UpdateRankupAnimation();
        // The tap is handled before the stage can change, so one in the very step that ends the
        // tapping still counts. The stage is tested first, which keeps the autoplay counter still
        // outside the tapping.
        if (procCnt == Stage.Tapping && IsRankupTap())
            RankUp();
        // The wheel gathers speed while the taps count and just after; from the offer of the choice on it keeps its pace.
        if (procCnt is Stage.Tapping or Stage.Speeding)
            Spin(Sys.Ingame.GameDeltaTime);

        // The arms test the stage as it stood before the switch, so a long step still moves on by
        // one stage only. In Choosing the choice is tested before the time limit, so a tap in the
        // step that passes the limit is accepted.
        procCnt = procCnt switch
        {
            Stage.Guiding => ShowGuide(),
            Stage.Announcing when frame > actionData.unit[0].draw_start_frame => ShowWheel(),
            Stage.Waiting when frame > actionData.unit[0].input_start_frame => StartTapping(),
            Stage.Tapping when frame > actionData.unit[0].input_end_frame => EndTapping(),
            Stage.Speeding when frame > actionData.unit[1].draw_start_frame => OfferChoice(),
            Stage.Offering when frame > actionData.unit[2].input_start_frame => Stage.Choosing,
            Stage.Choosing when IsChoice(frame) => Choose(),
            Stage.Choosing or Stage.Chosen when frame > actionData.unit[2].input_end_frame => PublishWings(),
            _ => procCnt,
        };
    }

    /// <summary>
    /// Cards, decision and published wings all get their look here, from a rank and the first
    /// member's genre, so they agree.
    /// </summary>
    private static VaeruLook LookOf(VaeruType rank) => new(rank, (int)Live.CharaGenre[0]);

    private bool IsRankupTap()
    {
        if (!sceneMain.IsAutoPlay)
            return IsTap;
        // The surplus is carried over. With steps of 2 frames the count goes 2, 4, 6, which taps
        // and leaves 1, then 3, 5, which taps and leaves 0. A step gives one tap at most, however
        // long it is.
        if ((inputAutoplayFrame += Sys.Ingame.GameDeltaFrame) < AUTOPLAY_INTERVAL_FRAME)
            return false;

        inputAutoplayFrame -= AUTOPLAY_INTERVAL_FRAME;
        return true;
    }

    /// <summary>
    /// Autoplay chooses shortly before the limit: if input ends at frame 600, it takes the first
    /// step past frame 570.
    /// </summary>
    private bool IsChoice(float frame) => sceneMain.IsAutoPlay ? frame > actionData.unit[2].input_end_frame - AutoChoiceFrames : IsTap;

    private void Spin(float seconds)
    {
        // The spin that follows the taps starts at once from the speed that they reach at most.
        rouletteSpeed = procCnt == Stage.Tapping
            ? Math.Clamp(rouletteSpeed + seconds * ROULETTE_1ST_SPEED / ROULETTE_1ST_TIME, 0, ROULETTE_1ST_SPEED)
            : Math.Clamp(rouletteSpeed + seconds * (ROULETTE_2ND_SPEED - ROULETTE_1ST_SPEED) / ROULETTE_2ND_TIME,
                ROULETTE_1ST_SPEED, ROULETTE_2ND_SPEED);
        SetRouletteSpeed(rouletteSpeed);
    }

    /// <summary>Both layers turn as one, so the card under the pointer is the same on each.</summary>
    private void SetRouletteSpeed(float speed) => backAnim.Speed = frontAnim.Speed = speed;

    /// <summary>The share of its turn that the wheel has made, read from the back layer.</summary>
    private float Turn => backAnim.NormalizedTime % 1;

    private Stage ShowGuide()
    {
        Announce(guideUI);
        return Stage.Announcing;
    }

    private Stage ShowWheel()
    {
        if (IsShown)
        {
            SetRouletteSpeed(0);
            ringUI.Show(true);
            backUI.Show(true);
            frontUI.Show(true);
            ringAnim.Play(VaeruView.RingIn, 0);
        }
        PlaySE("SE_IN_VAE_301");
        return Stage.Waiting;
    }

    // The taps count from nothing and climb the ladder from its foot.
    private Stage StartTapping()
    {
        (rankupScore, rankupHitIdx) = (0, 0);
        _deck.Restart();
        Announce(_view.TapCall);
        return Stage.Tapping;
    }

    private void RankUp()
    {
        // The cap holds for the points only: further taps still flash cards and go to the deck.
        rankupScore = Math.Min(rankupScore + IngameDef.VAERU_PAD_SCORE, IngameDef.VAERU_PAD_SCORE_MAX);
        // The first tap flashes cards 0, 3, 6 and so on, the second 1, 4, 7, the third 2, 5, 8,
        // and the fourth begins again at 0.
        for (var flashed = rankupHitIdx++ % FlashGroups; flashed < VaeruDeck.Size && IsShown; flashed += FlashGroups)
        {
            if (!vaeruCtrl[flashed].IsFlipping)
            {
                vaeruCtrl[flashed].BackUI?.Flash();
                vaeruCtrl[flashed].FrontUI?.Flash();
            }
        }
        // A null from the deck means that no card rose, so the tap ends here with its points and
        // flashes alone.
        if (_deck.Tap() is not var (card, rung))
            return;

        PlaySE($"SE_IN_VAE_50{rung}");
        // Clearing the second flag lets a card that is hit again while turning back start over by
        // turning away.
        if (IsShown && vaeruCtrl[card] is { BackUI: { } back, FrontUI: { } front } ctrl)
        {
            back.TurnAway();
            front.TurnAway();
            (ctrl.Rankup1Play, ctrl.Rankup2Play) = (true, false);
        }
    }

    /// <summary>Shows a card's new rank once it has turned away, and lets it rest once it has turned back.</summary>
    private void UpdateRankupAnimation()
    {
        foreach (var card in vaeruCtrl)
        {
            // The back card's animation times both layers, and each phase waits for it to end.
            if (card is not { BackUI: { } back, FrontUI: { } front, BackAnim.HasEnded: true })
                continue;
            if (card.Rankup1Play)
            {
                back.TurnBack(LookOf(card.Vaeru));
                front.TurnBack(LookOf(card.Vaeru));
                (card.Rankup1Play, card.Rankup2Play) = (false, true);
            }
            else if (card.Rankup2Play)
            {
                back.Rest();
                front.Rest();
                card.Rankup2Play = false;
            }
        }
    }

    private Stage EndTapping()
    {
        // The tap points are booked once, as a capped sum, when the tapping closes.
        Score.Add(ADD_TYPE.THEATER_VAERU_RUNKUP, rankupScore);
        _view.TapCall.Show(false);
        if (IsShown)
        {
            rankupScoreUI.Pop(rankupScore);
            ringAnim.Play(VaeruView.RouletteIn, 0);
        }
        TavoroChara3DManager.Instance.ChangeLumiflare();
        TavoroChara3DManager.Instance.SetVisibleLumiflareMic(false);
        PlaySE("SE_IN_VAE_201");
        PlaySE("SE_IN_VAE_302");
        return Stage.Speeding;
    }

    private Stage OfferChoice()
    {
        if (IsShown)
            charmUI.Show(true);
        Announce(charmGuideUI);
        return Stage.Offering;
    }

    private Stage Choose()
    {
        // The wheel stops with the chosen card under the pointer.
        SetRouletteSpeed(0);
        // Turn drops whole turns, so 2.25 turns read as 0.25. Without the HUD there is no wheel to
        // read, and a card is drawn at random instead.
        decisionVaeru = vaeruCtrl[IsShown ? VaeruDeck.CardAt(Turn) : Rng.Range(0, vaeruCtrl.Count)].Vaeru;
        SetChoice(isAccepted: true);
        return Stage.Chosen;
    }

    /// <summary>Shows the chosen card, and books what it has earned unless the time to choose has run out.</summary>
    private void SetChoice(bool isAccepted)
    {
        var look = LookOf(decisionVaeru);
        if (IsShown)
        {
            decisionVaeruUI.Deal(look, hasPoints: isAccepted);
            decisionVaeruUI.Show(true);
            charmUIAnim.Play(isAccepted ? "OUT_success" : "OUT_fail", 0);
            ringAnim.Play(VaeruView.RouletteOut, 0);
        }
        PlaySE("SE_IN_VAE_401");
        charmGuideUI.Show(false);
        // Running out of time earns nothing and leaves the decision as it was.
        if (!isAccepted)
        {
            resultUI.Show(false);
            return;
        }

        var points = IngameScore.GetVaeruScore(decisionVaeru);
        Score.Add(ADD_TYPE.THEATER_VAERU_SELECT, points);
        if (!IsShown)
            return;
        resultUI.Show(true);
        resultUI.Owner.Require("Sprite").Require<NamedImage>().SpriteName = look.Result;
        resultUI.Owner.Require("Score").Require<PointsPopup>().Pop(points);
    }

    private Stage PublishWings()
    {
        // Still being in Choosing means that nobody chose, so the failure is shown before the
        // wings are published.
        if (procCnt == Stage.Choosing)
            SetChoice(isAccepted: false);

        // The wings' model, size and gold mark are written before StartVaeru is called, so they
        // are in place by then.
        var (wings, clock) = (LookOf(decisionVaeru), Sys.Ingame);
        (clock.TheaterVaeruName, clock.TheaterVaeruSize) = (wings.Model, wings.Size);
        clock.TheaterVaeruIsGold = decisionVaeru == VaeruType.Gold ? 1 : 0;
        TavoroChara3DManager.Instance.StartVaeru();
        return Stage.Done;
    }
}
