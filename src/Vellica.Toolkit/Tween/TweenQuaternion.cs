namespace Sorrelin.Tween;

/// <summary>A tween of a rotation, along the shortest arc.</summary>
public abstract class TweenQuaternion : TweenFromTo<Quaternion>
{
    protected TweenQuaternion() => from = to = Quaternion.Identity;

    public override void OnTween(float factor) => current = Quaternion.Normalize(Quaternion.Slerp(_from, _to, factor));
}
