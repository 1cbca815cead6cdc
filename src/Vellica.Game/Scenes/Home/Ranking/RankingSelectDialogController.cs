namespace Vellica.Game.Scenes.Home.Ranking;

/// <summary>Lets the player choose among several events.</summary>
public sealed class RankingSelectDialogController : FadingDialog
{
    private RecyclingList myScroller = null!;
    private EventInformationCellView cellViewTemplate = null!;

    public Action<int>? OnSelectEvent { get; set; }

    public static RankingSelectDialogController Layout() =>
        Ui.Group("RankingSelectDialog").Hidden().As<RankingSelectDialogController>(dialog => dialog.Frame(
            Ui.Window("Window", "イベントをえらぶ", 900, 540,
                Ui.Well("Well", 836, 356).At(Anchor.Top, 0, -60).With(
                    dialog.myScroller = Ui.List("Events", 828, 348),
                    dialog.cellViewTemplate = EventInformationCellView.Layout().Hidden()))));

    public void Open(List<GameEventDataModel> events)
    {
        FadeIn(dims: true);
        myScroller.Show(cellViewTemplate, events, (cell, data) =>
            cell.SetData(data, () => OnSelectEvent?.Invoke(events.IndexOf(data))));
    }
}
