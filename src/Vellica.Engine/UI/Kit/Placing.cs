namespace Vellica.Engine.UI.Kit;

/// <summary>The layout builder's words for where a widget goes and how large it is. Each returns the widget.</summary>
public static class Placing
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>
        /// Puts the widget's own such point on that point of its parent, moved right and up. A stretched axis is kept.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var (box, point, offset) = (widget.Box, UiRect.PointOf(anchor), new Vector2(x, y));
            for (var axis = 0; axis < 2; axis++)
            {
                if (box.AnchorMin[axis] != box.AnchorMax[axis])
                    continue;
                SetAnchors(box, axis, point[axis], point[axis]);
                box.Pivot = box.Pivot.WithElement(axis, point[axis]);
                box.AnchoredPosition = box.AnchoredPosition.WithElement(axis, offset[axis]);
            }

            return widget;
        }

        /// <summary>
        /// Puts the widget's centre on a point of its parent, as for a badge on a corner or anything that turns.
        /// </summary>
        public T CentredAt(Anchor anchor, float x = 0, float y = 0)
        {
            widget.At(anchor, x, y).Box.Pivot = new Vector2(0.5f);
            return widget;
        }

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        /// <summary>Fixes the width. A label then wraps, and its height follows unless that is fixed too.</summary>
        public T Wide(float width)
        {
            StopFitting(widget, Axis.Horizontal);
            widget.Box.Width = width;
            widget.Get<Label>()?.Rebuild();
            return widget;
        }

        public T Tall(float height)
        {
            StopFitting(widget, Axis.Vertical);
            widget.Box.Height = height;
            return widget;
        }

        /// <summary>Covers the parent, less a margin all round.</summary>
        public T Fill(float margin = 0) => widget.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom) => widget.FillAcross(left, right).FillDown(top, bottom);

        /// <summary>Spans the parent's width, or a column's.</summary>
        public T FillAcross(float left = 0, float right = 0) => Stretch(widget, Axis.Horizontal, left, right);

        /// <summary>Spans the parent's height, or a row's.</summary>
        public T FillDown(float top = 0, float bottom = 0) => Stretch(widget, Axis.Vertical, bottom, top);

        /// <summary>Takes a share of the width left in a row of fixed width, or of the height left in such a column.</summary>
        public T Grow(float share = 1)
        {
            widget.Get<Label>()?.FitWidth = false;
            widget.Owner.GetOrAdd<LayoutItem>().Grow = share;
            return widget;
        }

        /// <summary>Stands where its anchors say, even inside a row, column or grid.</summary>
        public T Floating()
        {
            widget.Owner.GetOrAdd<LayoutItem>().Ignored = true;
            return widget;
        }

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees)
        {
            widget.Owner.LocalEulerAngles = new Vector3(0, 0, degrees);
            return widget;
        }

        public T Scaled(float scale)
        {
            widget.Owner.LocalScale = new Vector3(scale, scale, 1);
            return widget;
        }
    }

    extension<T>(T layout) where T : LayoutGroup
    {
        public T Padded(Insets padding)
        {
            layout.Padding = padding;
            return layout;
        }

        public T Gathered(Anchor align)
        {
            layout.Align = align;
            return layout;
        }
    }

    private static T Stretch<T>(T widget, Axis axis, float before, float after) where T : Component
    {
        StopFitting(widget, axis);
        var (box, i) = (widget.Box, (int)axis);
        SetAnchors(box, i, 0, 1);
        box.SetOffsets(box.OffsetMin.WithElement(i, before), box.OffsetMax.WithElement(i, -after));
        return widget;
    }

    private static void SetAnchors(UiRect box, int axis, float min, float max) =>
        (box.AnchorMin, box.AnchorMax) = (box.AnchorMin.WithElement(axis, min), box.AnchorMax.WithElement(axis, max));

    private static void StopFitting(Component widget, Axis axis)
    {
        if (widget.Get<ISelfSizing>() is not { } sizing)
            return;
        sizing.FitWidth &= axis != Axis.Horizontal;
        sizing.FitHeight &= axis != Axis.Vertical;
    }
}
