using Vellica.Engine.Desktop;

namespace Vellica.Game.Scenes.Title;

/// <summary>Opens the pages whose addresses the server's environment list gives. A page that it does not list stays shut.</summary>
public static class InfoPages
{
    private const string Unlisted = "ページをひらけませんでした。\nしばらくしてから もういちど おためしください。";

    /// <summary>Shows a page with a close button, or says that there is none to show.</summary>
    public static void Open(string key, string title)
    {
        if (!Open(key, title, null))
            Notices.Show(title, Unlisted);
    }

    /// <summary>Shows a page with a yes and a no button, and answers whether there is such a page.</summary>
    public static bool Ask(string key, string title, Action<bool> answered) => Open(key, title, answered);

    /// <summary>The form opens in the browser, with the player's id if she has one; false when it could not, which is said.</summary>
    public static bool OpenContactForm()
    {
        if (EnviromentDataModleList.instance.data.TryGetValue("URL_CONTACT", out var address)
            && Browser.Open(address + (LocalStorage.HasLocalDataFromStorage() ? Uri.EscapeDataString(LocalStorage.UserID) : "")))
            return true;
        Notices.Show("お問い合わせ", Unlisted);
        return false;
    }

    private static bool Open(string key, string title, Action<bool>? answered)
    {
        if (!EnviromentDataModleList.instance.data.TryGetValue(key, out var address))
            return false;
        WebViewPanel.Instance.closeAction = answered;
        WebViewPanel.Instance.OpenWebView(address, title, isChoose: answered is not null);
        return true;
    }
}
