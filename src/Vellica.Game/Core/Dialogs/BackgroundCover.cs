namespace Vellica.Game.Core.Dialogs;

/// <summary>What can stand behind a dialog: a backdrop that hides the scene altogether, and a coloured filter.</summary>
public sealed class BackgroundCover : Component
{
    private const float _ColorMax = 255;

    // Off is white at alpha 1 of 255: the cover keeps its colour's hue, but nothing of it is seen.
    private static readonly Color _ColorOn = new(1, 1, 1, 1);
    private static readonly Color _ColorOff = new(1, 1, 1, 1 / _ColorMax);

    private Backdrop _BackGround = null!;
    private Image _BackMaskFilter = null!;

    public static BackgroundCover Layout() => Ui.Group("Cover").Fill(-2000).As<BackgroundCover>(cover =>
    [
        Ui.Blocker("Blocker"),
        Ui.Group("BackGround", cover._BackGround = Ui.Backdrop().Set(backdrop => backdrop.Color = _ColorOff)).Fill(2000).Hidden(),
        cover._BackMaskFilter = Ui.Wash("Filter", _ColorOff).Hidden(),
    ]);

    /// <summary>Colours the backdrop on or off. Off, it is not drawn at all, since nothing of it would be seen.</summary>
    public void ShowBackground(bool isOn)
    {
        _BackGround.Color = isOn ? _ColorOn : _ColorOff;
        _BackGround.Owner.Parent!.SetActive(isOn);
    }

    /// <summary>Each channel is in 0..255.</summary>
    public void ShowFilter(float alpha, float r, float g, float b)
    {
        _BackMaskFilter.Color = (Color)(Vector4.Min(new Vector4(r, g, b, alpha), new Vector4(_ColorMax)) / _ColorMax);
        _BackMaskFilter.Owner.SetActive(true);
    }

    public void HideFilter()
    {
        _BackMaskFilter.Color = _ColorOff;
        _BackMaskFilter.Owner.SetActive(false);
    }
}
