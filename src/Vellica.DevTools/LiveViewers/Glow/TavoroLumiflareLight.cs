namespace Vellica.DevTools.LiveViewers.Glow;

/// <summary>Dims the lights at the glow button's first click, and brings them back at its sixth.</summary>
public sealed class TavoroLumiflareLight : GlowFollower
{
    /// <summary>Left empty, the routines change nothing, and never end.</summary>
    public Light[] Lights = [];

    public float DarktIntensity = 0.17f;
    public float DarktTime = 1;
    public float RestoreTime = 1;

    private float[] IntensityOrigin = [];

    /// <summary>How much each light changes in a second, in the routine that runs.</summary>
    private float[] IntensityAdd = [];

    /// <summary>0 idle, 1 dimming, 2 dimmed, 3 restoring; each routine counts on from where it finds it.</summary>
    public int StateInfo { get; private set; }

    protected override void Start()
    {
        IntensityOrigin = Array.ConvertAll(Lights, light => light.Intensity);
        IntensityAdd = new float[Lights.Length];
        StateInfo = 0;
        Follow();
    }

    protected override void OnGlow() => StartRoutine(UpdateGoLumiflare());

    protected override void OnReturn() => StartRoutine(UpdateGoNormal());

    /// <summary>Brings every light down to the dim level in its time, straight.</summary>
    public System.Collections.IEnumerator UpdateGoLumiflare()
    {
        for (var i = 0; i < Lights.Length; i++)
            IntensityAdd[i] = (DarktIntensity - Lights[i].Intensity) / DarktTime;
        StateInfo++;
        yield return null;
        while (!Step(i => DarktIntensity, arrived: (value, to) => value <= to))
            yield return null;
        yield return null;
        StateInfo++;
    }

    /// <summary>Brings every light back to where it started, straight. It may overlap a dimming that has not ended.</summary>
    public System.Collections.IEnumerator UpdateGoNormal()
    {
        for (var i = 0; i < Lights.Length; i++)
            IntensityAdd[i] = (IntensityOrigin[i] - Lights[i].Intensity) / RestoreTime;
        StateInfo++;
        yield return null;
        while (!Step(i => IntensityOrigin[i], arrived: (value, to) => value >= to))
            yield return null;
        yield return null;
        StateInfo = 0;
    }

    /// <summary>Moves each light on by a frame, and stops any that reaches its goal there.</summary>
    /// <returns>Whether a light reached its goal; with no lights, never.</returns>
    private bool Step(Func<int, float> goal, Func<float, float, bool> arrived)
    {
        var done = false;
        for (var i = 0; i < Lights.Length; i++)
        {
            var value = Lights[i].Intensity + IntensityAdd[i] * Time.Delta;
            if (arrived(value, goal(i)))
                (value, done) = (goal(i), true);
            Lights[i].Intensity = value;
        }
        return done;
    }
}
