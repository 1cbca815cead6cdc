namespace Vellica.Game.Scenes.Home.Lists;

/// <summary>The list of the server's notices.</summary>
public sealed class InfoListDialogController : BaseBehaviour
{
    private readonly List<HomeInfoItem> infoList = [];
    private HomeInfoItem infoItem = null!;
    private ScrollView listView = null!;
    private SceneObject _empty = null!;
    private Action? closeAction;

    public static InfoListDialogController Layout() => Ui.Group("InfoList").Hidden().As<InfoListDialogController>(list =>
    [
        Ui.Dialog("Dialog", "お知らせ", 960, 630,
            Ui.Well("Well", 896, 454).At(Anchor.Top, 0, -56).With(
                list.listView = Ui.Scroll("Notices", 888, 446, list.infoItem = HomeInfoItem.Layout().Hidden()),
                Ui.EmptyNote("お知らせはありません", Icon.Bell).Keep(out list._empty)),
            Ui.Footer(
                Ui.Button("Terms", "利用規約", Theme.Accent).Cmn(SE.OK).OnClick(list, static _ => Debounce(OnClick_Terms)),
                Ui.No("とじる").Cmn(SE.BACK).OnClick(list, static l => l.closeAction?.Invoke()))),
    ]);

    public void SetData(InfoItemData[] items, Action<HomeInfoItem> onOpen, Action onClose)
    {
        closeAction = onClose;
        infoList.Clear();
        infoList.Fill(infoItem, listView.Content, items, (row, item) => row.SetData(item, onOpen));
        _empty.SetActive(items.Length == 0);
        On();
    }

    /// <summary>Whether a notice of the last opening is still unread, also once its rows are gone.</summary>
    public bool CheckNotRead() => infoList.Exists(row => !row.GetIsRead());

    // Whatever stands in the list goes, the rows of an opening that was never closed too, but the rows' template.
    public void DeleteList()
    {
        foreach (var child in listView.Content.Owner.Children.ToArray())
        {
            if (child != infoItem.Owner)
                child.Destroy();
        }

        closeAction?.Invoke();
        Off();
    }

    private static void OnClick_Terms() => InfoPages.Open("URL_TERMS", "利用規約");
}
