namespace Vellica.Game.UI.Widgets;

/// <summary>A bar whose width follows a value.</summary>
public sealed class ImageGage : Component
{
    public Image? mGage;
    public float maxWidth;

    private float mValue;
    private float mMax = 100;

    // The bar's size as last drawn.
    private Vector2 gageSize;

    /// <summary>Changing it does not redraw.</summary>
    public float max { get => mMax; set => mMax = value; }

    public float value
    {
        get => mValue;
        set
        {
            mValue = General.clamp(value, 0, mMax);
            SetGage2();
        }
    }

    public int width => (int)(mGage?.Sprite?.Rect.Width ?? 0);

    private float Fraction => mMax == 0 ? 0 : mValue / mMax;

    /// <summary>An empty bar in its track, which is the object to place.</summary>
    public static Image Layout(string name, float width, out ImageGage gage, float max = 100, Tone? tone = null)
    {
        var bar = Ui.Image("Bar", Chrome.GaugeFill(tone ?? Theme.Primary)).Sized(0, 24).At(Anchor.Left, 2);
        gage = bar.Owner.Add(new ImageGage { mGage = bar, maxWidth = width - 4, max = max });
        return Ui.Image(name, Chrome.Track).Sized(width, 28).With(bar);
    }

    /// <summary>Sizes the bar by <see cref="maxWidth"/>.</summary>
    public void SetGage2()
    {
        if (mGage?.Sprite is null)
            return;
        gageSize = new Vector2(maxWidth * Fraction, this.Box.Height);
        this.Box.Size = gageSize;
    }

    /// <summary>Sizes the bar by its sprite.</summary>
    public void SetGage()
    {
        if (mGage?.Sprite is { } sprite)
            this.Box.Size = gageSize = new(sprite.Rect.Width * Fraction, sprite.Rect.Height);
    }
}
