namespace Vellica.Game.Live.Play.Hud;

/// <summary>The layout words that the live's HUDs share.</summary>
public static class HudKit
{
    /// <summary>The resource folder of the HUD's pictures.</summary>
    public const string Atlas = "hud/live";

    public static NamedImage Art(string name, string sprite, float width, float height) =>
        Ui.Node(name, new NamedImage { Atlas = Atlas, SpriteName = sprite, Fit = ImageFit.Contain }).Sized(width, height);

    /// <summary>A soft round light.</summary>
    public static Image Halo(string name, float size, Color color) => Ui.Image(name, Chrome.Glow).Sized(size, size).Tinted(color);

    /// <summary>A dark pill on which pale lettering reads over any stage.</summary>
    public static Image Plaque(string name, float width, float height) =>
        Ui.Image(name, Chrome.Capsule).Sized(width, height).Tinted(Theme.Scrim.WithAlpha(0.68f));

    /// <summary>A picture behind the idols, for the moments when the stage is hidden.</summary>
    public static RawImage Backdrop(string name) =>
        Ui.RawImage(name, 0, 0).Fill().Set(static image => image.Fit = ImageFit.Cover);

    /// <summary>A clip at whose end its object hides itself.</summary>
    public static UiClip Once(float seconds, string state = nameof(HUD_ANIM.IN)) =>
        new UiClip(state, seconds).Event<Animator>(seconds, static animator => animator.Owner.SetActive(false));

    /// <summary>A clip that pops its object in, holds it and fades it away.</summary>
    public static UiClip Flash(float seconds) => Once(seconds)
        .Scale("", (0, 0.3f), (0.2f, 1, Ease.OutBack))
        .Alpha("", (0, 0), (0.06f, 1), (seconds - 0.18f, 1), (seconds, 0));

    /// <summary>A banner at the top of the screen that announces a part and says how it is played.</summary>
    public static UiRect Guide(string name, string title, string hint) => Ui.Group(name, 560, 150,
            Art("Title", title, 560, 110).At(Anchor.Top),
            Plaque("Hint", hint.Length * 24 + 56, 40).At(Anchor.Bottom, 0, 8)
                .With(Ui.Label("Text", hint, Theme.OnPicture with { Size = 24 })))
        .CentredAt(Anchor.Top, 0, -84).Animated(Flash(1.9f)).Hidden();

    /// <summary>Shows the widget with all its animations started over.</summary>
    public static void Replay(this Component widget) => QyxUtil.ActiveAnimatorPlay(widget.Owner, all_anim: true);

    public static void Show(this Component widget, bool isShown) => widget.Owner.SetActive(isShown);

    public static void Play(this Animator animator, HUD_ANIM state, float normalizedTime = 0) =>
        animator.Play(Enum.GetName(state)!, normalizedTime);
}
