/*
 * Builds the loading screen's three layers, the cover picture, the reading indicator with its
 * dimming filter, and the save icon, and fills the controller's fields with them. Each starts
 * hidden.
 */
namespace Vellica.Game.Core.CommonUI;

public sealed partial class CmnLoadingDialogController
{
    /// <summary>
    /// The filter and the indicator each carry their own UiGroup, because the controller's
    /// sequences fade them one after the other and require one on both.
    /// </summary>
    internal static CmnLoadingDialogController Layout() => Ui.Group("CmnLoadingDialog").As<CmnLoadingDialogController>(loading =>
    [
        loading.bg = Ui.Node("Bg", new RawImage { Fit = ImageFit.Cover }).Fill().Blocking().With(MaskBars.Layout()).Hidden(),
        Ui.Group("Reading",
            loading.readingFilter = Ui.Group("Filter", Ui.Wash("Dim", Color.White.WithAlpha(0.3f)).Blocking()).Also(new UiGroup()),
            loading.readingCanvasGroup = SafeArea("Indicator").Also(new UiGroup()).With(
                Ui.Image("Plate", Chrome.Pill(Theme.Accent)).Sized(304, 64).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin).With(
                    Ui.Icon("Sprite_Indicator", Icon.Star, 56).CentredAt(Anchor.Left, 36, 2).Also(new CmnUILoadingDialog()),
                    loading.readingDialogText = Ui.Label("Text", Theme.Lettering(Theme.Accent)).Fill(72, 4, 20, 7))))
            .Hidden().Keep(out loading.readingDialog),
        SafeArea("Save").With(Ui.Icon("Icon", Icon.Download).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin)).Hidden().Keep(out loading.save),
    ]);

    /// <summary>
    /// The size set here is only the starting limit, which FitWithin replaces for both areas.
    /// </summary>
    private static UiRect SafeArea(string name) => Ui.Group(name).Set(area => area.MaxSize = UiRoot.LargestSize);
}
