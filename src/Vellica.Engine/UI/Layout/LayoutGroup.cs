namespace Vellica.Engine.UI;

/// <summary>Places the active children of its object, late in every frame or at once on <see cref="Rebuild"/>.</summary>
public abstract class LayoutGroup : Component, ISelfSizing
{
    [NotCloned] private readonly List<UiRect> _items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when they do not fill the rectangle.</summary>
    public Anchor Align { get; set; } = Anchor.Centre;

    /// <summary>The rectangle takes the width that its children need.</summary>
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    protected Rect Inner
    {
        get
        {
            var area = this.Box.Area;
            return new Rect(area.Min + new Vector2(Padding.Left, Padding.Bottom), area.Size - Padding.Total);
        }
    }

    public void Rebuild()
    {
        _items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (child.ActiveSelf && child.Get<LayoutItem>() is not { Ignored: true } && child.Get<UiRect>() is { } item)
                _items.Add(item);
        }

        var extent = Measure(_items);
        if (FitWidth)
            this.Box.Width = extent.X + Padding.Total.X;
        if (FitHeight)
            this.Box.Height = extent.Y + Padding.Total.Y;

        var inner = Inner;
        Place(_items, new Rect(inner.Min + (inner.Size - extent) * UiRect.PointOf(Align), extent));
    }

    protected static void RebuildInside(UiRect item)
    {
        foreach (var component in item.Owner.Components)
        {
            if (component is ISelfSizing sizing && component.Enabled)
                sizing.Rebuild();
        }
    }

    protected static void MoveCorner(UiRect item, Vector2 bottomLeft) =>
        item.Owner.LocalPosition = new Vector3(bottomLeft + item.Size * item.Pivot, item.Owner.LocalPosition.Z);

    /// <summary>Sizes the items and gives the room that they take together.</summary>
    protected abstract Vector2 Measure(List<UiRect> items);

    protected abstract void Place(List<UiRect> items, Rect block);

    protected override void OnEnable() => Rebuild();

    protected override void LateUpdate()
    {
        var rebuiltByParent = Owner.Parent?.Get<LayoutGroup>() is { Enabled: true } && Get<LayoutItem>() is not { Ignored: true };
        if (!rebuiltByParent)
            Rebuild();
    }
}
