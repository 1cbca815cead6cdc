/*
 * Builds the list with one PointScrollObj as its row template; CreateScroll then hands the results
 * to the RecyclingList, which fills rows through SetData.
 */
namespace Vellica.Game.Scenes.Shop.Mileages;

/// <summary>The list of drawn items that turned into mileage, recycling its rows.</summary>
public sealed class ChangePointScroll : Component
{
    private List<LotteryResult> m_Datas = [];
    private PointScrollObj _cell = null!;

    public static ChangePointScroll Layout(float width, float height) =>
        Ui.List("Exchanged", width, height).As<ChangePointScroll>().Set(list => list._cell = PointScrollObj.Layout());

    public RecyclingList Scroller => Require<RecyclingList>();

    public void CreateScroll(List<LotteryResult> datas)
    {
        m_Datas = datas;
        Scroller.Show(_cell, m_Datas, static (row, result) => row.SetData(result));
    }
}
