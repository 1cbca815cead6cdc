namespace Vellica.Game.Live.Play.Rhythm;

/// <summary>One note on the screen: a heart, and for a long note its tail and the heart that ends it.</summary>
public sealed class HeartView : Component
{
    private const string QuasalHeart = "Rhythm3rd_Button04";

    private NamedImage HeartSprite = null!;
    private NamedImage? _end;
    private RibbonBand? TailSprite;

    public int Shape { get; set; }

    public static HeartView Single() => Ui.Group("SinglePress", 0, 0)
        .As<HeartView>(static heart => [heart.HeartSprite = HudKit.Art("Heart", "Rhythm3rd_Button01", 116, 116)]).Hidden();

    public static HeartView Long() => Ui.Group("LongPress", 0, 0).As<HeartView>(static heart =>
    [
        heart.TailSprite = RibbonBand.Layout("Tail", "Rhythm3rd_Tail", 52),
        heart._end = HudKit.Art("End", "Rhythm3rd_Button02", 76, 76),
        heart.HeartSprite = HudKit.Art("Heart", "Rhythm3rd_Button02", 116, 116),
    ]).Hidden();

    public void Appear(bool isQuasal)
    {
        if (isQuasal)
            HeartSprite.SpriteName = QuasalHeart;
        TailSprite?.Shape = Shape;
        Owner.SetActive(true);
    }

    /// <param name="head">The share of the way that the heart has come; 1 at the target.</param>
    /// <param name="end">The same for the end of its tail.</param>
    /// <param name="isSlipping">A long note that is due and not held, which pales.</param>
    public void Pose(float head, float end, bool isSlipping)
    {
        if (TailSprite is not null && _end is not null)
        {
            head = MathF.Min(head, 1);
            TailSprite.Stretch = (end, head);
            TailSprite.Alpha = isSlipping ? 0.45f : 1;
            Place(_end, end);
        }
        Place(HeartSprite, head);
    }

    // A heart grows as it sets out, and fades once it has overshot its target.
    private void Place(NamedImage heart, float progress)
    {
        heart.Box.AnchoredPosition = RibbonPath.Of(Shape).At(progress);
        heart.Scaled(Ease.OutBack.At(Math.Clamp(progress * 7, 0, 1)));
        heart.Alpha = Math.Clamp((1.2f - progress) * 7, 0, 1);
    }
}
