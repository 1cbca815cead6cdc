namespace Vellica.Game.Scenes.Shop.Mileages;

/// <summary>Lists the drawn items that the player already owned, and the mileage that she got in their place.</summary>
public sealed class PointChangePopup : BaseBehaviour
{
    // The shelf shows four rows at most, and shrinks to fewer.
    private const float ShelfHeight = 288;

    private Label m_BeforeMileageText = null!;
    private Label m_AfterMileageText = null!;
    private RecyclingList m_Scroll = null!;
    private PointScrollObj _row = null!;
    private Action? _closed;

    public static PointChangePopup Layout() => Ui.Dialog<PointChangePopup>("マイレージ獲得", 848, 608, popup =>
    {
        popup._row = PointScrollObj.Layout();
        return
        [
            Ui.Label("About", "もっているアイテムは マイレージに かわりました。").At(Anchor.Top, 0, -56),
            Ui.Well("Shelf", 776, 296).At(Anchor.Top, 0, -104).With(popup.m_Scroll = Ui.List("Exchanged", 776, ShelfHeight)),
            Ui.Row("Total", 24,
                Ui.Counter("Before", Icon.Medal, popup.m_BeforeMileageText = Ui.Label("Amount")),
                Ui.Icon("Arrow", Icon.Next, 44),
                Ui.Counter("After", Icon.Medal, popup.m_AfterMileageText = Ui.Label("Amount"))).At(Anchor.Bottom, 0, 136),
            Ui.Footer(Ui.Yes("OK").Cmn(SE.OK).OnClick(popup, static p => p.OnClickClose())),
        ];
    }).Require<PointChangePopup>().Hidden();

    /// <summary>Told when the player closes the popup.</summary>
    public void SetCloseCallback(Action? closed) => _closed = closed;

    public void SetData(Mileage mileage, int preMilage, List<LotteryResult> lotteryResult)
    {
        (m_BeforeMileageText.Text, m_AfterMileageText.Text) = ($"{preMilage}P", $"{mileage.totalMileage}P");
        m_Scroll.Show(_row, [.. lotteryResult.Where(result => result.mileages > 0)], static (row, result) => row.SetData(result));
        Ui.FitWindowToRows(m_Scroll.View, 0, ShelfHeight);
    }

    private void OnClickClose()
    {
        Off();
        _closed?.Invoke();
    }
}
