namespace Vellica.Game.Live.Play.Theater;

/// <summary>The wing roulette: taps raise the ranks of its cards, then one tap stops it on the wings for the finale.</summary>
public sealed class IngameTheaterVaeruAction : IngamePart
{
    private const int Units = 3;
    private const int PlatinumIdol = 14;
    private const int FlashGroups = 3;
    private const float AUTOPLAY_INTERVAL_FRAME = 5;
    private const float AutoChoiceFrames = 30;
    private const float ROULETTE_1ST_SPEED = 1;
    private const float ROULETTE_1ST_TIME = 0.5f;
    private const float ROULETTE_2ND_SPEED = 3;
    private const float ROULETTE_2ND_TIME = 0.8f;

    private readonly List<VaeruCtrl> vaeruCtrl = [];
    private LightupdateActionDataStruct actionData = null!;
    private UiRect ringUI = null!;
    private Animator ringAnim = null!;
    private UiRect guideUI = null!;
    private PointsPopup rankupScoreUI = null!;
    private UiRect charmUI = null!;
    private Animator charmUIAnim = null!;
    private VaeruCardView decisionVaeruUI = null!;
    private UiRect charmGuideUI = null!;
    private UiRect resultUI = null!;
    private VaeruView _view = null!;
    private VaeruDeck _deck = null!;
    private Stage procCnt;
    private int rankupScore;
    private int rankupHitIdx;
    private float rouletteSpeed;
    private float inputAutoplayFrame;
    private VaeruType decisionVaeru = VaeruType.Normal;

    private enum Stage { Announcing = 1, Waiting, Tapping, Speeding, Offering, Choosing, Chosen, Done }

    /// <exception cref="InvalidDataException">The chart does not time all three stages.</exception>
    public void Init(SO_LightupdateActionData data)
    {
        actionData = data.list.FirstOrDefault() ?? new LightupdateActionDataStruct();
        if (actionData.unit.Count < Units)
            throw new InvalidDataException($"The wing roulette has {actionData.unit.Count} units where {Units} are needed.");

        _view = Attach<VaeruView>(sceneMain.UI.TheaterVaeruRoot);
        (ringUI, ringAnim) = (_view.Ring, _view.Ring.Require<Animator>());
        vaeruCtrl.AddRange(_view.Cards.Select(static card => new VaeruCtrl(card)));
        _deck = new VaeruDeck(vaeruCtrl, earnsPlatinum: Live.CharaId[0] == PlatinumIdol);
        foreach (var card in vaeruCtrl)
            card.UI?.Deal(LookOf(card.Vaeru));

        (guideUI, rankupScoreUI, charmGuideUI) = (_view.TapGuide, _view.TapScore, _view.ChoiceGuide);
        (charmUI, decisionVaeruUI, resultUI) = (_view.Charm, _view.Decision, _view.Result);
        charmUIAnim = charmUI.Owner.Require("Panel").Require<Animator>();
    }

    public void GoStart()
    {
        if (!Begin())
            return;

        procCnt = Stage.Announcing;
        PlayVoice("VO_IN_VAE_001");
        Announce(guideUI);
    }

    protected override void Step(float time, float frame)
    {
        if (IsShown)
            UpdateRankupAnimation();
        if (procCnt == Stage.Tapping && IsRankupTap())
            RankUp();
        if (procCnt is >= Stage.Tapping and <= Stage.Choosing && !(procCnt == Stage.Choosing && IsChoice(frame)))
            Spin(Sys.Ingame.GameDeltaTime);

        procCnt = procCnt switch
        {
            Stage.Announcing when frame > actionData.unit[0].draw_start_frame => ShowWheel(),
            Stage.Waiting when frame > actionData.unit[0].input_start_frame => Call(_view.TapCall, Stage.Tapping),
            Stage.Tapping when frame > actionData.unit[0].input_end_frame => EndTapping(),
            Stage.Speeding when frame > actionData.unit[1].draw_start_frame => OfferChoice(),
            Stage.Offering when frame > actionData.unit[2].input_start_frame => Stage.Choosing,
            Stage.Choosing when IsChoice(frame) => Choose(),
            Stage.Choosing or Stage.Chosen when frame > actionData.unit[2].input_end_frame => PublishWings(),
            _ => procCnt,
        };
    }

    private static VaeruLook LookOf(VaeruType rank) => new(rank, (int)Live.CharaGenre[0]);

    private bool IsRankupTap()
    {
        if (!sceneMain.IsAutoPlay)
            return IsTap;
        if ((inputAutoplayFrame += Sys.Ingame.GameDeltaFrame) < AUTOPLAY_INTERVAL_FRAME)
            return false;

        inputAutoplayFrame -= AUTOPLAY_INTERVAL_FRAME;
        return true;
    }

    private bool IsChoice(float frame) => sceneMain.IsAutoPlay ? frame > actionData.unit[2].input_end_frame - AutoChoiceFrames : IsTap;

    private void Spin(float seconds)
    {
        rouletteSpeed = procCnt == Stage.Tapping
            ? MathF.Min(rouletteSpeed + seconds * ROULETTE_1ST_SPEED / ROULETTE_1ST_TIME, ROULETTE_1ST_SPEED)
            : MathF.Min(rouletteSpeed
                + seconds * (ROULETTE_2ND_SPEED - ROULETTE_1ST_SPEED) / ROULETTE_2ND_TIME, ROULETTE_2ND_SPEED);
        _view.Spin(seconds * rouletteSpeed);
    }

    private Stage ShowWheel()
    {
        if (IsShown)
        {
            _view.Spin(0);
            ringUI.Show(true);
            ringAnim.Play(VaeruView.RingIn, 0);
        }
        PlaySE("SE_IN_VAE_301");
        return Stage.Waiting;
    }

    private Stage Call(UiRect call, Stage next)
    {
        Announce(call);
        return next;
    }

    private void RankUp()
    {
        rankupScore = Math.Min(rankupScore + IngameDef.VAERU_PAD_SCORE, IngameDef.VAERU_PAD_SCORE_MAX);
        for (var flashed = rankupHitIdx++ % FlashGroups; flashed < VaeruDeck.Size && IsShown; flashed += FlashGroups)
        {
            if (!vaeruCtrl[flashed].IsFlipping)
                vaeruCtrl[flashed].UI?.Flash();
        }
        if (_deck.Tap() is not var (card, rung))
            return;

        PlaySE($"SE_IN_VAE_50{rung}");
        if (IsShown && vaeruCtrl[card].UI is { } view)
        {
            view.TurnAway();
            (vaeruCtrl[card].Rankup1Play, vaeruCtrl[card].Rankup2Play) = (true, false);
        }
    }

    /// <summary>Shows a card's new rank once it has turned away, and lets it rest once it has turned back.</summary>
    private void UpdateRankupAnimation()
    {
        foreach (var card in vaeruCtrl)
        {
            if (card is not { UI: { } view, Anim.HasEnded: true })
                continue;
            if (card.Rankup1Play)
            {
                view.TurnBack(LookOf(card.Vaeru));
                (card.Rankup1Play, card.Rankup2Play) = (false, true);
            }
            else if (card.Rankup2Play)
            {
                view.Rest();
                card.Rankup2Play = false;
            }
        }
    }

    private Stage EndTapping()
    {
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
        decisionVaeru = vaeruCtrl[IsShown ? VaeruDeck.CardAt(_view.Turn) : Rng.Range(0, vaeruCtrl.Count)].Vaeru;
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
        if (procCnt == Stage.Choosing)
            SetChoice(isAccepted: false);

        var (wings, clock) = (LookOf(decisionVaeru), Sys.Ingame);
        (clock.TheaterVaeruName, clock.TheaterVaeruSize) = (wings.Model, wings.Size);
        clock.TheaterVaeruIsGold = decisionVaeru == VaeruType.Gold ? 1 : 0;
        TavoroChara3DManager.Instance.StartVaeru();
        return Stage.Done;
    }
}
