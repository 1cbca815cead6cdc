namespace Vellica.Game.Core.Dialogs;

/// <summary>What can stand behind a dialog: a backdrop that hides the scene altogether, and a coloured filter.</summary>
public sealed class BackgroundCover : Component
{
    private const float _ColorMax = 255;

    private SceneObject _BackGround = null!;
    private Image _BackMaskFilter = null!;

    public static BackgroundCover Layout() => Ui.Group("Cover").Fill(-2000).As<BackgroundCover>(cover =>
    [
        Ui.Blocker("Blocker"),
        Ui.Group("BackGround", Ui.Backdrop()).Fill(2000).Hidden().Keep(out cover._BackGround),
        cover._BackMaskFilter = Ui.Wash("Filter", Color.Clear).Hidden(),
    ]);

    public void ShowBackground(bool isOn) => _BackGround.SetActive(isOn);

    /// <summary>Each channel is in 0..255.</summary>
    public void ShowFilter(float alpha, float r, float g, float b)
    {
        _BackMaskFilter.Color = (Color)(Vector4.Min(new Vector4(r, g, b, alpha), new Vector4(_ColorMax)) / _ColorMax);
        _BackMaskFilter.Owner.SetActive(true);
    }

    public void HideFilter() => _BackMaskFilter.Owner.SetActive(false);
}
