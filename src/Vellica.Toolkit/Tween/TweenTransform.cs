/*
 * Poses its object between two live objects instead of two stored values, so it reads both ends
 * afresh on each step and follows them if they move. Position and rotation are world values, while
 * scale is local.
 */
namespace Sorrelin.Tween;

/// <summary>Moves, turns and scales its object between the placements of two others.</summary>
public sealed class TweenTransform : Tweener.TweenAnimation
{
    public SceneObject? from;
    public SceneObject? to;

    private Vector3 _originalPosition;
    private Quaternion _originalRotation;
    private Vector3 _originalScale;

    public override void OnTween(float factor)
    {
        // With either end missing, the object keeps its pose.
        if (from == null || to == null)
            return;
        Owner.Position = Vector3.Lerp(from.Position, to.Position, factor);
        Owner.Rotation = Quaternion.Normalize(Quaternion.Slerp(from.Rotation, to.Rotation, factor));
        Owner.LocalScale = Vector3.Lerp(from.LocalScale, to.LocalScale, factor);
    }

    /// <summary>
    /// Must run before OnRestore, which would otherwise write default values, a zero scale among
    /// them.
    /// </summary>
    public override void OnRecord() => (_originalPosition, _originalRotation, _originalScale) = (Owner.Position, Owner.Rotation, Owner.LocalScale);

    public override void OnRestore() => (Owner.Position, Owner.Rotation, Owner.LocalScale) = (_originalPosition, _originalRotation, _originalScale);

    /// <summary>
    /// Moves the from object itself onto the owner, as no end value is stored here.
    /// </summary>
    public void SetFromToCurrent() => Copy(Owner, from);

    public void SetToToCurrent() => Copy(Owner, to);

    public void SetCurrentToFrom() => Copy(from, Owner);

    public void SetCurrentToTo() => Copy(to, Owner);

    /// <summary>
    /// Does nothing if either side is null.
    /// </summary>
    private static void Copy(SceneObject? source, SceneObject? target)
    {
        if (source != null && target != null)
            (target.Position, target.Rotation, target.LocalScale) = (source.Position, source.Rotation, source.LocalScale);
    }
}
