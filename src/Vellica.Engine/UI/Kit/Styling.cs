namespace Vellica.Engine.UI.Kit;

/// <summary>The layout builder's words for how a widget looks and sounds. Each returns the widget.</summary>
public static class Styling
{
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(_ => graphic.Color = color);

    public static T Faded<T>(this T graphic, float alpha) where T : Graphic => graphic.Set(_ => graphic.Alpha = alpha);

    /// <summary>Stops the pointer.</summary>
    public static T Blocking<T>(this T graphic) where T : Graphic => graphic.Set(_ => graphic.RaycastTarget = true);

    public static T Masked<T>(this T widget, float radius = 0) where T : Component => widget.Also(new Mask { Radius = radius });

    /// <summary>Bounces in whenever it is shown.</summary>
    public static T Popping<T>(this T widget) where T : Component => widget.Also(new UiGroup()).Also(new PopIn());

    public static T Pulsing<T>(this T widget) where T : Component => widget.Also(new Pulse());

    /// <summary>Names the sound that <see cref="Selectable.Activated"/> should bring.</summary>
    public static T Sounding<T>(this T widget, string sound) where T : Selectable => widget.Set(_ => widget.Sound = sound);

    /// <summary>Shows the whole sprite, in its own proportions, whatever the size of the box.</summary>
    public static Image Fitted(this Image image) => image.Set(_ => image.Fit = ImageFit.Contain);

    /// <summary>Shows tags as they are written, as a player's own words need.</summary>
    public static Label Verbatim(this Label label) => label.Set(_ => label.Markup = false);

    public static Button Small(this Button button) => button.Resized(168, 56, 24);

    public static Button Large(this Button button) => button.Resized(336, 96, 38);

    /// <summary>Puts an icon before a pill button's text.</summary>
    public static Button WithIcon(this Button button, Icon icon)
    {
        var size = button.Box.Height * 0.68f;
        button.Label.Box.OffsetMin += new Vector2(size * 0.8f, 0);
        return button.With(Ui.Icon("Icon", icon, size).At(Anchor.Left, size * 0.26f, 1));
    }

    /// <summary>Gives a pill button another tone.</summary>
    public static Button Toned(this Button button, Tone tone)
    {
        button.Image.Sprite = Chrome.Pill(tone);
        button.Label.Style = Theme.Lettering(tone, button.Label.FontSize);
        return button;
    }

    private static Button Resized(this Button button, float width, float height, float fontSize)
    {
        (button.Label.FontSize, button.Label.MinFontSize) = (fontSize, fontSize / 2);
        return button.Sized(width, height);
    }
}
