/*
 * Builds the fade's two covers, a plain wash and a wipe panel with logo and bars, both hidden
 * until a fade shows them, and fills the controller's fields with their nodes.
 */
namespace Vellica.Game.Core.CommonUI;

public sealed partial class CmnFadeController
{
    internal static CmnFadeController Layout() => Ui.Group("CmnFade").As<CmnFadeController>(fade =>
    [
        fade._Tex_White = Ui.Wash("Tex_White", Color.White).Blocking().Hidden(),
        Ui.Group("FadePanel",
            fade.fadeUI = Ui.Node("Wipe", new FadeUI { Fit = ImageFit.Cover }).Fill().Masked().Blocking(),
            fade.imgLogo = Ui.Icon("Logo", Icon.Microphone, 96).CentredAt(Anchor.BottomLeft).Pulsing(),
            MaskBars.Layout()).Hidden().Keep(out fade.fadePanel),
    ]);
}
