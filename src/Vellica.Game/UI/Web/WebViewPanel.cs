namespace Vellica.Game.UI.Web;

/// <summary>The one modal panel that shows web pages: the terms, notices, odds and rankings.</summary>
public sealed partial class WebViewPanel : SingletonComponent<WebViewPanel>
{
    private SceneObject panel = null!;
    private UiRect webPanel = null!;
    private Label txtTitle = null!;

    /// <summary>Close, no and yes.</summary>
    private Button[] btnList = [];

    private QorvWebView? wevObj;

    /// <summary>Called once when the panel closes, with true for yes. It may be set before or after opening.</summary>
    public Action<bool>? closeAction { get; set; }

    public bool IsOpen => panel.ActiveSelf;

    /// <param name="url">The page.</param>
    /// <param name="title">Empty for no title bar.</param>
    /// <param name="isChoose">Asks yes or no, in place of the close button.</param>
    public void OpenWebView(string url, string title, bool isChoose = false)
    {
        txtTitle.Owner.Parent!.SetActive(title != "");
        txtTitle.Text = title;
        for (var i = 0; i < btnList.Length; i++)
        {
            btnList[i].Owner.SetActive(isChoose == (i > 0));
        }

        panel.SetActive(true);
        wevObj?.Owner.Destroy();
        wevObj = WebPage.Create<QorvWebView>();
        wevObj.SetReferenceRect(webPanel);
        wevObj.Title = title;
        wevObj.InitWebview(url);
    }

    public void Close(bool val)
    {
        // The answer is heard while the page is still up; the page and its answer go after it.
        closeAction?.Invoke(val);
        wevObj?.Owner.Destroy();
        wevObj = null;
        closeAction = null;
        panel.SetActive(false);
    }

    public void OnClick_Close() => ExecutorPool.Instance.Execute(() => Close(false));

    public void OnClick_CloseByYes() => ExecutorPool.Instance.Execute(() => Close(true));
}
