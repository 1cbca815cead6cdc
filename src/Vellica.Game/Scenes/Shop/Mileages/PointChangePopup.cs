namespace Vellica.Game.Scenes.Shop.Mileages;

/// <summary>Lists the drawn items that the player already owned, and the mileage that she got in their place.</summary>
public sealed class PointChangePopup : BaseBehaviour
{
    // The shelf shows four rows at most, and shrinks to fewer.
    private const float ShelfHeight = 288;

    private Label m_BeforeMileageText = null!;
    private Label m_AfterMileageText = null!;
    private ChangePointScroll m_Scroll = null!;

    /// <param name="ok">Its handler moves the draw on once the player has seen her mileage.</param>
    public static PointChangePopup Layout(Button ok) => Ui.Dialog<PointChangePopup>("マイレージ獲得", 848, 608, popup =>
    {
        return
        [
            Ui.Label("About", "もっているアイテムは マイレージに かわりました。").At(Anchor.Top, 0, -56),
            Ui.Well("Shelf", 776, 296).At(Anchor.Top, 0, -104).With(popup.m_Scroll = ChangePointScroll.Layout(776, ShelfHeight)),
            Ui.Row("Total", 24,
                Ui.Counter("Before", Icon.Medal, popup.m_BeforeMileageText = Ui.Label("Amount")),
                Ui.Icon("Arrow", Icon.Next, 44),
                Ui.Counter("After", Icon.Medal, popup.m_AfterMileageText = Ui.Label("Amount"))).At(Anchor.Bottom, 0, 136),
            Ui.Footer(ok),
        ];
    }).Require<PointChangePopup>().Hidden();

    public void SetData(Mileage mileage, int preMilage, List<LotteryResult> lotteryResult)
    {
        (m_BeforeMileageText.Text, m_AfterMileageText.Text) = ($"{preMilage}P", $"{mileage.totalMileage}P");
        m_Scroll.CreateScroll([.. lotteryResult.Where(result => result.mileages > 0)]);
        Ui.FitWindowToRows(m_Scroll.Scroller.View, 0, ShelfHeight);
    }
}
