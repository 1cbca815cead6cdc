namespace Vellica.Engine.UI.Kit;

public static partial class Ui
{
    /// <summary>A small bright pill that grows with its text: "NEW", or a count. Its label is the child "Text".</summary>
    public static LineLayout Badge(string name, string text, Tone? tone = null) =>
        Capsule(name, Chrome.Pill(tone ??= Theme.Danger), 34, new Insets(12, 0, 12, 2),
            Label("Text", text, Theme.Lettering(tone, 19)));

    /// <summary>A pale pill that grows with its text: a tag or a category. Its label is the child "Text".</summary>
    public static LineLayout Chip(string name, string text, Tone? tone = null) => Capsule(
        name, Chrome.Chip(tone ??= Theme.Accent), 38, new Insets(16, 0),
        Label("Text", text, new TextStyle(22, tone.Ink, Bold: true)));

    /// <summary>An amount beside its icon, as for money. The given label is placed in it.</summary>
    public static Image Counter(string name, Icon icon, Label amount, float width = 200)
    {
        amount.Style = Theme.Number with { Size = 26 };
        return Plate(name, Chrome.Chip(Theme.Plain), width, 46)
            .With(Icon("Icon", icon, 58).At(Anchor.Left, -10), amount.Fill(50, 0, 18, 0));
    }

    /// <summary>A bar that shows its <see cref="UI.Slider.Value"/>, 0..1.</summary>
    public static Slider Gauge(string name, float width, Tone? tone = null, float height = 28)
    {
        var gauge = new Slider { Enabled = false, Fill = GaugeFill(tone ?? Theme.Primary, height - 4) };
        Plate(name, Chrome.Track, width, height).Also(gauge)
            .With(Group("FillArea", gauge.Fill).Fill(height / 2, 2, height / 2, 2));
        gauge.SetWithoutNotify(0);
        return gauge;
    }

    /// <summary>A picture with rounded corners and a white rim, on a pale ground. The given graphic is placed in it.</summary>
    public static UiRect Framed(string name, Graphic picture, float width, float height) => Group(name, width, height,
        Plate("Shadow", Chrome.Card(Theme.Plain), 0, 0).Fill(-4),
        Wash("Clip", Tone.Lavender.Pale).Masked(16).With(picture.Fill()),
        Image("Rim", Chrome.Frame).Fill());

    /// <summary>A round portrait with a rim. The given graphic is placed in it.</summary>
    public static UiRect Portrait(string name, Graphic picture, float size, Tone? tone = null) => Group(name, size, size,
        Wash("Clip", (tone ??= Theme.Primary).Pale).Masked(size).With(picture.Fill()),
        Image("Rim", Chrome.Ring).Fill().Tinted(tone.Light));

    /// <summary>What a list shows when it has nothing.</summary>
    public static LineLayout EmptyNote(string text, Icon icon = Kit.Icon.Sparkle) =>
        Column("EmptyNote", 12, Icon("Icon", icon, 80, Theme.Accent).Faded(0.7f),
            Label("Text", text, Theme.Caption with { Size = 24 }));

    public static Sparkles Sparkles(float width, float height) => Node("Sparkles", new Sparkles()).Sized(width, height);

    /// <summary>Slowly turning rays to stand behind a reward.</summary>
    public static Image Rays(float size, Tone? tone = null) =>
        Plate("Rays", Chrome.Rays, size, size).Tinted((tone ?? Theme.Premium).Main).Also(new Spin());

    private static LineLayout Capsule(string name, Sprite sprite, float height, Insets padding, Label text) =>
        Row(name, 0, text).Padded(padding).Tall(height).Also(new Image { Sprite = sprite });

    // It reaches past both ends of its span by its own radius, so that even a sliver is round.
    private static UiRect GaugeFill(Tone tone, float height) =>
        Image("Fill", Chrome.GaugeFill(tone)).Fill(-height / 2, 0, -height / 2, 0).Box;
}
