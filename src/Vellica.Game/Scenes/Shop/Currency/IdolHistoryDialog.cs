namespace Vellica.Game.Scenes.Shop.Currency;

/// <summary>Lists the gold that the player has acquired and spent.</summary>
public sealed class IdolHistoryDialog : BaseBehaviour
{
    private ToggleGroup _tabs = null!;
    private GoldBalance _balance = null!;
    private RecyclingList _list = null!;
    private IdolHistoryItem _row = null!;
    private Action? closeAction;

    // The fetched history, split once into what was acquired and what was spent, each in the server's order.
    private List<DollarsHistoryDataModel> getDataList = [];
    private List<DollarsHistoryDataModel> consumptionDataList = [];

    public static IdolHistoryDialog Layout() => Ui.Dialog<IdolHistoryDialog>("金ポム＄の履歴", 1168, 632, dialog =>
    {
        dialog._row = IdolHistoryItem.Layout();
        return
        [
            dialog._tabs = Ui.Tabs("Tabs", 152, "獲得", "消費").At(Anchor.TopLeft, 32, -52)
                .OnChange(dialog, static (d, tab) => d.OnClickTag(tab)),
            (dialog._balance = GoldBalance.Layout()).At(Anchor.TopRight, -40, -56),
            Ui.Well("Shelf", 1104, 472).At(Anchor.Bottom, 0, 36).With(dialog._list = Ui.List("List", 1104, 464, "履歴は ありません")),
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
        On();
        _tabs.SetWithoutNotify(0);
        SetTageMenu(0);
    }

    private void OnClickTag(int tab)
    {
        GM.PlaySE(SE.OK_02);
        SetTageMenu(tab);
    }

    private void SetTageMenu(int tab) =>
        _list.Show(_row, tab == 0 ? getDataList : consumptionDataList, static (row, record) => row.Bind(record));

    private void Close()
    {
        closeAction?.Invoke();
        Off();
    }
}
