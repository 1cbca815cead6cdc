namespace Vellica.Game.Live.Play.Hud;

/// <summary>A sum of points on a white pill, with a caption before it.</summary>
public sealed class PointsPopup : Component
{
    private TextureNumber _number = null!;

    public TextureNumber Number => _number;

    public static PointsPopup Layout(string name, string caption = "＋")
    {
        var captionWidth = caption.Length * 24;
        return Ui.Image(name, Chrome.Chip(Theme.Plain)).Sized(captionWidth + 152, 52).As<PointsPopup>(popup =>
        [
            Ui.Label("Caption", caption, Theme.Lettering(Theme.Plain, 24)).At(Anchor.Left, 18),
            popup._number = TextureNumber.Layout("TextureNumber", pivot: TextureNumber.Pivot.Center).At(Anchor.Right, -76),
        ]);
    }

    public void Pop(int points)
    {
        _number.Value = (uint)points;
        this.Replay();
    }
}
