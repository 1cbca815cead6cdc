namespace Vellica.Engine.UI;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout : LayoutGroup
{
    public Axis Axis { get; set; }

    /// <summary>The gap between neighbours; it may be negative.</summary>
    public float Spacing { get; set; }

    /// <summary>Children are made as wide as a column, or as tall as a row.</summary>
    public bool StretchAcross { get; set; }

    private int Along => (int)Axis;

    private int Across => 1 - Along;

    protected override Vector2 Measure(List<UiRect> items)
    {
        var extent = Vector2.Zero;
        extent[Along] = Spacing * Math.Max(0, items.Count - 1);
        var shares = 0f;
        foreach (var item in items)
        {
            shares += ShareOf(item);
            if (ShareOf(item) == 0)
                Include(item, ref extent);
        }

        var spare = MathF.Max(0, Inner.Size[Along] - extent[Along]);
        foreach (var item in items)
        {
            if (ShareOf(item) == 0)
                continue;
            item.SetSize(Axis, spare * ShareOf(item) / shares);
            Include(item, ref extent);
        }

        return extent;
    }

    protected override void Place(List<UiRect> items, Rect block)
    {
        var travelled = 0f;
        foreach (var item in items)
        {
            var corner = block.Min + (block.Size - item.Size) * UiRect.PointOf(Align);
            corner[Along] = Axis == Axis.Horizontal ? block.X + travelled : block.YMax - travelled - item.Height;
            MoveCorner(item, corner);
            travelled += item.Size[Along] + Spacing;
        }
    }

    private static float ShareOf(UiRect item) => item.Get<LayoutItem>()?.Grow ?? 0;

    private void Include(UiRect item, ref Vector2 extent)
    {
        if (StretchAcross || item.AnchorMin[Across] != item.AnchorMax[Across])
            item.SetSize((Axis)Across, Inner.Size[Across]);
        RebuildInside(item);
        extent[Along] += item.Size[Along];
        extent[Across] = MathF.Max(extent[Across], item.Size[Across]);
    }
}
