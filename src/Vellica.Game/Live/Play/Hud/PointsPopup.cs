namespace Vellica.Game.Live.Play.Hud;

/// <summary>A sum of points on a white pill, with a caption before it.</summary>
public sealed class PointsPopup : Component
{
    private const float CaptionLetterWidth = 24;
    private const float NumberWidth = 152;

    private Label _caption = null!;
    private TextureNumber _number = null!;

    public TextureNumber Number => _number;

    /// <summary>The words before the number; the pill widens or narrows to hold them.</summary>
    public string Caption
    {
        get => _caption.Text;
        set
        {
            _caption.Text = value;
            this.Wide(value.Length * CaptionLetterWidth + NumberWidth);
        }
    }

    public static PointsPopup Layout(string name, string caption = "＋")
    {
        var width = caption.Length * CaptionLetterWidth + NumberWidth;
        return Ui.Image(name, Chrome.Chip(Theme.Plain)).Sized(width, 52).As<PointsPopup>(popup =>
        [
            popup._caption = Ui.Label("Caption", caption, Theme.Lettering(Theme.Plain, 24)).At(Anchor.Left, 18),
            popup._number = TextureNumber.Layout("TextureNumber", pivot: TextureNumber.Pivot.Center).At(Anchor.Right, -76),
        ]);
    }

    public void Pop(int points)
    {
        _number.Value = (uint)points;
        this.Replay();
    }
}
