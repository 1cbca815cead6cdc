namespace Vellica.Game.Live.Play.Rhythm;

/// <summary>The tail of a long note: a band along its ribbon from its heart back to the small heart that ends the hold.</summary>
public sealed class TailView : Component
{
    private const float SlippingAlpha = 0.45f;

    private NamedImage _end = null!;

    /// <summary>The band itself.</summary>
    public RibbonBand Sprite { get; private set; } = null!;

    /// <summary>The share of the way that the tail covers: the hold's length over the heart's travel time.</summary>
    public float Fill { get; set; }

    /// <summary>Due and not held: the tail pales.</summary>
    public bool IsSlipping
    {
        set => Sprite.Alpha = value ? SlippingAlpha : 1;
    }

    public static TailView Layout() => Ui.Group("Tail", 0, 0).As<TailView>(static tail =>
        [
            tail.Sprite = RibbonBand.Layout("Sprite", "Rhythm3rd_Tail", 52),
            tail._end = HudKit.Art("End", "Rhythm3rd_Button02", 76, 76),
        ])
        .Animated(HeartView.TravelClip(static (tail, way) => tail.Require<TailView>().Place(way)))
        .Hidden();

    public int Shape
    {
        set => Sprite.Shape = value;
    }

    // The heart waits at the target while the hold lasts, and the tail runs on into it.
    private void Place(float way)
    {
        Sprite.Stretch = (way - Fill, MathF.Min(way, 1));
        HeartView.Place(_end, RibbonPath.Of(Sprite.Shape), way - Fill);
    }
}
