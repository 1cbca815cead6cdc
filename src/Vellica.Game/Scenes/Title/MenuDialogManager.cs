/*
 * Shows the title's menu and sends each of its rows to a web page, the contact form, the options
 * scene or the clearing of the cache. Layout builds the rows, Entry ties each one to an Item, and
 * OnClick acts on that item. OnOpen keeps the caller's callback, which ClearCache invokes once the
 * player has confirmed.
 */
namespace Vellica.Game.Scenes.Title;

/// <summary>The title's menu: what can be reached before signing in.</summary>
public sealed class MenuDialogManager : BaseBehaviour
{
    private SceneObject menuPanel = null!;
    private Action? cacheClearCallbak;

    /// <summary>
    /// The member's name also becomes the name of the row's node, through ToString in Entry.
    /// </summary>
    private enum Item { Terms = 1, Contact = 2, Privacy = 3, CacheClear = 4, Options = 5 }

    public void OnOpen(Action? cacheClearCallbak)
    {
        this.cacheClearCallbak = cacheClearCallbak;
        On();
        // Clearing the cache leaves this panel hidden, so opening the menu again has to show it.
        menuPanel.SetActive(true);
    }

    internal static MenuDialogManager Layout() => Ui.Group("MenuDialog").As<MenuDialogManager>(menu =>
    [
        Ui.Dialog("MenuPanel", "メニュー", 640, 544,
            Ui.Column("Items", 12,
                Entry(menu, Item.Options, "オプション", Icon.Gear),
                Entry(menu, Item.Terms, "利用規約", Icon.Book),
                Entry(menu, Item.Privacy, "プライバシーポリシー", Icon.Lock),
                Entry(menu, Item.Contact, "お問合せ", Icon.Mail),
                Entry(menu, Item.CacheClear, "キャッシュクリア", Icon.Trash)).At(Anchor.Centre, 0, -12),
            Ui.Close().Cmn(SE.BACK).OnClick(menu, static m => Debounce(m.Off))).Keep(out menu.menuPanel),
    ]);

    private static Button Entry(MenuDialogManager menu, Item item, string text, Icon icon) =>
        Ui.MenuRow(item.ToString(), text, icon, 512).Cmn(SE.OK).OnClick(menu, m => Debounce(() => m.OnClick(item)));

    private void OnClick(Item item)
    {
        switch (item)
        {
            case Item.Terms:
                InfoPages.Open("URL_TERMS", "利用規約");
                break;
            case Item.Contact:
                InfoPages.OpenContactForm();
                break;
            case Item.Privacy:
                InfoPages.Open("URL_PRIVACY_POLICY", "プライバシーポリシー");
                break;
            case Item.CacheClear:
                // The panel makes way for the question. A no shows it again, while a yes closes
                // the whole menu through ClearCache.
                menuPanel.SetActive(false);
                Notices.Ask("メニュー", "キャッシュを削除しますか？", ClearCache, () => menuPanel.SetActive(true));
                break;
            case Item.Options:
                Sys.OptionToTitleFlag = true;
                Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_OPTION);
                break;
        }
    }

    private void ClearCache()
    {
        // The cache is gone before the callback runs, and the menu closes after it.
        GlobalDefine.DeleteCache();
        cacheClearCallbak?.Invoke();
        Off();
    }
}
