namespace Vellica.DevTools.LiveViewers.Glow;

/// <summary>Dims the lights at the glow button's first click, and brings them back at its sixth.</summary>
public sealed class TavoroLumiflareLight : Component
{
    /// <summary>Left empty, it takes the lights of the common 3D camera.</summary>
    public Light[] Lights = [];

    public float DarktIntensity = 0.17f;
    public float DarktTime = 1;
    public float RestoreTime = 1;

    private float[] IntensityOrigin = [];
    private Tween? _fade;

    public enum Phase { Idle, Dimming, Dimmed, Restoring }

    public Phase StateInfo { get; private set; }

    protected override void Start()
    {
        if (Lights.Length == 0)
            Lights = [.. Sys.CmnUI.Camera3D.GetAllInChildren<Light>()];
        IntensityOrigin = Array.ConvertAll(Lights, light => light.Intensity);

        var change = Get<TavoroLumiflareChange>();
        change?.OnClick(TavoroLumiflareChange.GlowClick, this, UpdateGoLumiflare);
        change?.OnClick(TavoroLumiflareChange.ReturnClick, this, UpdateGoNormal);
    }

    private void UpdateGoLumiflare() =>
        Fade(Array.ConvertAll(Lights, _ => DarktIntensity), DarktTime, Phase.Dimming, Phase.Dimmed);

    private void UpdateGoNormal() => Fade(IntensityOrigin, RestoreTime, Phase.Restoring, Phase.Idle);

    private void Fade(float[] to, float seconds, Phase during, Phase after)
    {
        var from = Array.ConvertAll(Lights, light => light.Intensity);
        _fade?.Kill();
        StateInfo = during;
        _fade = Tween.To(0f, 1f, seconds, Blend, Owner).Eased(Ease.Linear).OnComplete(() => StateInfo = after);

        void Blend(float share)
        {
            for (var i = 0; i < Lights.Length; i++)
                Lights[i].Intensity = Calc.Lerp(from[i], to[i], share);
        }
    }
}
