using R3;

namespace Vellica.DevTools.LiveViewers.Glow;

/// <summary>
/// Raises the idols' rim light from 0 to 1 at the glow button's first click, holds it, and lowers it again at its sixth.
/// </summary>
public sealed class TavoroRimLight : GlowFollower
{
    public float BrightTime = 1;
    public float DarkTime = 1;

    private Routine? _ramp;

    /// <summary>0 idle, 1 start asked for, 2 rising, 3 bright, 4 darkening asked for, 5 and 6 darkening.</summary>
    public int StateInfo { get; private set; }

    public float Bright { get; private set; }

    /// <summary>0 whenever the ramp is idle, whatever <see cref="Bright"/> holds.</summary>
    public float GetBright() => StateInfo != 0 ? Bright : 0;

    public void StartBright()
    {
        _ramp?.Stop();
        StateInfo = 1;
        var brightness = new Subject<float>();
        brightness.Subscribe(TavoroChara3DManager.Instance.SetRimLightBright).TieTo(this);
        _ramp = StartRoutine(UpdateGoLumiflare(brightness.AsObserver()));
    }

    /// <summary>A rise that is under way reaches its top first.</summary>
    public void StartDark() => StateInfo = 4;

    /// <summary>Reports each brightness of the ramp, up to 1, held, and down to a last 0; then the stream ends.</summary>
    public System.Collections.IEnumerator UpdateGoLumiflare(Observer<float> report)
    {
        while (StateInfo == 0)
            yield return null;
        (Bright, StateInfo) = (0, StateInfo + 1);
        yield return null;
        while (Bright < 1)
        {
            Bright = Math.Min(Bright + Time.Delta / BrightTime, 1);
            report.OnNext(GetBright());
            yield return null;
        }

        Bright = 1;
        report.OnNext(GetBright());
        StateInfo++;
        while (StateInfo == 3)
            yield return null;
        StateInfo++;
        yield return null;
        while (Bright > 0)
        {
            Bright = Math.Max(Bright - Time.Delta / DarkTime, 0);
            report.OnNext(GetBright());
            yield return null;
        }

        (StateInfo, Bright) = (0, 0);
        report.OnNext(GetBright());
        report.OnCompleted();
    }

    protected override void Start()
    {
        (StateInfo, Bright) = (0, 0);
        Follow();
    }

    protected override void OnGlow() => StartBright();

    protected override void OnReturn() => StartDark();
}
