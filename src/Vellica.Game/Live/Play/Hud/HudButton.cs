namespace Vellica.Game.Live.Play.Hud;

/// <summary>A round button with a ring that closes on it at the moment to tap.</summary>
public sealed class HudButton : Component
{
    /// <summary>The picture of the plain button.</summary>
    public const string PlainFace = "IL_ButtonAction02_button01";

    private const float ClosingSeconds = 1.667f;

    /// <summary>Plays the button's states; the ring is held by the live's clock rather than run by it.</summary>
    private Animator ButtonAnim = null!;
    private NamedImage _face = null!;
    private JudgeMarks _marks = null!;
    private Burst _burst = null!;

    /// <summary>The firework that a good tap sets off.</summary>
    public Burst Success => _burst;

    public string Face
    {
        get => _face.SpriteName;
        set => _face.SpriteName = value;
    }

    /// <summary>The button, whose "ButtonAction" holds the widget "ButtonAction_Widget" that plays its states.</summary>
    public static HudButton Layout(string name, string face = PlainFace, float size = 150)
    {
        UiRect widget = null!;
        var button = Ui.Group(name, size, size).As<HudButton>(b =>
        [
            Ui.Group("ButtonAction", widget = Ui.Group("ButtonAction_Widget",
                HudKit.Halo("Halo", size * 2, Color.White),
                b._face = HudKit.Art("Button", face, size, size),
                HudKit.Art("Ring", "ButtonRing", size, size),
                b._burst = Burst.Layout("Effect", size * 2.3f).Hidden(),
                b._marks = JudgeMarks.Layout())),
        ]);
        button.ButtonAnim = widget.Animated(States()).Require<Animator>();
        return button.Hidden();
    }

    public void Appear()
    {
        Owner.SetActive(true);
        Play(HUD_ANIM.wait);
    }

    /// <summary>Holds the ring at a share of its way, so that it keeps to the live's clock rather than the engine's.</summary>
    public void CloseRing(float progress)
    {
        ButtonAnim.Speed = 0;
        ButtonAnim.Play(HUD_ANIM.IN, progress);
    }

    public void Play(HUD_ANIM state)
    {
        ButtonAnim.Speed = 1;
        ButtonAnim.Play(state);
    }

    public void Succeed(JUDGE_TYPE judge)
    {
        Play(HUD_ANIM.OUT_success);
        _burst.Replay();
        _marks.Pop(judge);
    }

    /// <summary>The words of a judgement over the button.</summary>
    public void PopMark(JUDGE_TYPE judge) => _marks.Pop(judge);

    public void Fail()
    {
        Play(HUD_ANIM.OUT_fail);
        _marks.Pop(JUDGE_TYPE.BAD);
    }

    private static UiClip[] States() =>
    [
        new UiClip(nameof(HUD_ANIM.wait), 0.15f)
            .Scale("Button", (0, 0.3f), (0.15f, 1, Ease.OutBack)).Alpha("Button", (0, 0), (0.1f, 1))
            .Alpha("Ring", (0, 0)).Alpha("Halo", (0, 0)),
        new UiClip(nameof(HUD_ANIM.IN), ClosingSeconds)
            .Scale("Button", (0, 1)).Alpha("Button", (0, 1))
            .Scale("Ring", (0, 2.7f), (ClosingSeconds, 1)).Alpha("Ring", (0, 0), (0.5f, 1))
            .Alpha("Halo", (1.3f, 0), (ClosingSeconds, 0.8f)),
        new UiClip(nameof(HUD_ANIM.LOOP), 0.3f).Loop()
            .Scale("Button", (0, 1.08f), (0.3f, 1)).Alpha("Button", (0, 1))
            .Scale("Ring", (0, 1)).Alpha("Ring", (0, 1)).Alpha("Halo", (0, 0.8f), (0.3f, 0.2f)),
        new UiClip(nameof(HUD_ANIM.OUT_fail), 0.25f)
            .Scale("Button", (0, 1), (0.25f, 0.6f)).Alpha("Button", (0, 0.7f), (0.25f, 0))
            .Alpha("Ring", (0, 0)).Alpha("Halo", (0, 0)),
        new UiClip(nameof(HUD_ANIM.OUT_success), 0.35f)
            .Scale("Button", (0, 0.85f), (0.22f, 1.4f, Ease.OutCubic)).Alpha("Button", (0.06f, 1), (0.22f, 0))
            .Scale("Ring", (0, 1), (0.35f, 2, Ease.OutCubic)).Alpha("Ring", (0, 1), (0.3f, 0))
            .Alpha("Halo", (0, 1), (0.35f, 0)),
    ];
}
