namespace Vellica.Game.Live.Play.Hud;

/// <summary>A round button with a ring that closes on it at the moment to tap.</summary>
public sealed class HudButton : Component
{
    /// <summary>The picture of the plain button.</summary>
    public const string PlainFace = "IL_ButtonAction02_button01";

    private const float ClosingSeconds = 1.667f;

    /// <summary>The length of the entrance, in which the ring closes, in frames of the live's sixty a second.</summary>
    public const float ClosingFrames = ClosingSeconds * 60;

    /// <summary>Plays the button's states, all at the speed that its last entrance set.</summary>
    private Animator ButtonAnim = null!;
    private NamedImage _face = null!;
    private JudgeMarks _marks = null!;
    private Burst _burst = null!;

    // The runway's skin in the team's genre, in place of the plain one: its own widget, which plays the same states.
    private UiRect? _plain;
    private UiRect? _genre;
    private Animator? _genreAnim;
    private NamedImage? _genreFace;
    private JudgeMarks? _genreMarks;
    private Burst? _genreBurst;

    /// <summary>The firework that a good tap sets off.</summary>
    public Burst Success => _burst;

    public string Face
    {
        get => _face.SpriteName;
        set => _face.SpriteName = value;
    }

    /// <summary>The button, whose "ButtonAction" holds the widget "ButtonAction_Widget" that plays its states.</summary>
    /// <param name="hasGenre">It also holds "ButtonActionGenre", with its widget "ButtonActionGenre_Widget", for a skin of a genre.</param>
    /// <param name="lowestMark">The judgement of its first mark: a button that is only ever good or best has none below.</param>
    public static HudButton Layout(
        string name, string face = PlainFace, float size = 150, bool hasGenre = false, JUDGE_TYPE lowestMark = JUDGE_TYPE.BAD)
    {
        var button = Ui.Group(name, size, size).As<HudButton>(static _ => []);
        var plain = button._plain = Ui.Group("ButtonAction",
            Widget("ButtonAction_Widget", face, size, out button._face, out button._burst, out button._marks, lowestMark: lowestMark));
        button.With(plain);
        button.ButtonAnim = plain.Owner.Children[0].Require<Animator>();
        if (hasGenre)
        {
            var genre = button._genre = Ui.Group("ButtonActionGenre",
                Widget("ButtonActionGenre_Widget", face, size, out var genreFace, out var genreBurst, out var genreMarks, isFramed: true))
                .Hidden();
            button.With(genre);
            (button._genreFace, button._genreBurst, button._genreMarks) = (genreFace, genreBurst, genreMarks);
            button._genreAnim = genre.Owner.Children[0].Require<Animator>();
        }

        return button.Hidden();
    }

    /// <summary>Wears the skin of a genre, on its own widget, and hides the plain one.</summary>
    public void UseGenre(string face)
    {
        if (_genre is null || _plain is null)
            throw new InvalidOperationException($"The button {Name} has no skin of a genre.");
        _plain.Show(false);
        _genre.Show(true);
        (ButtonAnim, _face, _burst, _marks) = (_genreAnim!, _genreFace!, _genreBurst!, _genreMarks!);
        _face.SpriteName = face;
    }

    /// <param name="isFramed">The face is the picture "Sprite" in a holder "Button", as the genre's skin has it.</param>
    private static UiRect Widget(
        string name, string face, float size, out NamedImage faceArt, out Burst burst, out JudgeMarks marks, bool isFramed = false,
        JUDGE_TYPE lowestMark = JUDGE_TYPE.BAD) =>
        Ui.Group(name,
                HudKit.Halo("Halo", size * 2, Color.White),
                isFramed
                    ? Ui.Group("Button", size, size, faceArt = HudKit.Art("Sprite", face, size, size))
                    : faceArt = HudKit.Art("Button", face, size, size),
                HudKit.Art("Ring", "ButtonRing", size, size),
                burst = Burst.Layout("Effect", size * 2.3f).Hidden(),
                marks = JudgeMarks.Layout(lowestMark))
            .Animated(States());

    public void Appear()
    {
        Owner.SetActive(true);
        Play(HUD_ANIM.wait);
    }

    /// <summary>
    /// Plays the entrance at the speed that closes its ring over the frames of the chart's move; the states after it keep that
    /// speed, until the next entrance sets its own.
    /// </summary>
    public void Enter(float moveFrames)
    {
        // A move of less than a frame closes the ring within one.
        ButtonAnim.Speed = ClosingFrames / MathF.Max(moveFrames, 1);
        ButtonAnim.Play(nameof(HUD_ANIM.IN), 0);
    }

    public void Play(HUD_ANIM state) => ButtonAnim.Play(state);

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
