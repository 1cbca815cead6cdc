namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The carousel of banners, which always comes to rest with one of them centred.</summary>
public sealed class GachaUIBigScroller : Component, IListSource
{
    private const float Centre = 0.5f;
    private const float JumpSeconds = 0.2f;

    private GachaUIBigCellView _cell = null!;
    private SceneObject m_InputBlockObject = null!;
    private Action<int>? scrollerSnapEnd;
    private Action? scrollerOnBeginDrag;
    private List<GachaData> m_GachaDataList = [];

    /// <summary>The width of one banner, in layout units.</summary>
    public float CellViewSize { get; private set; } = 600;

    public bool IsAnim => Scroller.IsScrolling || Scroller.IsTweening;

    public RecyclingList Scroller => Require<RecyclingList>();

    /// <param name="inputBlock">Shown from the start of any movement to its end, over all that could be touched meanwhile.</param>
    public static GachaUIBigScroller Layout(SceneObject inputBlock) =>
        Ui.ListSideways<GachaUIScrollRect>("Banners", JXShopUIController.PageWidth, GachaUIBigCellView.Height)
        .Set(list => (list.Snapping, list.Padding) = (true, 0))
        .As<GachaUIBigScroller>()
        .Set(carousel => (carousel._cell, carousel.m_InputBlockObject) = (GachaUIBigCellView.Layout(), inputBlock))
        .Set(carousel => carousel.SetCellViewSize(JXShopUIController.PageWidth));

    int IListSource.CellCount => m_GachaDataList.Count;

    /// <param name="datas">The gacha page's own lineup, which the carousel reads as it changes.</param>
    public void Init(List<GachaData> datas, Action<int> snapEnd, Action beginDrag)
    {
        (m_GachaDataList, scrollerSnapEnd, scrollerOnBeginDrag) = (datas, snapEnd, beginDrag);
        SetLoop(datas.Count > 1);
        Scroller.Snapped.AddListener(ScrollerSnapped);
        Scroller.ScrollingChanged.AddListener(OnScrollingChanged);
        Scroller.Source = this;
        Scroller.Reload();
    }

    /// <summary>The last banner is followed by the first, and the first preceded by the last.</summary>
    public void SetLoop(bool isLoop) => Scroller.Loop = isLoop;

    /// <summary>Gives every banner this width, the carousel staying where it is.</summary>
    public void SetCellViewSize(float size)
    {
        CellViewSize = size;
        if (ReferenceEquals(Scroller.Source, this))
            Scroller.ReloadInPlace();
    }

    float IListSource.CellSize(int index) => CellViewSize;

    Component IListSource.CellAt(RecyclingList list, int index)
    {
        var cell = list.Take(_cell, index);
        cell.SetData(m_GachaDataList[index], this);
        return cell;
    }

    protected override void Start() => Scroller.Source ??= this;

    /// <summary>Moves to a banner, unless the player is moving the carousel herself.</summary>
    public void JumpIndex(int index, LoopDirection direction)
    {
        if (Scroller.IsScrolling)
            return;
        m_InputBlockObject.SetActive(true);
        Scroller.JumpTo(index, Centre, Centre, JumpSeconds, () => Settle(index), direction, Ease.Linear);
    }

    public void ShowAtOnce(int index) => Scroller.JumpTo(index, Centre, Centre, 0, () => Settle(index));

    private void OnBeginDrag()
    {
        scrollerOnBeginDrag?.Invoke();
        m_InputBlockObject.SetActive(true);
    }

    // However it was set moving (a drag, or the wheel), the carousel comes to rest on a whole banner: the one at its place.
    private void OnScrollingChanged(bool isScrolling)
    {
        if (isScrolling)
        {
            OnBeginDrag();
            return;
        }

        if (Scroller.IsTweening || Scroller.Count == 0)
            return;
        Log.Info("isNotTweening. position : " + Scroller.Position.ToString(CultureInfo.InvariantCulture));
        m_InputBlockObject.SetActive(false);
        JumpIndex(Scroller.IndexAt(Scroller.Position), LoopDirection.Nearest);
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
