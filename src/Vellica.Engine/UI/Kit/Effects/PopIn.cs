/*
 * Runs progress from 0 to 1 over 0.22 unscaled seconds, with Show applying it to the scale and to
 * the UiGroup, if there is one.
 */
namespace Vellica.Engine.UI.Kit;

/// <summary>Fades its object in, with a small bounce, whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.22f;
    private const float Overshoot = 2.2f;

    [NotCloned] private float _progress;

    /// <summary>1 for a plain fade.</summary>
    public float StartScale { get; set; } = 0.8f;

    protected override void OnEnable() => Show(0);

    /// <summary>
    /// Leaves the object at full size and opacity while it is off.
    /// </summary>
    protected override void OnDisable() => Show(1);

    protected override void Update()
    {
        if (_progress < 1)
            Show(MathF.Min(1, _progress + Time.UnscaledDelta / Seconds));
    }

    private void Show(float progress)
    {
        _progress = progress;
        var left = progress - 1;
        // Gives 0 at the start and 1 at the end, but 1.15 halfway, which is the bounce.
        var eased = 1 + left * left * ((Overshoot + 1) * left + Overshoot);
        if (StartScale != 1)
            Owner.LocalScale = new Vector3(new Vector2(progress < 1 ? float.Lerp(StartScale, 1, eased) : 1), 1);
        Get<UiGroup>()?.Alpha = Calc.Clamp01(progress * 2);
    }
}
