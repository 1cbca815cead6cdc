namespace Vellica.Game.Scenes.Shop.Mileages;

/// <summary>The list of a round's rewards, recycling its rows.</summary>
public sealed class MileageList : Component
{
    private List<ShopGachaMileageDataModel> Datas = [];
    private MileageOne _cell = null!;
    private MileagePopup mileagePopup = null!;
    private int NowPoint;

    public static MileageList Layout(float width, float height) =>
        Ui.List("Rewards", width, height, "報酬は ありません").As<MileageList>()
            .Set(list => list._cell = MileageOne.Layout());

    private RecyclingList Scroller => Require<RecyclingList>();

    /// <param name="nowPoint">The points within the current round; a reward at or below them is ticked.</param>
    public void CreateScroll(List<ShopGachaMileageDataModel> mileageExchange, int nowPoint, MileagePopup mileagePopup)
    {
        (Datas, NowPoint, this.mileagePopup) = (mileageExchange, nowPoint, mileagePopup);
        Scroller.Show(_cell, Datas, (cell, reward) => cell.SetData(reward, NowPoint, this.mileagePopup));
    }

    /// <summary>Refills the rows shown, which also makes again the pictures that a closed popup let go of.</summary>
    public void UpDatePoint(int nowPoint)
    {
        NowPoint = nowPoint;
        foreach (var (_, cell) in Scroller.VisibleCells)
            ((MileageOne)cell).RefreshCellView(nowPoint);
    }
}
