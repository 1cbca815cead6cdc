using R3;

namespace Vellica.DevTools.LiveViewers.Glow;

/// <summary>Passes the glow button's click count to the lights beside it, and holds the ring of costume states.</summary>
public sealed class TavoroLumiflareChange : Component
{
    public const int GlowClick = 1;
    public const int ReturnClick = 6;

    private static readonly string[] StateNames = ["StateDefault", "StateA", "StateB", "StateC", "StateD", "StateE", "StateF"];

    public ReactiveProperty<int> LumiflareExec { get; } = new();

    public ReactiveProperty<bool> StartLumiflareChange { get; } = new();

    /// <summary>Each run is one step round the ring.</summary>
    public SSStateProcessor StateProcessor { get; } = new();

    public void ClickCountSubscribe(Observable<int> counts) =>
        counts.Subscribe(count => (StartLumiflareChange.Value, LumiflareExec.Value) = (true, count)).TieTo(this);

    /// <summary>Runs an action when the count reaches a number, for as long as the listener lives.</summary>
    public void OnClick(int count, Component listener, Action action) =>
        LumiflareExec.Where(clicks => clicks == count).Subscribe(_ => action()).TieTo(listener);

    protected override void Awake() => Enter(StateProcessor, 0);

    private static void Enter(SSStateProcessor processor, int index) =>
        processor.SetState(StateNames[index], new ViewerStateLumiflare(processor, index));

    /// <summary>Only the change of costume has work to do: the director has no glow levels to set or take back.</summary>
    private sealed class ViewerStateLumiflare(SSStateProcessor processor, int index) : SSState
    {
        private const int ChangeOfCostume = 1;

        public override string getStateName() => processor.Name;

        public override void Exec()
        {
            if (index == ChangeOfCostume)
                TavoroChara3DManager.Instance.ChangeLumiflare();
            Enter(processor, (index + 1) % StateNames.Length);
        }
    }
}
