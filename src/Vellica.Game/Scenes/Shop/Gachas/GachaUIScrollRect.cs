namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The carousel's drag surface: a flick snaps on to the banner on the side the finger went towards.</summary>
public sealed class GachaUIScrollRect : ScrollView
{
    // In layout units a second.
    private const float FlickSpeed = 100;

    // Points of the view, as fractions from its left, whose banner a flick snaps to: the one coming in on the right
    // after a flick to the left, and otherwise the one coming in on the left, once a tenth of it shows.
    private const float OnwardWatch = 0.98f;
    private const float BackWatch = 0.1f;
    private const float CentreWatch = 0.5f;

    private Vector2 m_DragStartPos;

    // The list's own snap knows only the speed; it is held back through a drag, to be done here instead.
    private bool _snapsAfterDrag;

    private RecyclingList m_Scroller => Require<RecyclingList>();

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        if (!IsDragging)
            return;
        (_snapsAfterDrag, m_Scroller.Snapping) = (m_Scroller.Snapping, false);
        m_DragStartPos = pointer.Position;
    }

    // Where the latest step came from, so that the release is judged by the way the finger went last, even when the
    // release lies where the last step ended.
    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        if (IsDragging && pointer.Delta != Vector2.Zero)
            m_DragStartPos = pointer.Position - pointer.Delta;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        var wasDragging = IsDragging;
        base.OnEndDrag(pointer);
        if (!wasDragging || !_snapsAfterDrag)
            return;

        var list = m_Scroller;
        list.Snapping = true;
        if (MathF.Abs(Velocity.X) > FlickSpeed)
            list.SnapWatchOffset = m_DragStartPos.X > pointer.Position.X ? OnwardWatch : BackWatch;
        list.Snap();
        list.SnapWatchOffset = CentreWatch;
    }

    protected override void OnDisable()
    {
        // A drag cut short by hiding the carousel leaves the list snapping as it was.
        if (IsDragging && _snapsAfterDrag)
            m_Scroller.Snapping = true;
        base.OnDisable();
    }
}
