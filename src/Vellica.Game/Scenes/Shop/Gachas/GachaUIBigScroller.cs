namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The carousel of banners, which always comes to rest with one of them centred.</summary>
public sealed class GachaUIBigScroller : Component
{
    private const float Centre = 0.5f;
    private const float JumpSeconds = 0.2f;

    private GachaUIBigCellView _cell = null!;
    private Action<int>? scrollerSnapEnd;

    public bool IsAnim => Scroller.IsScrolling || Scroller.IsTweening;

    private RecyclingList Scroller => Require<RecyclingList>();

    public static GachaUIBigScroller Layout() =>
        Ui.ListSideways("Banners", JXShopUIController.PageWidth, GachaUIBigCellView.Height)
        .Set(list => (list.Snapping, list.Padding) = (true, 0))
        .As<GachaUIBigScroller>().Set(carousel => carousel._cell = GachaUIBigCellView.Layout());

    public void Init(List<GachaData> datas, Action<int> snapEnd, Action beginDrag)
    {
        (scrollerSnapEnd, Scroller.Loop) = (snapEnd, datas.Count > 1);
        Scroller.Snapped.AddListener(snapEnd);
        Scroller.View.DragBegan.AddListener(beginDrag);
        Scroller.Show(_cell, datas, static (cell, gacha) => cell.SetData(gacha));
    }

    public void JumpIndex(int index, LoopDirection direction) =>
        Scroller.JumpTo(index, Centre, Centre, JumpSeconds, () => scrollerSnapEnd?.Invoke(index), direction);

    public void ShowAtOnce(int index) => Scroller.JumpTo(index, Centre, Centre, 0, () => scrollerSnapEnd?.Invoke(index));
}
