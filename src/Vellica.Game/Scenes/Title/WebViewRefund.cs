using Vellica.Game.UI.Fitting;

namespace Vellica.Game.Scenes.Title;

/// <summary>The page on which a player asks for a refund. It destroys itself when closed.</summary>
public sealed class WebViewRefund : BaseBehaviour
{
    private UiRect webPanel = null!;

    // The page that each opening makes its own copy of.
    private QorvWebView webView = null!;

    // The dimming behind the page, sized to the window in the layout's units: in pixels it would fall short of a small window.
    private FullScreenResize bgMask = null!;
    private Label txtTitle = null!;
    private Action? closeAction;
    private QorvWebView? wevObj;

    /// <summary>Sizes the dimming to the window, as each opening does.</summary>
    public void OnAwake() => bgMask.Init();

    public void OpenWebView(string url, string title, Action? callback)
    {
        txtTitle.Text = title;
        txtTitle.Owner.Parent!.SetActive(title != "");
        bgMask.Init();
        closeAction = callback;

        wevObj = webView.Owner.Clone(webPanel.Owner).Require<QorvWebView>();
        wevObj.Owner.SetActive(true);
        wevObj.SetReferenceRect(webPanel);
        wevObj.InitWebview(url);
    }

    public void Close()
    {
        closeAction?.Invoke();
        Owner.Destroy();
    }

    [Template("ui/WebViewRefund")]
    private static SceneObject Layout()
    {
        var root = Ui.Dialog<WebViewRefund>("ゴールドのはらいもどしについて", 1120, 640, refund =>
        [
            Ui.Well("Well", 0, 0).Fill(32, 48, 32, 120).With(refund.webPanel = Ui.Group("WebPanel").Fill(16, 6, 6, 6)),
            refund.webView = WebPage.Create<QorvWebView>().Hidden(),
            Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(refund, static r => Debounce(r.Close))),
        ]);
        var refund = root.Require<WebViewRefund>().OnCanvas(UiOrder.WebView);
        refund.txtTitle = root.Require("Window").Require<Window>().Title;
        refund.bgMask = root.Require("Scrim").Add(new FullScreenResize { IsMatchFullScreen = true, isFillGap = true });
        return root;
    }
}
