namespace Sorrelin.Tween;

/// <summary>Tweens its object's local scale.</summary>
public sealed class TweenScale : TweenVector3
{
    public override Vector3 current { get => Owner.LocalScale; set => Owner.LocalScale = value; }
}
