namespace Vellica.Game.Scenes.Title.Options;

// The other tab: its guide and policy pages, the account's link and its deletion.
public sealed partial class OptionUIController
{
    // The pages that open over the screen, by the place of their item: only the takeover password (3) has one; the guide, the
    // questions and the policies are web pages, and the contact page opens in the browser. The background and the close
    // button show while any of them does.
    private readonly SceneObject?[] _impPage = new SceneObject?[8];
    private SceneObject _impPageBg = null!;
    private SceneObject _impPageCloseBtn = null!;

    /// <summary>Opens one of the pages of the other tab, by its place.</summary>
    private void OnClickImportantItems(int index) => Debounce(() =>
    {
        switch (index)
        {
            case 0:
                InfoPages.Open("URL_HELP", "ゲームガイド");
                break;
            case 2:
                InfoPages.Open("URL_FAQ", "よくあるご質問");
                break;
            case 3:
                Sys.Repository
                    .GetSocialInfo(_ => socailDialog.OnOpen(), _ => Notices.Show("通信エラー", "通信エラーが発生しました。"))
                    .Forget();
                break;
            case 4:
                InfoPages.Open("URL_TERMS", "利用規約");
                break;
            case 5:
                InfoPages.Open("URL_PRIVACY_POLICY", "プライバシーポリシー");
                break;
            case 6:
                InfoPages.OpenContactForm();
                break;
            case 7:
                InfoPages.Open("URL_STAFF", "スタッフクレジット");
                break;
            default:
                // The second place holds no page.
                break;
        }
    });

    private void OnClickImportantItemsClose()
    {
        if (IsGuarded)
            return;
        foreach (var page in _impPage)
            page?.SetActive(false);
        _impPageBg.SetActive(false);
        _impPageCloseBtn.SetActive(false);
    }

    private void OnClick_AccountDeletion() => Debounce(() => Sys.Repository
        .GetMyStatusDataModel(status => _AccountDeletionDialog.OnOpen(status, null), _ => SysErrorCtrl.Instance.ToTitleFromNetworkError())
        .Forget());
}
