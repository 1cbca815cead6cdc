using R3;
using Vellica.DevTools.LiveViewers.Glow;

namespace Vellica.DevTools.LiveViewers.Controls;

/// <summary>The live viewer's glow-costume button, which counts its clicks for <see cref="TavoroLumiflareChange"/>.</summary>
public sealed class TavoroViewerUI : ViewerButton
{
    private static readonly string[] Labels = ["蛍光", "蛍光", "蛍１", "蛍２", "蛍３", "戻す"];

    public ReactiveProperty<int> ClickCount { get; } = new();

    /// <summary>Whether the button has been clicked at all.</summary>
    public bool PartsExec { get; private set; }

    public TavoroLumiflareChange LumiflareChange { get; private set; } = null!;

    protected override void Awake()
    {
        base.Awake();
        LumiflareChange = MainCtrl.Require<TavoroLumiflareChange>();
    }

    protected override void Start()
    {
        LumiflareChange.ClickCountSubscribe(ClickCount);
        Button.Clicked.AddListener(() =>
        {
            PartsExec = true;
            Button.Label.Text = Labels[++ClickCount.Value % Labels.Length];
        });
    }
}
