namespace Vellica.Game.Live.Play.Glow;

/// <summary>The glow change: taps fill a gauge of three levels while the members change into their glowing costumes.</summary>
public sealed class IngameLightupdateAction : IngamePart
{
    private const int Levels = 3;

    /// <summary>The TV song that is sung with a baton, like a grand prix.</summary>
    private const int BatonSong = 80;

    private static readonly int[] LevelPoints =
        [IngameDef.LIGHTUPDATE_SUCCESS_S, IngameDef.LIGHTUPDATE_SUCCESS_M, IngameDef.LIGHTUPDATE_SUCCESS_L];

    private LightupdateView _view = null!;
    private List<LightupdateActionDataStructUnit> _units = [];
    private TapGauge _gauge = null!;
    private Stage _stage;
    private bool doneLumiflareChange;

    private enum Stage { Counting, Tapping, Done }

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    private bool UsesBaton =>
        sceneMain.LiveType == SELECT_LIVE_ID.ZENTH_GP
            || (sceneMain.LiveType == SELECT_LIVE_ID.TV_LIVE && Live.StageId == BatonSong);

    private bool ChangesCostume => sceneMain.LiveType != SELECT_LIVE_ID.OTHER;

    /// <summary>Tops of the first two seasons change and light up as the gauge appears, all others when it is done.</summary>
    private bool ChangesAtOnce => sceneMain.LiveType == SELECT_LIVE_ID.TV_LIVE && !UsesBaton && Live.CharaTopsCollection <= 2;

    /// <exception cref="InvalidDataException">The chart has too few levels.</exception>
    public void Init(SO_LightupdateActionData chart)
    {
        _view = Attach<LightupdateView>(sceneMain.UI.LightupdateRoot);
        _units = chart.list[0].unit;
        if (_units.Count < Levels)
            throw new InvalidDataException($"The glow change has {_units.Count} gauge levels where {Levels} are needed.");
        _gauge = new TapGauge(
            [.. _units.Take(Levels).Select(unit => unit.success_button_num)],
            IngameDef.LIGHTUPDATE_END_MAX / IngameDef.LIGHTUPDATE_END_SUCCESS);
    }

    public void GoStart()
    {
        if (!Begin())
            return;
        Announce(sceneMain.StageGlowvaneTime ? _view.TimeGuide : _view.ChangeGuide);
        var cue = IsPairLive ? "VO_IN_ZTM_301" : sceneMain.StageGlowvaneTime ? "VO_IN_LUD_002" : "VO_IN_LUD_001";
        PlayVoice(cue, 0, VOICE_LINE.LINE_1);
        if (IsPairLive)
            PlayVoice(cue, 1, VOICE_LINE.LINE_2);
    }

    protected override void Step(float frame)
    {
        if (frame >= _units[0].input_start_frame && frame <= _units[0].input_end_frame)
            UpdateInput();
        if (!doneLumiflareChange && frame >= (ChangesAtOnce ? _units[0].draw_start_frame : _units[Levels - 1].input_start_frame))
            ChangeCostume();
        UpdateUI(frame);
    }

    private void UpdateInput()
    {
        if (!(sceneMain.IsAutoPlay ? _gauge.IsAutoTap(Sys.Ingame.GameDeltaFrame) : IsTap || Sys.HID.IsScreenTouchMulti))
            return;
        var effect = _gauge.Tap();
        if (effect is TapGauge.Effect.Step or TapGauge.Effect.Level || (effect == TapGauge.Effect.Bonus && IsShown))
            PlaySE("SE_IN_LUD_201");
        if (effect == TapGauge.Effect.Bonus)
            AddBonus();
        if (effect == TapGauge.Effect.Level)
            ReachLevel(_gauge.Level);
        if (effect != TapGauge.Effect.None && IsShown)
            _view.Gauge.Fill(_gauge);
    }

    private void AddBonus()
    {
        Score.Add(ADD_TYPE.LIGHTUPDATE_BONUS, IngameDef.LIGHTUPDATE_END_SUCCESS);
        if (IsShown)
            _view.Gauge.ShowBonus(_gauge.BonusCount * IngameDef.LIGHTUPDATE_END_SUCCESS);
    }

    private void ReachLevel(int level)
    {
        Score.Add(ADD_TYPE.LIGHTUPDATE_LEVEL, LevelPoints[level - 1]);
        if (level == Levels)
            Sys.DataStore.LiveData.IsClearGlowvaneChange = true;
        if (IsShown)
            _view.Gauge.ShowLevel(level, LevelPoints[level - 1]);
        var isPartner = IsPairLive && level == 2;
        PlayVoice($"VO_IN_LUD_10{level}", isPartner ? 1 : 0, isPartner ? VOICE_LINE.LINE_2 : VOICE_LINE.LINE_1);
        PlaySE($"SE_IN_LUD_30{level}");
    }

    private void ChangeCostume()
    {
        doneLumiflareChange = true;
        if (!ChangesCostume)
            return;
        Director.ChangeLumiflare();
        if (ChangesAtOnce)
            Director.StartLumiflareLightup();
        if (ChangesAtOnce || UsesBaton)
            Director.SetVisibleLumiflareMic(false);
        if (UsesBaton)
            Director.SetVisibleMicOnly(true);
    }

    private void UpdateUI(float frame)
    {
        switch (_stage)
        {
            case Stage.Counting when frame >= _units[0].draw_start_frame:
                _stage = Stage.Tapping;
                _view.Gauge.Show(IsShown);
                break;
            case Stage.Tapping when frame >= _units[Levels - 1].input_end_frame:
                _stage = Stage.Done;
                _view.Show(false);
                if (ChangesCostume && !ChangesAtOnce)
                    Director.StartLumiflareLightup();
                break;
        }
    }
}
