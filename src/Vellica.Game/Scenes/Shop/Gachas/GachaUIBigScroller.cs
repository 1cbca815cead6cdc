namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The carousel of banners, which always comes to rest with one of them centred.</summary>
public sealed class GachaUIBigScroller : Component
{
    private const float Centre = 0.5f;
    private const float JumpSeconds = 0.2f;

    private GachaUIBigCellView _cell = null!;
    private SceneObject m_InputBlockObject = null!;
    private Action<int>? scrollerSnapEnd;
    private Action? scrollerOnBeginDrag;

    public bool IsAnim => Scroller.IsScrolling || Scroller.IsTweening;

    public RecyclingList Scroller => Require<RecyclingList>();

    /// <param name="inputBlock">Shown from the start of any movement to its end, over all that could be touched meanwhile.</param>
    public static GachaUIBigScroller Layout(SceneObject inputBlock) =>
        Ui.ListSideways("Banners", JXShopUIController.PageWidth, GachaUIBigCellView.Height)
        .Set(list => (list.Snapping, list.Padding) = (true, 0))
        .As<GachaUIBigScroller>()
        .Set(carousel => (carousel._cell, carousel.m_InputBlockObject) = (GachaUIBigCellView.Layout(), inputBlock));

    public void Init(List<GachaData> datas, Action<int> snapEnd, Action beginDrag)
    {
        (scrollerSnapEnd, scrollerOnBeginDrag, Scroller.Loop) = (snapEnd, beginDrag, datas.Count > 1);
        Scroller.Snapped.AddListener(ScrollerSnapped);
        Scroller.View.DragBegan.AddListener(OnBeginDrag);
        Scroller.ScrollingChanged.AddListener(OnScrollingChanged);
        Scroller.Show(_cell, datas, static (cell, gacha) => cell.SetData(gacha));
    }

    /// <summary>Moves to a banner, unless the player is moving the carousel herself.</summary>
    public void JumpIndex(int index, LoopDirection direction)
    {
        if (Scroller.IsScrolling)
            return;
        m_InputBlockObject.SetActive(true);
        Scroller.JumpTo(index, Centre, Centre, JumpSeconds, () => Settle(index), direction);
    }

    public void ShowAtOnce(int index) => Scroller.JumpTo(index, Centre, Centre, 0, () => Settle(index));

    private void OnBeginDrag()
    {
        scrollerOnBeginDrag?.Invoke();
        m_InputBlockObject.SetActive(true);
    }

    // However it was set moving (a drag, or the wheel), the carousel comes to rest on the banner nearest the middle.
    private void OnScrollingChanged(bool isScrolling)
    {
        if (isScrolling)
        {
            OnBeginDrag();
            return;
        }

        if (Scroller.IsTweening || Scroller.Count == 0)
            return;
        m_InputBlockObject.SetActive(false);
        var middle = Scroller.Position + (Scroller.View.Viewport.Size.X * Centre);
        JumpIndex(Scroller.IndexAt(middle), LoopDirection.Nearest);
    }

    // A snap that the player has already overtaken with another drag reports nothing; the next one will.
    private void ScrollerSnapped(int dataIndex)
    {
        if (!Scroller.IsScrolling)
            Settle(dataIndex);
    }

    private void Settle(int index)
    {
        m_InputBlockObject.SetActive(false);
        scrollerSnapEnd?.Invoke(index);
    }
}
