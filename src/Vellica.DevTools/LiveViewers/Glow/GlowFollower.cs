using R3;

namespace Vellica.DevTools.LiveViewers.Glow;

/// <summary>
/// A light of the glow change beside it, which copies the button's click count as it comes and looks at it once a frame:
/// only the count seen then counts, so clicks that pass a step within one frame do not take it.
/// </summary>
public abstract class GlowFollower : Component
{
    private int _looked;

    /// <summary>The last click count handed in.</summary>
    public int Lumiflare { get; private set; }

    /// <summary>Without it the light stays idle.</summary>
    protected TavoroLumiflareChange? LumiflareChange { get; private set; }

    /// <summary>The count has become the glow button's first click.</summary>
    protected abstract void OnGlow();

    /// <summary>The count has become the click that brings the idols back.</summary>
    protected abstract void OnReturn();

    /// <summary>Takes the change of this object and copies its count from now on, its present one too.</summary>
    protected void Follow()
    {
        LumiflareChange = Get<TavoroLumiflareChange>();
        LumiflareChange?.LumiflareExec.Subscribe(this, static (count, light) => light.Lumiflare = count).TieTo(this);
        _looked = Lumiflare;
    }

    protected override void Update()
    {
        if (Lumiflare == _looked)
            return;
        _looked = Lumiflare;
        if (Lumiflare == TavoroLumiflareChange.GlowClick)
            OnGlow();
        else if (Lumiflare == TavoroLumiflareChange.ReturnClick)
            OnReturn();
    }
}
