using R3;

namespace Vellica.DevTools.LiveViewers.Glow;

/// <summary>
/// Passes the glow button's click count to the lights beside it, and steps the ring of costume states once a click:
/// the glow costumes, three levels of glow, and back to the idols' own outfits.
/// </summary>
public sealed class TavoroLumiflareChange : Component
{
    public const int GlowClick = 1;
    public const int ReturnClick = 6;

    // The change's own level, value and stream, the voice, effects and camera motion below are for a scene that plays a glow
    // change of its own; the viewers only step the ring and follow the click count.
    public ReactiveProperty<int> lumiflarechange { get; } = new(10);

    public ReactiveProperty<int> LumiflareExec { get; } = new();

    public ReactiveProperty<bool> StartLumiflareChange { get; } = new();

    public int lumiflarechangeValue { get; set; } = 10;

    public Subject<int> lumiflarechangeSubject { get; } = new();

    /// <summary>Each run is one step round the ring.</summary>
    public SSStateProcessor StateProcessor { get; } = new();

    public ReactiveProperty<Chara3DId> VoiseID { get; } = new(Chara3DId.None);

    public List<DramorphModel> EffectList { get; } = [];

    public int EffectType { get; set; }

    public ReactiveProperty<int> CameraAnimeId { get; } = new(-1);

    public TavoroCameraCtrl? cameraCtrl { get; set; }

    /// <summary>The glow-costume dances and their camera motions, for a scene that shows them; the viewers play none of them.</summary>
    public static IReadOnlyList<MotionParameter> AnimationTable { get; } =
    [
        new("zqUD01a_A1", "zqUD01a_C1", Vector3.Zero, Vector3.Zero, Vector3.One),
        new("zqUD02a_A1", "zqUD02a_C1", Vector3.Zero, Vector3.Zero, Vector3.One),
        new("zqUD03a_A1", "zqUD03a_C1", Vector3.Zero, Vector3.Zero, Vector3.One),
        new("zqUD04a_A1", "zqUD04a_C1", Vector3.Zero, Vector3.Zero, Vector3.One),
    ];

    public void ClickCountSubscribe(Observable<int> counts) => counts.Subscribe(count =>
    {
        (StartLumiflareChange.Value, LumiflareExec.Value) = (true, count);
        if (count > 0)
            StepRing();
    }).TieTo(this);

    /// <summary>Runs the ring one step; from its empty first state, on to the costume change, so that no click is idle.</summary>
    public void StepRing()
    {
        var wasAtStart = StateProcessor.State == StateFactory.SC0;
        StateProcessor.execute();
        if (wasAtStart)
            StateProcessor.execute();
    }

    protected override void Awake()
    {
        StateFactory.Create(StateProcessor);
        StateProcessor.SetState(StateFactory.Names[0], StateFactory.SC0);
    }

    /// <summary>An idol motion with its camera motion, and where they are played.</summary>
    public sealed record MotionParameter(string Name, string CameraMotionName, Vector3 Position, Vector3 Rotate, Vector3 Scale);

    /// <summary>A state of the ring: it does its work, then hands the processor to the next one.</summary>
    public class ViewerStateLumiflare(SSStateProcessor processor) : SSState
    {
        private SSStateProcessor processor = processor;

        public SSStateProcessor Processor
        {
            get => processor;
            set => processor = value;
        }

        public override string getStateName() => processor.Name;

        public override void Exec() => MoveOn(1);

        protected void MoveOn(int next) => processor.SetState(StateFactory.Names[next], StateFactory.GetState(next));
    }

    /// <summary>Puts the idols in their glow costumes.</summary>
    public sealed class ViewerStateType1(SSStateProcessor processor) : ViewerStateLumiflare(processor)
    {
        public override void Exec()
        {
            TavoroChara3DManager.Instance.ChangeLumiflare();
            MoveOn(2);
        }
    }

    /// <summary>The first of the three levels of glow.</summary>
    public sealed class ViewerStateType2(SSStateProcessor processor) : ViewerStateLumiflare(processor)
    {
        public override void Exec()
        {
            TavoroChara3DManager.Instance.SetLumiflareEmission(1);
            MoveOn(3);
        }
    }

    public sealed class ViewerStateType3(SSStateProcessor processor) : ViewerStateLumiflare(processor)
    {
        public override void Exec()
        {
            TavoroChara3DManager.Instance.SetLumiflareEmission(2);
            MoveOn(4);
        }
    }

    /// <summary>Full glow.</summary>
    public sealed class ViewerStateType4(SSStateProcessor processor) : ViewerStateLumiflare(processor)
    {
        public override void Exec()
        {
            TavoroChara3DManager.Instance.SetLumiflareEmission(3);
            MoveOn(5);
        }
    }

    /// <summary>Puts out the glow, and the idols back in their own outfits.</summary>
    public sealed class ViewerStateType5(SSStateProcessor processor) : ViewerStateLumiflare(processor)
    {
        public override void Exec()
        {
            TavoroChara3DManager.Instance.RestoreLumiflare();
            MoveOn(6);
        }
    }

    /// <summary>The last, empty step, which closes the ring.</summary>
    public sealed class ViewerStateType6(SSStateProcessor processor) : ViewerStateLumiflare(processor)
    {
        public override void Exec() => MoveOn(0);
    }

    /// <summary>The seven states of the ring, made once for a processor.</summary>
    public static class StateFactory
    {
        /// <summary>The name under which each state is entered.</summary>
        public static readonly string[] Names = ["StateDefault", "StateA", "StateB", "StateC", "StateD", "StateE", "StateF"];

        private static ViewerStateLumiflare sc0 = null!;
        private static ViewerStateType1 sc1 = null!;
        private static ViewerStateType2 sc2 = null!;
        private static ViewerStateType3 sc3 = null!;
        private static ViewerStateType4 sc4 = null!;
        private static ViewerStateType5 sc5 = null!;
        private static ViewerStateType6 sc6 = null!;

        public static ViewerStateLumiflare SC0 => sc0;
        public static ViewerStateType1 SC1 => sc1;
        public static ViewerStateType2 SC2 => sc2;
        public static ViewerStateType3 SC3 => sc3;
        public static ViewerStateType4 SC4 => sc4;
        public static ViewerStateType5 SC5 => sc5;
        public static ViewerStateType6 SC6 => sc6;

        public static void Create(SSStateProcessor processor) => (sc0, sc1, sc2, sc3, sc4, sc5, sc6) = (new(processor),
            new(processor), new(processor), new(processor), new(processor), new(processor), new(processor));

        /// <summary>The state of a step of the ring; any step outside it is the first.</summary>
        public static ViewerStateLumiflare GetState(int id) => id switch
        {
            1 => sc1,
            2 => sc2,
            3 => sc3,
            4 => sc4,
            5 => sc5,
            6 => sc6,
            _ => sc0,
        };
    }
}
