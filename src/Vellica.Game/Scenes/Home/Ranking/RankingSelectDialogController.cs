/*
 * Lists several events in a recycling list and reports the index of the chosen one through
 * OnSelectEvent. Open prepares the data and names this dialog as the list's source, and the list
 * then asks it for the number, size and content of cells. Choosing an event does not close the
 * dialog here; that is up to the listener.
 */
namespace Vellica.Game.Scenes.Home.Ranking;

/// <summary>Lets the player choose among several events.</summary>
public sealed class RankingSelectDialogController : FadingDialog, IFixedCellViewSource
{
    private const float CellViewSize = 150;
    private const float FewEventsTop = 30;

    private RecyclingList myScroller = null!;
    private EventInformationCellView cellViewTemplate = null!;
    /// <summary>
    /// The list's own padding as laid out, kept so that Open can restore it after a short list
    /// changed it.
    /// </summary>
    private Insets _padding;
    private int _maxCount;
    private List<EventInformationScrollerData> _data = [];

    public Action<int>? OnSelectEvent { get; set; }

    public static RankingSelectDialogController Layout() =>
        Ui.Group("RankingSelectDialog").Hidden().As<RankingSelectDialogController>(dialog => dialog.Frame(
            Ui.Window("Window", "イベントをえらぶ", 900, 540,
                Ui.Well("Well", 836, 356).At(Anchor.Top, 0, -60).With(
                    dialog.myScroller = Ui.List("Events", 828, 348),
                    dialog.cellViewTemplate = EventInformationCellView.Layout().Hidden()))))
        .Set(dialog => dialog._padding = dialog.myScroller.Padding);

    public void Open(List<GameEventDataModel> events)
    {
        _maxCount = events.Count;
        // Has to be filled before Reload, since the cells are made from it. Indexes start at 0, so
        // the third event reports 2.
        _data = [.. events.Select((data, number) => new EventInformationScrollerData(data, number, () => SelectButton(number)))];
        FadeIn(dims: true, shown: AddEvent);

        // Two events fit with room to spare, so they sit a little lower and stay still.
        var few = _maxCount <= 2;
        myScroller.Padding = few ? _padding with { Top = FewEventsTop } : _padding;
        // Two cells of 150 take 300 of the list's height of 348, while three would need 450 and
        // have to scroll.
        myScroller.View.Enabled = !few;
        myScroller.Source = this;
        myScroller.Reload();
    }

    public void Close()
    {
        GM.PlaySE(SE.BACK);
        RemoveEvent();
        FadeOut(dims: true, hidden: () =>
        {
            // Runs only after the fade, whereas RankingDialogController tells its listener before
            // fading.
            OnCloseEvent?.Invoke();
            Off();
        });
    }

    public void SelectButton(int no) => OnSelectEvent?.Invoke(no);

    public int GetNumberOfCells() => _data.Count;

    public float GetCellViewSize() => CellViewSize;

    public Component GetCellView(RecyclingList list, int index)
    {
        var cell = list.Take(cellViewTemplate, index);
        // The cell may have shown another event before, so it is filled on each request.
        cell.SetData(_data[index]);
        return cell;
    }

    private void AddEvent() => closeButton.Clicked.AddListener(Close);

    private void RemoveEvent() => closeButton.Clicked.RemoveAllListeners();
}
