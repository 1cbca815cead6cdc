namespace Vellica.Game.Scenes.Shop.Currency;

/// <summary>Lists the gold that the player has acquired and spent.</summary>
public sealed class IdolHistoryDialog : BaseBehaviour
{
    private GoldBalance _balance = null!;
    private IdolHistoryItem _row = null!;
    private Action? closeAction;

    // Each tab has its own list and its own lit marker; only the chosen tab's pair shows.
    private RecyclingList getList = null!;
    private RecyclingList consumptionList = null!;
    private Toggle getTagActive = null!;
    private Toggle consumptionTagActive = null!;

    // The fetched history, split once into what was acquired and what was spent, each in the server's order.
    private List<DollarsHistoryDataModel> getDataList = [];
    private List<DollarsHistoryDataModel> consumptionDataList = [];
    private int _tab;

    public static IdolHistoryDialog Layout() => Ui.Dialog<IdolHistoryDialog>("金ポム＄の履歴", 1168, 632, dialog =>
    {
        dialog._row = IdolHistoryItem.Layout();
        var tabs = Ui.Tabs("Tabs", 152, "獲得", "消費");
        (dialog.getTagActive, dialog.consumptionTagActive) = (tabs.Toggles[0], tabs.Toggles[1]);
        return
        [
            tabs.At(Anchor.TopLeft, 32, -52).OnChange(dialog, static (d, tab) => d.OnClickTag(tab)),
            (dialog._balance = GoldBalance.Layout()).At(Anchor.TopRight, -40, -56),
            Ui.Well("Shelf", 1104, 472).At(Anchor.Bottom, 0, 36).With(
                dialog.getList = Ui.List("GetList", 1104, 464, "獲得の履歴は ありません"),
                dialog.consumptionList = Ui.List("ConsumptionList", 1104, 464, "消費の履歴は ありません").Hidden()),
            Ui.Close().Cmn(SE.BACK).OnClick(dialog, static d => Debounce(d.Close)),
        ];
    }).Require<IdolHistoryDialog>().Hidden();

    /// <summary>Shows the history that was fetched last.</summary>
    public void Init(Action? close)
    {
        closeAction = close;
        Sys.Repository.GetMyDollarsDataModel(dollars => _balance.Show(dollars.gold, dollars.freeGold), Money.Unreachable)
            .Forget();
        var records = DollarsHistoryDataModelList.instance.data.Values.ToList();
        (getDataList, consumptionDataList) = (records.FindAll(IdolHistoryItem.IsGain), records.FindAll(record => !IdolHistoryItem.IsGain(record)));
        getList.Show(_row, getDataList, static (row, record) => row.Bind(record));
        consumptionList.Show(_row, consumptionDataList, static (row, record) => row.Bind(record));
        On();
        SetTageMenu(0);
    }

    private void OnClickTag(int tab)
    {
        Debounce(() =>
        {
            GM.PlaySE(SE.OK_02);
            SetTageMenu(tab);
        });

        // A tap that came too soon after another leaves the tab that was shown, whose marker the tap row has already moved.
        SetTageMenu(_tab);
    }

    private void SetTageMenu(int tab)
    {
        _tab = tab;
        var gains = tab == 0;
        getTagActive.SetWithoutNotify(gains);
        consumptionTagActive.SetWithoutNotify(!gains);
        getList.Owner.SetActive(gains);
        consumptionList.Owner.SetActive(!gains);
    }

    private void Close()
    {
        closeAction?.Invoke();
        Off();
    }
}
