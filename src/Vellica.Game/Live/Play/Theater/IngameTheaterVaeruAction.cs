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

    private VaeruView _view = null!;
    private VaeruDeck _deck = null!;
    private List<LightupdateActionDataStructUnit> _units = [];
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
        (_view, _units) = (Attach<VaeruView>(sceneMain.UI.TheaterVaeruRoot), data.list[0].unit);
        if (_units.Count < Units)
            throw new InvalidDataException($"The wing roulette has {_units.Count} units where {Units} are needed.");

        _deck = new VaeruDeck(earnsPlatinum: Live.CharaId[0] == PlatinumIdol);
        foreach (var (card, rank) in _view.Cards.Zip(_deck.Cards))
            card.Deal(LookOf(rank));
    }

    public void GoStart()
    {
        if (!Begin())
            return;

        procCnt = Stage.Announcing;
        PlayVoice("VO_IN_VAE_001");
        Announce(_view.TapGuide);
    }

    protected override void Step(float frame)
    {
        if (procCnt == Stage.Tapping && IsRankupTap())
            RankUp();
        if (procCnt is >= Stage.Tapping and <= Stage.Choosing && !(procCnt == Stage.Choosing && IsChoice(frame)))
            Spin(Sys.Ingame.GameDeltaTime);

        procCnt = procCnt switch
        {
            Stage.Announcing when frame > _units[0].draw_start_frame => ShowWheel(),
            Stage.Waiting when frame > _units[0].input_start_frame => Call(_view.TapCall, Stage.Tapping),
            Stage.Tapping when frame > _units[0].input_end_frame => EndTapping(),
            Stage.Speeding when frame > _units[1].draw_start_frame => Call(_view.ChoiceGuide, Stage.Offering),
            Stage.Offering when frame > _units[2].input_start_frame => Stage.Choosing,
            Stage.Choosing when IsChoice(frame) => Choose(),
            Stage.Choosing or Stage.Chosen when frame > _units[2].input_end_frame => PublishWings(),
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

    private bool IsChoice(float frame) => sceneMain.IsAutoPlay ? frame > _units[2].input_end_frame - AutoChoiceFrames : IsTap;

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
            _view.ShowWheel();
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
            _view.Cards[flashed].Flash();
        if (_deck.Tap() is not var (card, rung))
            return;

        PlaySE($"SE_IN_VAE_50{rung}");
        if (IsShown)
            _view.Cards[card].RankUp(LookOf(_deck.Cards[card]));
    }

    private Stage EndTapping()
    {
        Score.Add(ADD_TYPE.THEATER_VAERU_RUNKUP, rankupScore);
        _view.TapCall.Show(false);
        if (IsShown)
            _view.TapScore.Pop(rankupScore);
        TavoroChara3DManager.Instance.ChangeLumiflare();
        TavoroChara3DManager.Instance.SetVisibleLumiflareMic(false);
        PlaySE("SE_IN_VAE_201");
        PlaySE("SE_IN_VAE_302");
        return Stage.Speeding;
    }

    private Stage Choose()
    {
        decisionVaeru = _deck.Cards[IsShown ? VaeruDeck.CardAt(_view.Turn) : Rng.Range(0, VaeruDeck.Size)];
        var points = IngameScore.GetVaeruScore(decisionVaeru);
        Score.Add(ADD_TYPE.THEATER_VAERU_SELECT, points);
        CloseChoice();
        if (IsShown)
            _view.ShowChoice(LookOf(decisionVaeru), points);
        return Stage.Chosen;
    }

    private void CloseChoice()
    {
        PlaySE("SE_IN_VAE_401");
        _view.ChoiceGuide.Show(false);
    }

    private Stage PublishWings()
    {
        if (procCnt == Stage.Choosing)
            CloseChoice();
        _view.HideWheel();

        var (wings, clock) = (LookOf(decisionVaeru), Sys.Ingame);
        (clock.TheaterVaeruName, clock.TheaterVaeruSize) = (wings.Model, wings.Size);
        clock.TheaterVaeruIsGold = decisionVaeru == VaeruType.Gold ? 1 : 0;
        TavoroChara3DManager.Instance.StartVaeru();
        return Stage.Done;
    }
}
