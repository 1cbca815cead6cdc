namespace Vellica.Game.Live.Play.Rhythm;

/// <summary>One ribbon on the screen, with the socket in which its hearts are to be tapped.</summary>
public sealed class RibbonView : Component
{
    private const float FadeSeconds = 0.22f;

    private RibbonBand _band = null!;
    private UiGroup _fade = null!;
    private UiRect _target = null!;
    private UiRect _socket = null!;

    // Long notes lie beneath single ones, and each kind's later notes beneath its earlier ones.
    private UiRect HeartLongParent = null!;
    private UiRect HeartSingleParent = null!;
    private UiRect EffectObj = null!;

    public JudgeMarks Marks { get; private set; } = null!;

    /// <summary>The band of the ribbon itself.</summary>
    public RibbonBand Base => _band;

    public static RibbonView Layout(int shape)
    {
        var fade = new UiGroup();
        return Ui.Group("Ribbon", 0, 0).Also(fade).As<RibbonView>(ribbon =>
        [
            ribbon._band = RibbonBand.Layout("Base", "Rhythm3rd_Ribbon0101", 76),
            ribbon._socket = Ui.Group("Socket", 0, 0, HudKit.Art("Sprite", "Rhythm3rd_Target", 144, 144))
                .Animated(new UiClip(nameof(HUD_ANIM.IN), 0.22f).Scale("", (0, 1.3f), (0.22f, 1, Ease.OutBack))),
            ribbon.HeartLongParent = Ui.Group("LongPress", 0, 0),
            ribbon.HeartSingleParent = Ui.Group("SinglePress", 0, 0),
            ribbon._target = Ui.Group("Target", 0, 0, ribbon.EffectObj = HitEffect(), ribbon.Marks = JudgeMarks.Layout()),
        ]).Set(ribbon => ribbon._fade = fade).Set(ribbon => ribbon.SetShape(shape)).Hidden();
    }

    private void SetShape(int shape)
    {
        _band.Shape = shape;
        _socket.AnchoredPosition = _target.AnchoredPosition = RibbonPath.Of(shape).Target;
    }

    public int Shape => _band.Shape;

    /// <summary>Puts a copy of a heart on the ribbon.</summary>
    public HeartView AddHeart(HeartView template, bool isLong)
    {
        var heart = Beneath(template, isLong ? HeartLongParent : HeartSingleParent);
        heart.Shape = Shape;
        return heart;
    }

    /// <summary>Puts a copy of a long note's tail on the ribbon, beneath its heart.</summary>
    public TailView AddTail(TailView template)
    {
        var tail = Beneath(template, HeartLongParent);
        tail.Shape = Shape;
        return tail;
    }

    /// <summary>Unrolls the ribbon from its socket as it comes, and fades it as it goes.</summary>
    public void Pose(float secondsShown, float secondsLeft)
    {
        _band.Stretch = (1 - Ease.OutCubic.At(MathF.Min(1, secondsShown / (2 * FadeSeconds))), 1);
        _fade.Alpha = Math.Clamp(MathF.Min(secondsShown, secondsLeft) / FadeSeconds, 0, 1);
    }

    public void Sparkle()
    {
        _socket.Replay();
        EffectObj.Replay();
    }

    private static T Beneath<T>(T template, UiRect parent) where T : Component
    {
        var copy = template.Clone(parent.Owner);
        copy.Owner.SiblingIndex = 0;
        return copy;
    }

    private static UiRect HitEffect() => Ui.Group("Effect", 0, 0,
            HudKit.Halo("Halo", 260, Color.White),
            HudKit.Art("Echo", "Rhythm3rd_Echo", 144, 144),
            Burst.Layout("Burst", 300, 0.45f))
        .Animated(HudKit.Once(0.45f)
            .Alpha("Halo", (0, 1), (0.25f, 0))
            .Scale("Echo", (0, 0.9f), (0.35f, 2, Ease.OutCubic)).Alpha("Echo", (0.05f, 1), (0.35f, 0)))
        .Hidden();
}
