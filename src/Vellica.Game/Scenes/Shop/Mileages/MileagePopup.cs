namespace Vellica.Game.Scenes.Shop.Mileages;

/// <summary>The rewards of a round of mileage, and how far the next one is.</summary>
public sealed class MileagePopup : BaseBehaviour
{
    private Label ItemPoint = null!;
    private Slider _progress = null!;
    private RecyclingList m_MileageList = null!;
    private MileageOne _row = null!;

    public static MileagePopup Layout() => Ui.Dialog<MileagePopup>("マイレージ", 848, 624, popup =>
    {
        popup._row = MileageOne.Layout();
        return
        [
            Ui.Label("About", "もっているアイテムが でると、マイレージが たまるよ。", Theme.Caption).At(Anchor.Top, 0, -56),
            Ui.Row("Next", 16,
                Ui.Label("Caption", "つぎの報酬まで"),
                popup.ItemPoint = Ui.Label("Points", Theme.Heading).Sized(168, 48),
                popup._progress = Ui.Gauge("Progress", 320)).At(Anchor.Top, 0, -100),
            Ui.Well("Shelf", 776, 328).At(Anchor.Bottom, 0, 124)
                .With(popup.m_MileageList = Ui.List("Rewards", 776, 320, "報酬は ありません")),
            Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(popup, static p => p.Off())),
        ];
    }).Require<MileagePopup>().Hidden();

    public void Open(ShopGachaMileageResponse mileage)
    {
        var point = mileage.MyMileagePoint % mileage.MaxMileage;
        On();
        ItemPoint.Text = $"あと{mileage.GetNextPoints(point)}P";
        _progress.Value = (float)point / mileage.MaxMileage;
        m_MileageList.Show(_row, mileage.Rewards, (row, reward) => row.SetData(reward, point));
    }
}
