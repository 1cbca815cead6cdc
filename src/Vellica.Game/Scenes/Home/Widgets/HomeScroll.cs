namespace Vellica.Game.Scenes.Home.Widgets;

/// <summary>
/// A strip of banners that scrolls sideways without end: a banner that has gone past the head or the tail of the view is moved
/// round to the other end. Of the strip's children, the first waits hidden beyond the left edge and the next four are shown.
/// </summary>
public sealed class HomeScroll : Component, IDragHandler
{
    private const float offSet = 0.5f;
    private const float interval = 290;
    private const int ShownBanners = 4;

    // The view is three banners wide and the strip starts in its middle.
    private const float ViewWidth = 3 * interval;
    private const float Beyond = 1.5f * interval;

    private bool isScroll;
    private bool isDrag;
    private int iconIndex;
    private float startPos;
    private float currentDragPos;
    private int bannerPosX;
    private SceneObject headPos = null!;
    private SceneObject tailPos = null!;
    private UiRect bannerUI = null!;

    /// <summary>The strip is gliding on after a drag.</summary>
    public bool IsScroll => isScroll;

    public bool IsDrag => isDrag;

    private ScrollView View => Require<ScrollView>();

    public static HomeScroll Layout(float height)
    {
        var view = new ScrollView { Vertical = false, Horizontal = true, Movement = ScrollMovement.Unrestricted };
        var strip = Ui.Group("Strip", 0, 0).FillDown().At(Anchor.TopLeft);
        view.Content = strip;
        var (head, tail) = (Ui.Group("Head", 0, 0).CentredAt(Anchor.Left), Ui.Group("Tail", 0, 0).CentredAt(Anchor.Left));
        var frame = Ui.Group("Banners", ViewWidth, height, Ui.Group("Viewport", strip).Fill().Masked(), head, tail)
            .Also(new HitArea()).Also(view);
        return frame.Owner.Add<HomeScroll>().Set(scroll => (scroll.bannerUI, scroll.headPos, scroll.tailPos) = (strip, head.Owner, tail.Owner));
    }

    public static int GetLoopIndex(int index, int length) => (index % length + length) % length;

    /// <summary>Puts in a copy of a banner for each item, in order from the strip's start, and scrolls to its middle.</summary>
    public void Show<TItem>(HomeUIButtonBase banner, IReadOnlyList<TItem> items, Action<HomeUIButtonBase, TItem> fill)
    {
        // At once, so that the wrapping counts only the new banners.
        foreach (var old in bannerUI.Owner.Children.ToList())
            old.DestroyImmediate();
        for (var index = 0; index < items.Count; index++)
        {
            var copy = banner.Clone(bannerUI.Owner);
            copy.CentredAt(Anchor.Left, (index + 0.5f) * interval);
            fill(copy, items[index]);
        }

        iconIndex = items.Count;
        Log.Info("Banners : " + iconIndex);

        // A banner comes round just before a gap would open at either edge: the head lies a banner and a half before the left
        // edge, and the tail where the last banner stands once the first shown one has gone wholly past the left edge.
        headPos.Box.AnchoredPosition = new Vector2(-Beyond, 0);
        tailPos.Box.AnchoredPosition = new Vector2((iconIndex - 1) * interval - interval / 2, 0);
        bannerUI.Width = iconIndex * interval;
        View.HorizontalPosition = offSet;
        (isScroll, isDrag, startPos, currentDragPos) = (false, false, 0, 0);

        // A long strip starts with more than one banner beyond the left edge: they go round to the right.
        Loop();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        (isScroll, isDrag, startPos) = (false, true, pointer.Position.X);
        Loop();
        foreach (var button in bannerUI.Owner.GetAllInChildren<HomeUIButtonBase>())
            button.UnSelect();
    }

    public void OnDrag(PointerEvent pointer)
    {
        currentDragPos = pointer.Position.X;
        Loop();
    }

    public void OnEndDrag(PointerEvent pointer) => (isScroll, isDrag, bannerPosX) = (true, false, StripX);

    private int StripX => Calc.CeilToInt(bannerUI.Owner.LocalPosition.X);

    // After the view has moved for the frame: keep wrapping while the strip glides on, and stop once it has come to rest.
    protected override void LateUpdate()
    {
        if (!isScroll || isDrag)
            return;
        if (StripX != bannerPosX)
        {
            bannerPosX = StripX;
            Loop();
        }
        else
            isScroll = false;
    }

    // A hard flick can carry the strip more than a banner in one frame, so as many as have gone past come round.
    private void Loop()
    {
        for (var turn = 0; turn < iconIndex; turn++)
        {
            if (!Wrap(rightwards: startPos <= currentDragPos))
                break;
        }

        ShowOnlyTheFour();
    }

    // Moves one banner round from the end that it has gone past. True when one was moved.
    private bool Wrap(bool rightwards)
    {
        var banners = bannerUI.Owner.Children;
        if (banners.Count < 2)
            return false;
        var (first, last) = (banners[0], banners[^1]);
        if (rightwards && last.Position.X >= tailPos.Position.X)
        {
            last.Box.AnchoredPosition = first.Box.AnchoredPosition - new Vector2(interval, 0);
            last.SetAsFirstSibling();
            return true;
        }

        if (first.Position.X > headPos.Position.X)
            return false;
        first.Box.AnchoredPosition = last.Box.AnchoredPosition + new Vector2(interval, 0);
        first.SetAsLastSibling();
        return true;
    }

    private void ShowOnlyTheFour()
    {
        var banners = bannerUI.Owner.Children;
        for (var index = 0; index < banners.Count; index++)
            banners[index].SetActive(index is >= 1 and <= ShownBanners);
    }
}
