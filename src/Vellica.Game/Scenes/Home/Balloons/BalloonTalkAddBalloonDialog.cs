namespace Vellica.Game.Scenes.Home.Balloons;

/// <summary>Lists the sets of stamps on sale that the player lacks.</summary>
public sealed class BalloonTalkAddBalloonDialog : BaseBehaviour
{
    private const string Title = "バルーン追加";

    private readonly List<BalloonTalkAddBalloonItem> m_ItemObjectList = [];
    private BalloonTalkAddBalloonItem m_Item = null!;
    private ScrollView m_ItemsParent = null!;
    private BalloonTalkBalloonListDialog m_BalloonListDialog = null!;
    private Action? m_OnClose;

    public static BalloonTalkAddBalloonDialog Layout() =>
        Ui.Group("AddBalloonDialog").Hidden().As<BalloonTalkAddBalloonDialog>(dialog =>
        [
            Ui.Dialog("Dialog", Title, 800, 520,
                Ui.Well("Well", 736, 340).At(Anchor.Top, 0, -56)
                    .With(dialog.m_ItemsParent =
                        Ui.Scroll("Sets", 728, 332, dialog.m_Item = BalloonTalkAddBalloonItem.Layout().Hidden())),
                Ui.Footer(Ui.No("とじる").OnClick(dialog, static d => Debounce(d.OnClickClose)))),
        ]);

    public void Open(List<BalloonTalkShopItemMasterDataModel> items, BalloonTalkBalloonListDialog listDialog, Action onClose)
    {
        if (items.Count == 0)
        {
            GM.OpenResizableOkDialog(Title, "販売中のバルーンが見つかりませんでした。", "とじる", Notices.Sounding(SE.BACK, onClose));
            return;
        }

        (m_OnClose, m_BalloonListDialog) = (onClose, listDialog);
        var offers = items.OrderBy(item => item.order);
        m_ItemObjectList.Fill(m_Item, m_ItemsParent.Content, offers, (row, item) => row.SetData(item, OpenListDialog));
        On();
    }

    /// <summary>Shows every stamp of a set in place of this dialog, which comes back when the list is closed.</summary>
    public void OpenListDialog(BalloonTalkShopItemMasterDataModel item)
    {
        Off();
        m_BalloonListDialog.Open(item, item.balloonCategoryId, On);
    }

    private void OnClickClose()
    {
        GM.PlaySE(SE.BACK);
        Off();
        m_OnClose?.Invoke();
    }
}
