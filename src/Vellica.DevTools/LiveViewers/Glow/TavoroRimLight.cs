namespace Vellica.DevTools.LiveViewers.Glow;

/// <summary>A rim brightness that rises to 1 at the glow button's first click, and falls again at its sixth.</summary>
public sealed class TavoroRimLight : Component
{
    public float BrightTime = 1;
    public float DarkTime = 1;

    private bool _isRising;
    private bool _wantsDark;

    public float Bright { get; private set; }

    public void StartBright() => (Bright, _isRising, _wantsDark) = (0, true, false);

    /// <summary>A rise that is under way reaches its top first.</summary>
    public void StartDark() => _wantsDark = true;

    protected override void Start()
    {
        var change = Get<TavoroLumiflareChange>();
        change?.OnClick(TavoroLumiflareChange.GlowClick, this, StartBright);
        change?.OnClick(TavoroLumiflareChange.ReturnClick, this, StartDark);
    }

    protected override void Update()
    {
        if (_isRising)
            _isRising = (Bright = Math.Min(Bright + Time.Delta / BrightTime, 1)) < 1;
        else if (_wantsDark)
            Bright = Math.Max(Bright - Time.Delta / DarkTime, 0);
    }
}
