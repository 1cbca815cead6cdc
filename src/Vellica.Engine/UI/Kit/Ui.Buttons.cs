namespace Vellica.Engine.UI.Kit;

public static partial class Ui
{
    /// <summary>A glossy pill, 240 by 72.</summary>
    public static Button Button(string name, string text, Tone? tone = null) =>
        Pressable(Plate(name, Chrome.Pill(tone ??= Theme.Primary), 240, 72))
            .With(Label("Text", text, Theme.Lettering(tone)).Fill(20, 4, 20, 7));

    public static Button Yes(string text = "はい") => Button("Yes", text, Theme.Primary);

    public static Button No(string text = "いいえ") => Button("No", text, Theme.Secondary);

    /// <summary>A round button with a sign.</summary>
    public static Button IconButton(string name, Icon icon, Tone? tone = null, float size = 72)
    {
        var button = Pressable(Plate(name, Chrome.Round(tone ??= Theme.Accent), size, size));
        if (tone == Tone.White)
            return button.With(Icon("Icon", icon, size * 0.7f).At(Anchor.Centre, 0, size * 0.02f));
        return button.With(
            Sign("Shade", icon, size * 0.52f, tone.Ink.WithAlpha(0.75f)).At(Anchor.Centre, 0, size * -0.012f),
            Sign("Icon", icon, size * 0.52f, Color.White).At(Anchor.Centre, 0, size * 0.02f));
    }

    /// <summary>For a <see cref="Header"/>.</summary>
    public static Button Back() => IconButton("Back", Kit.Icon.Back, Theme.Secondary, 80);

    /// <summary>A cross on a window's top right corner.</summary>
    public static Button Close() => IconButton("Close", Kit.Icon.Close, Theme.Secondary, 64).CentredAt(Anchor.TopRight, -18, -18);

    /// <summary>A square menu entry: a large sticker over a caption.</summary>
    public static Button Tile(string name, string text, Icon icon, Tone? tone = null, float size = 144) =>
        Pressable(Plate(name, Chrome.Tile(tone ??= Theme.Plain), size, size)).With(
            Icon("Icon", icon, size * 0.6f).At(Anchor.Centre, 0, size * 0.13f),
            Label("Text", text, Theme.Lettering(tone, 22)).FillAcross(8, 8).Tall(32).At(Anchor.Bottom, 0, size * 0.1f));

    /// <summary>A card with a sticker, a text and an arrow, for a list of choices.</summary>
    public static Button MenuRow(string name, string text, Icon icon, float width = 480) => Card(name, width, 72).Tappable().With(
        Icon("Icon", icon, 52).At(Anchor.Left, 14),
        Label("Text", text, Theme.StrongLeft with { Size = 26, Wrap = false }).Fill(76, 0, 48, 0),
        Sign("Arrow", Kit.Icon.Next, 24, Tone.Pink.Main).At(Anchor.Right, -16));

    private static Button Pressable(Image face) => face.Blocking().Owner.Add<Button>();
}
