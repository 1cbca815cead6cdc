namespace Vellica.Engine.UI;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout : LayoutGroup
{
    public Axis Axis { get; set; }

    /// <summary>The gap between neighbours; it may be negative.</summary>
    public float Spacing { get; set; }

    /// <summary>Children are made as wide as a column, or as tall as a row.</summary>
    public bool StretchAcross { get; set; }

    /// <summary>
    /// The room that the children leave along the line is shared out among them, and each stands in its share as
    /// <see cref="LayoutGroup.Align"/> says; a negative spacing then spreads fewer children over the same line.
    /// </summary>
    public bool Spread { get; set; }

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

        if (Spread && shares == 0 && items.Count > 0)
            extent[Along] = MathF.Max(extent[Along], Inner.Size[Along]);
        return extent;
    }

    protected override void Place(List<UiRect> items, Rect block)
    {
        var (travelled, share) = (0f, Spread ? ShareOfSpare(items, block.Size[Along]) : 0);
        var standing = Axis == Axis.Horizontal ? UiRect.PointOf(Align).X : 1 - UiRect.PointOf(Align).Y;
        foreach (var item in items)
        {
            var corner = block.Min + (block.Size - item.Size) * UiRect.PointOf(Align);
            var along = travelled + share * standing;
            corner[Along] = Axis == Axis.Horizontal ? block.X + along : block.YMax - along - item.Height;
            MoveCorner(item, corner);
            travelled += item.Size[Along] + share + Spacing;
        }
    }

    private float ShareOfSpare(List<UiRect> items, float length)
    {
        var taken = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            taken += item.Size[Along];
        return items.Count == 0 ? 0 : MathF.Max(0, length - taken) / items.Count;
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
