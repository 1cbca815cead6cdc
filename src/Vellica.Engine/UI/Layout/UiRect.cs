namespace Vellica.Engine.UI;

/// <summary>
/// The rectangle of a UI object: anchors in its parent's rectangle, a pivot at its own origin, and offsets. y is up.
/// </summary>
public sealed class UiRect : Component, IFollowsParent
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _sizeDelta = new(100);
    private Vector2 _size = new(100);
    private Vector2 _pivot = Middle;
    private Vector2 _maxSize = new(float.PositiveInfinity);

    // The point of the parent from which the anchored position is measured. The object's own position holds the rest.
    private Vector2 _reference;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>A stretched rectangle grows no larger than this.</summary>
    public Vector2 MaxSize { get => _maxSize; set => Change(ref _maxSize, value); }

    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.XY() - _reference;
        set => Owner.LocalPosition = new Vector3(_reference + value, Owner.LocalPosition.Z);
    }

    /// <summary>The true size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => _size;
        set => SizeDelta = value - ParentArea.Size * (_anchorMax - _anchorMin);
    }

    public float Width { get => _size.X; set => SetSize(Axis.Horizontal, value); }

    public float Height { get => _size.Y; set => SetSize(Axis.Vertical, value); }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in the object's own units.</summary>
    public Rect Area => new(-_size * _pivot, _size);

    /// <summary>Where the rectangle shows, in pixels from the bottom left; null when no camera draws it.</summary>
    public Rect? ScreenArea
    {
        get
        {
            if (GetInParents<Canvas>()?.Camera is not { } camera)
                return null;

            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            for (var corner = 0; corner < 4; corner++)
            {
                var local = Area.Min + _size * new Vector2(corner % 2, corner / 2);
                var point = camera.WorldToScreen(Owner.TransformPoint(new Vector3(local, 0))).XY();
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return Rect.FromCorners(min, max);
        }
    }

    private Rect ParentArea => Owner.Parent?.Get<UiRect>()?.Area ?? default;

    /// <summary>A point of a rectangle as fractions of it, from the bottom left.</summary>
    public static Vector2 PointOf(Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);

    /// <summary>Moves the rectangle to where a mirror standing upright in the middle of its parent would show it.</summary>
    public void MirrorAcross()
    {
        (AnchorMin, AnchorMax) = (AnchorMin with { X = 1 - AnchorMax.X }, AnchorMax with { X = 1 - AnchorMin.X });
        Pivot = Pivot with { X = 1 - Pivot.X };
        AnchoredPosition = AnchoredPosition with { X = -AnchoredPosition.X };
    }

    public void SetSize(Axis axis, float length)
    {
        var (i, delta) = ((int)axis, _sizeDelta);
        delta[i] = length - ParentArea.Size[i] * (_anchorMax[i] - _anchorMin[i]);
        SizeDelta = delta;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    /// <summary>Where a point of the screen falls on the rectangle's plane; null when no camera draws it.</summary>
    public Vector2? FromScreen(Vector2 screenPoint) =>
        GetInParents<Canvas>()?.Camera is { } camera ? Meet(camera.ScreenToRay(screenPoint)) : null;

    /// <summary>Where a ray crosses the rectangle's plane, in the object's own units.</summary>
    public Vector2? Meet(Ray ray)
    {
        var (normal, scale) = (Owner.Forward, Owner.LossyScale);
        var approach = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(approach) < 1e-6f || scale.X * scale.Y == 0)
            return null;
        return Owner.InverseTransformPoint(ray.PointAt(Vector3.Dot(Owner.Position - ray.Origin, normal) / approach)).XY();
    }

    void IFollowsParent.OnAdopted(bool keptWorldPlacement)
    {
        var position = Owner.LocalPosition;
        Follow(ParentArea, areaChanged: false);
        if (keptWorldPlacement)
            Owner.LocalPosition = position;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Follow(ParentArea, areaChanged: true);
    }

    private void Follow(Rect parent, bool areaChanged)
    {
        var reference = parent.Min + parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        var position = AnchoredPosition;
        _reference = reference;
        AnchoredPosition = position;

        var size = Vector2.Min(parent.Size * (_anchorMax - _anchorMin) + _sizeDelta, _maxSize);
        if (size == _size && !areaChanged)
            return;
        var resized = size != _size;
        _size = size;
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Get<UiRect>()?.Follow(Area, areaChanged: false);
        if (resized)
            Owner.Get<IRectResized>()?.OnRectResized();
    }
}
