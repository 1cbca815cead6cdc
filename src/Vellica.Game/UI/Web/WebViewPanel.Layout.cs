namespace Vellica.Game.UI.Web;

public sealed partial class WebViewPanel
{
    [Template("system/cmn/WebViewPanel")]
    private static SceneObject Layout() => Ui.Screen<WebViewPanel>(web =>
    {
        web.btnList =
        [
            Ui.Button("Close", "とじる", Theme.Secondary).OnClick(web, static w => w.OnClick_Close()),
            Ui.No().OnClick(web, static w => w.OnClick_Close()),
            Ui.Yes().OnClick(web, static w => w.OnClick_CloseByYes()),
        ];
        web.webPanel = Ui.Group("WebPanel").Fill(16, 6, 6, 6);

        // The ribbon is sized for the longest title that it will be given; the panel ends above the title's rights line.
        var dialog = Ui.Dialog("Panel", "特定商取引法に基づく表記", 1120, 600,
            Ui.Well("Well", 0, 0).Fill(32, 48, 32, 120).With(web.webPanel),
            Ui.Footer([.. web.btnList]));
        web.txtTitle = dialog.Owner.Require("Window").Require<Window>().Title;
        return [dialog.Hidden().Keep(out web.panel)];
    });
}
