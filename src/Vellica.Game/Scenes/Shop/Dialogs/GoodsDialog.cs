namespace Vellica.Game.Scenes.Shop.Dialogs;

/// <summary>A dialog that shows goods beside a text, and is as tall as its contents.</summary>
public abstract class GoodsDialog : BaseBehaviour
{
    protected const float Width = 864;
    protected const float IconLimit = 180;

    private const float InnerWidth = Width - 96;
    private const float FrameMargin = 190;

    private LineLayout _view = null!;
    private Image _picture = null!;
    private Label _content = null!;

    protected Window Window => GetInChildren<Window>(includeInactive: true)!;

    /// <summary>The row of the picture and the text, in which a dialog may keep pictures of its own before the text.</summary>
    protected LineLayout Goods { get; private set; } = null!;

    protected LineLayout Body(params ReadOnlySpan<UiNode> below) => _view = Ui.Column("Body", 16,
        Goods = Ui.Row("Goods", 24, _picture = Ui.Image("Picture", 0, 0), _content = Ui.Label("Content")).Padded(4))
        .With(below).At(Anchor.Top, 0, -56);

    /// <summary>The frame's height, until the contents have been laid out and the frame fits them.</summary>
    protected void OpenAt(float height)
    {
        Window.Box.Height = height;
        Wait.Then(0.02, this, FitFrame);
    }

    /// <param name="limit">A picture taller than this is brought to this height; else one wider, to this width.</param>
    /// <param name="frame">The image of <see cref="Goods"/> that shows the picture; the dialog's own one by default.</param>
    /// <param name="fills">The picture's longer side is brought to the limit, a small picture enlarged too.</param>
    /// <param name="fits">The frame is brought to the contents' height at once; otherwise its height stays as it is.</param>
    protected void Present(
        Sprite? picture, string content, float limit = IconLimit, Image? frame = null, bool fills = false, bool fits = true)
    {
        frame ??= _picture;
        var size = picture is null ? default : picture.Size * Scale(picture.Size, limit, fills);
        _picture.Owner.SetActive(picture is not null && frame == _picture);
        frame.Owner.SetActive(picture is not null);
        frame.Sized(size.X, size.Y).Sprite = picture;
        _content.Wide(InnerWidth - size.X - (picture is null ? 0 : 96)).Text = content;
        On();
        if (fits)
            FitFrame();
    }

    // The height is tested first, so a wide picture that is also too tall keeps the limit as its height.
    private static float Scale(Vector2 size, float limit, bool fills) =>
        fills ? limit / MathF.Max(size.X, size.Y)
        : size.Y > limit ? limit / size.Y
        : size.X > limit ? limit / size.X
        : 1;

    private void FitFrame()
    {
        _view.Rebuild();
        Window.Box.Height = _view.Box.Height + FrameMargin;
    }
}
